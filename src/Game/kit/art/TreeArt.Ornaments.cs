/*
 * Adds what the tree carries besides wood and leaves. DrawHangingOrnaments and DrawOrnaments
 * decide from stage, age and species what is due, place it with ArtBrush.At and call a painter
 * that knows only its own shape. They are separate because their layers differ: hanging things go
 * beneath the leaves, while DrawOrnaments is the last step of Draw and covers tree and garden. The
 * seedling and the garden borrow from here too, through DrawBlossom, DrawLadybird and Petals.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

// Fruit, flowers, visitors and toys. Each is drawn around its own origin.
public static partial class TreeArt
{
    private const string Petals =
        "M-6-8C-18-30 18-30 6-8C23-26 34 8 9 3C32 14 3 35 0 10C-3 35-32 14-9 3C-34 8-23-26-6-8Z";

    /// <summary>
    /// Ages count from a species' first stage, so both trees get these visitors: the butterfly from
    /// stages 2 and 21, the bird from 9 and 28. BirdAge must not drop below 5, where the apple tree
    /// gets its first branches, because the bird needs one to sit on.
    /// </summary>
    private const int ButterflyAge = 1;
    private const int BirdAge = 8;
    private const int BirdhouseStage = 11;
    private const int SwingStage = 13;
    private const int FirstLanternStage = 28;

    /// <summary>Where the lanterns hang from on the full-grown tree; one more is lit at each of the last stages.</summary>
    private static readonly Vector2[] Lanterns = [new(-255, -295), new(215, -320), new(305, -300)];

    /// <summary>What hangs from the branches, drawn under the leaves so that they hide where it is tied.</summary>
    private static void DrawHangingOrnaments(ArtBrush brush, TreeGrowth growth)
    {
        if (growth.Species == TreeSpecies.Blossom)
        {
            // Index 0 needs stage 28, index 1 needs 29 and index 2 needs 30. A fourth hook would
            // need 31, which Draw's clamp rules out.
            foreach (var hook in Lanterns.Where((_, index) => growth.Stage >= FirstLanternStage + index))
            {
                using var place = brush.At(hook * growth.Scale, growth.Scale);
                DrawLantern(brush);
            }

            // Blossom stages start at 20 and would pass both tests below, so without this return
            // the apple tree's toys would hang here as well.
            return;
        }

        if (growth.Stage >= BirdhouseStage)
        {
            // Hooks are measured on the full-grown tree, so position and size shrink together. At
            // stage 11 Scale is 0.7 + 0.3 * 5/13 = 0.815, which puts this one near (-214, -232).
            using var place = brush.At(new Vector2(-262, -285) * growth.Scale, growth.Scale);
            DrawBirdhouse(brush);
        }

        if (growth.Stage >= SwingStage)
        {
            // The seat's underside is 294 below the hook, so it hangs 86 * Scale above the foot of
            // the trunk; a lower hook or longer ropes use up that gap.
            using var place = brush.At(new Vector2(240, -380) * growth.Scale, growth.Scale);
            DrawSwing(brush);
        }
    }

    private static void DrawOrnaments(ArtBrush brush, TreeGrowth growth)
    {
        if (growth.Age >= ButterflyAge)
        {
            // Beside a seedling it climbs 50 with each stage, from -350 at age 1; once there is a
            // trunk it keeps one spot, whatever the tree's scale.
            using var place = brush.At(growth.IsSeedling ? new(255, -300 - growth.Age * 50) : new(-118, -128), 1, 20);
            DrawButterfly(brush);
        }

        if (growth.Age >= BirdAge)
        {
            var perch = growth.Species.Perch;
            // A perch on the right (apple) gives -1 and one on the left (blossom) gives 1, as the
            // side of a limb that faces up depends on which way it leans.
            var upperSide = -Math.Sign(perch.X);
            using var place = brush.At(growth.BranchOf(perch).At(0.42f, upperSide), growth.Scale);
            DrawBird(brush);
        }

        if (growth.Species == TreeSpecies.Blossom && !growth.IsSeedling)
        {
            DrawFallingPetals(brush, growth);
        }
    }

    private static void DrawFallingPetals(ArtBrush brush, TreeGrowth growth)
    {
        // Petals keep their Scatter values from stage to stage, so growth adds two and leaves the
        // rest in their pattern. The salts 21 to 24 keep place, height, turn and colour
        // independent of each other.
        for (var petal = 0; petal < growth.Age * 2; petal++)
        {
            var fallen = petal % 2 == 0;
            // With the parity above, each four petals cover all cases: 0 lies on the left, 1
            // floats on the left, 2 lies on the right, 3 floats on the right.
            var side = petal % 4 < 2 ? -1 : 1;
            var x = side * growth.LawnRadius * float.Lerp(0.3f, fallen ? 0.75f : 1.05f, Scatter(petal, 21));
            var y = fallen ? 16 : -70 - Scatter(petal, 22) * 200 * growth.Scale;
            using var place = brush.At(new(x, y), 0.17f, fallen ? 80 : Jitter(petal, 23, 180));
            brush.Fill(growth.Species.LeafShape, growth.Species.LeafColor(0.75f + Jitter(petal, 24, 0.15f)));
        }
    }

    private static void DrawBlossom(ArtBrush brush)
    {
        using var small = brush.At(SKPoint.Empty, 0.8f);
        brush.Fill(Petals, 0xFFFFFAFB);
        brush.Stroke(Petals, 0xFFE8749F, 1.8f);
        brush.Dot(0, 0, 9, 0xFFFFBDD3);
        brush.Dot(0, 0, 5, 0xFFFFC233);
    }

    private static void DrawApple(ArtBrush brush, bool golden)
    {
        const string apple = "M0-15C14-26 27-12 23 4C20 19 9 25 0 21C-9 25-20 19-23 4C-27-12-14-26 0-15Z";
        brush.Stroke("M0-14Q0-23 5-28", 0xFF52290F, 4);
        if (golden)
        {
            brush.Haze(0, 0, 46, 46, 0xA0FFF19A);
            brush.Outlined(apple, 0xFFFFF19A, 0xFFF9A812, 0xFFB5650A, 2.5f);
        }
        else
        {
            brush.Outlined(apple, 0xFFFF7B5E, 0xFFDC2A3A, 0xFF8F1729, 2.5f);
        }

        brush.Stroke("M-16-1Q-17-10-10-12", 0xD0FFFFFF, 4);
    }

    private static void DrawLadybird(ArtBrush brush)
    {
        const uint black = 0xFF2B2026;
        brush.Stroke("M-4-22L-9-31M4-22L9-31", black, 2);
        brush.Dot(0, -16, 10, black);
        brush.Outlined("M0-16C24-16 24 21 0 21S-24-16 0-16Z", 0xFFFF6A5C, 0xFFDC2A3A, 0xFF8F1729, 2);
        brush.Stroke("M0-15V20", black, 2);
        // Each h.1 is a line too short to see by itself; it shows as a round spot only through the
        // caps that Stroke puts on line ends.
        brush.Stroke("M-9-4h.1M9-4h.1M-8 10h.1M8 10h.1", black, 7);
        brush.Stroke("M-4-21h.1M4-21h.1", SKColors.White, 4);
    }

    private static void DrawButterfly(ArtBrush brush)
    {
        foreach (var mirrored in (bool[])[false, true])
        {
            using var side = brush.At(SKPoint.Empty, mirrored: mirrored);
            brush.Outlined("M0 0C26-4 28 22 15 23Q4 23 0 0Z", 0xFFFFB64D, 0xFFF2741F, 0xFFA8480C, 2);
            brush.Outlined("M0 0C6-34 38-32 31-11Q26 3 0 0Z", 0xFFFFE07A, 0xFFFFA333, 0xFFA8480C, 2);
            brush.Dot(21, -15, 4.5f, SKColors.White);
            brush.Stroke("M0-8Q1-20 7-25", 0xFF52290F, 1.8f);
        }

        // Comes last to cover the seam at x = 0 where the mirrored halves meet.
        brush.Stroke("M0-8V12", 0xFF52290F, 6);
    }

    private static void DrawBird(ArtBrush brush)
    {
        const string body = "M-27-40C-27-70 10-70 15-42Q30-38 46-50C44-18 24-7 0-7S-27-24-27-40Z";
        const uint outline = 0xFF17569C;
        // Legs and beak precede the body, which hides their inner ends. The origin is at the feet,
        // so the bird stands on the point it is placed at.
        brush.Stroke("M-6-10V1M7-10V1", 0xFFF2941F, 3.5f);
        brush.Outlined("M-24-48L-39-41L-24-35Z", 0xFFFFD84A, 0xFFF5A623, 0xFFA85A08, 2);
        brush.Outlined(body, 0xFF7FD6FF, 0xFF2F8FE6, outline, 2.5f);
        brush.Fill("M-25-33C-10-38 2-26 4-9C-12-8-23-18-25-33Z", 0xFFFFE9C7);
        brush.Outlined("M2-36Q16-30 31-34C24-14 4-18 2-36Z", 0xFF3D9FF0, 0xFF2272C9, outline, 2);
        brush.Dot(-13, -47, 4.2f, 0xFF2B2026);
        brush.Dot(-14, -48.5f, 1.5f, SKColors.White);
    }

    private static void DrawBirdhouse(ArtBrush brush)
    {
        const string roof = "M-40 76L0 40L40 76";
        brush.Stroke("M0-30V44", 0xFFB98A4E, 4);
        brush.Outlined("M0 44L32 72L26 122H-26L-32 72Z", 0xFFFFFDF3, 0xFFF0CF94, 0xFF8A5526);
        brush.Stroke(roof, 0xFF9C1A2E, 15);
        // The same path, 6 narrower, leaves 3 of the dark stroke showing on either side as an
        // outline.
        brush.Stroke(roof, 0xFFF5564F, 9);
        brush.Dot(0, 86, 12, 0xFF52290F);
        brush.Stroke("M-30 122H30M0 108h.1", 0xFF8A5526, 8);
    }

    private static void DrawSwing(ArtBrush brush)
    {
        const string ropes = "M-36 0V290M36 0V290";
        brush.Stroke(ropes, 0xFF8A5526, 7);
        brush.Stroke(ropes, 0xFFF0CF94, 3.5f);
        brush.Outlined("M-48 278H48Q55 278 55 286T48 294H-48Q-55 294-55 286T-48 278Z", 0xFFFF7B6E, 0xFFDC2A3A, 0xFF8F1729);
    }

    private static void DrawLantern(ArtBrush brush)
    {
        const uint frame = 0xFF9C2A2E;
        brush.Haze(0, 100, 76, 76, 0x90FFD86B);
        brush.Stroke("M0 0V70M0 130V152", frame, 3.5f);
        brush.Outlined("M-14 70H14C40 80 40 120 14 130H-14C-40 120-40 80-14 70Z", 0xFFFFE88F, 0xFFFF9A3C, 0xFFC9561C, 2.5f);
        brush.Haze(0, 100, 24, 26, 0xFFFFFBE0);
        brush.Stroke("M-7 72Q-26 100-7 128M7 72Q26 100 7 128", 0x90E8832A, 2);
        brush.Stroke("M-12 69H12M-12 131H12M0 148V160", frame, 8);
    }
}
