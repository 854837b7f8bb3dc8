/*
 * Draws the tree while growth.IsSeedling holds; from the first woody stage on, the index into
 * Seedlings would run past its end. DrawSeedling picks a layout by stage, builds stem and twigs as
 * limbs, heaps soil over the foot, and then sets a fan of leaves on each sprig. Blossom seedlings
 * get flowers on their fuller fans, apple seedlings a guest on the top one. Sprig positions are
 * final units from the foot of the stem, as TreeGrowth.Scale plays no part here.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

// The first stages of each species: a stem with a few large leaves.
public static partial class TreeArt
{
    private const string LeafVeins = "M0-2V-80M0-24L-15-40M0-24L15-40M0-46L-12-60M0-46L12-60";
    private const string DewDrop = "M0-18C5-9 12-3 12 5A12 12 0 0 1-12 5C-12-3-5-9 0-18Z";

    /// <summary>The sprigs of each size of seedling, bottom to top; the last is the tip of the stem.</summary>
    private static readonly Sprig[][] Seedlings =
    [
        [new(1, 0, -225, 2, 225)],
        [new(0.36f, -42, -122, 1, 170), new(0.55f, 24, -182, 1, 180), new(1, 0, -305, 2, 185)],
        [new(0.24f, 40, -100, 1, 165), new(0.36f, -48, -142, 1, 185), new(0.62f, 30, -236, 1, 175), new(1, 0, -335, 3, 165)],
        [new(0.2f, 36, -92, 1, 140), new(0.3f, -112, -235, 3, 140), new(0.46f, 108, -280, 3, 135), new(1, 0, -385, 3, 155)],
        [
            new(0.2f, 140, -178, 3, 120), new(0.26f, -142, -205, 3, 130), new(0.5f, 112, -345, 3, 125),
            new(0.56f, -112, -365, 3, 120), new(1, 0, -435, 3, 135),
        ],
    ];

    /// <summary>A twig that leaves the stem at <c>Fork</c> (0 to 1) and ends in a fan of leaves.</summary>
    private sealed record Sprig(float Fork, float X, float Y, int Leaves, float LeafLength);

    private static void DrawSeedling(ArtBrush brush, TreeGrowth growth)
    {
        var species = growth.Species;
        var blossoming = species == TreeSpecies.Blossom;

        // Both species end on the largest seedling; the second has fewer stages, so it starts larger.
        var size = Seedlings.Length - (species.FirstWoodyStage - growth.Stage);
        // Apple stages 1 to 5 give 0 to 4, and blossom stages 20 to 22 give 2 to 4, as in 5 - (23
        // - 20) = 2. Adding a layout shifts every stage up by one, and a species with more
        // seedling stages than layouts would get a negative index.
        var sprigs = Seedlings[size];
        var top = sprigs[^1].Y;
        var stem = new Limb(new(0, -6), new(4, top * 0.35f), new(-34, top * 0.6f), new(0, top), 24 + size * 2, 13, 0.4f);
        // The last sprig gets no twig because its fan sits on the end of the stem, which is fixed
        // at x = 0; a tip with another X would float beside it.
        var twigs = sprigs[..^1].Select(sprig => Limb.Branch(stem.At(sprig.Fork), new(sprig.X, sprig.Y), 13));
        DrawLimbs(brush, [.. twigs, stem], species.Stem);
        // Follows the limbs so that the heap buries the foot of the stem.
        DrawSoil(brush);

        foreach (var sprig in sprigs)
        {
            // The tip has X 0, so its sign is 0 and it stays upright. Fans lean less than single
            // leaves because their outer leaves add up to 66 more: 42 + 66 = 108, already just
            // below level.
            var lean = Math.Sign(sprig.X) * (sprig.Leaves == 1 ? 72 : 42);
            using var place = brush.At(new(sprig.X, sprig.Y), degrees: lean);
            DrawFan(brush, species, sprig.Leaves, sprig.LeafLength * (blossoming ? 0.86f : 1), 0.54f + sprig.Fork * 0.16f);
            if (blossoming && sprig.Leaves > 1)
            {
                // DrawBlossom shrinks by a further 0.8, so a sprig of length 165 carries a flower
                // at 165 / 70 * 0.8 = 1.9 times the size of Petals.
                using var flower = brush.At(new(0, -8), sprig.LeafLength / 70);
                DrawBlossom(brush);
            }
        }

        if (!blossoming)
        {
            DrawLeafGuest(brush, sprigs[^1]);
        }
    }

    private static void DrawFan(ArtBrush brush, TreeSpecies species, int leaves, float length, float light)
    {
        // One leaf is the middle one alone, two are the side pair alone, and three are both.
        if (leaves != 2)
        {
            DrawLargeLeaf(brush, species, length, 0, light + 0.06f);
        }

        if (leaves > 1)
        {
            var spread = leaves == 2 ? 54 : 66;
            DrawLargeLeaf(brush, species, length * 0.88f, -spread, light);
            DrawLargeLeaf(brush, species, length * 0.94f, spread, light);
        }
    }

    /// <summary>A drop of dew on the first pairs of leaves, a ladybird on the later ones.</summary>
    private static void DrawLeafGuest(ArtBrush brush, Sprig tip)
    {
        // About 62 degrees from upright and 0.53 of a leaf out, which is near the middle of the
        // right-hand leaf. This ignores lean, so it holds only for the upright tip.
        var spot = new Vector2(tip.X, tip.Y) + new Vector2(0.47f, -0.25f) * tip.LeafLength;
        using var place = brush.At(spot, tip.LeafLength / 150, tip.Leaves == 2 ? 0 : 50);
        if (tip.Leaves == 2)
        {
            brush.Outlined(DewDrop, 0xFFF2FDFF, 0xFF7FD6F7, 0xFF3E9CC4, 2);
            brush.Oval(-4, 2, 3, 4.5f, SKColors.White);
        }
        else
        {
            DrawLadybird(brush);
        }
    }

    private static void DrawLargeLeaf(ArtBrush brush, TreeSpecies species, float length, float degrees, float light)
    {
        var scale = length / LeafShapeLength;
        using var place = brush.At(SKPoint.Empty, scale, degrees, mirrored: degrees < 0);
        // The middle leaf of the tip reaches 0.76 + 0.25 = 1.01; LeafColor clamps it to 1.
        var (sun, shade) = (species.LeafColor(light + 0.25f), species.LeafColor(light - 0.22f));
        brush.Fill(species.LeafShape, brush.Gradient(new(-26, -70), new(26, -25), sun, shade));
        // Dividing by scale cancels the enlargement set by At, so lines come out equally thick on
        // leaves of any length.
        brush.Stroke(LeafVeins, species.LeafColor(1).WithAlpha(170), 3.6f / scale);
        brush.Stroke("M-22-38Q-23-56-14-72", SKColors.White.WithAlpha(150), 4.5f / scale);
        brush.Stroke(species.LeafShape, species.LeafColor(0.2f), 4 / scale);
    }

    private static void DrawSoil(ArtBrush brush)
    {
        const string heap = "M-82 8Q-76-12-54-12Q-44-30-20-25Q0-36 22-25Q46-29 54-12Q78-12 82 8Q0 28-82 8Z";
        brush.Outlined(heap, 0xFFA86A38, 0xFF6E3D1C, 0xFF52290F);
        brush.Stroke("M-44-8Q-38-17-28-16M10-17Q18-18 24-13M50 0H58M-12 4H-4", 0xFFC98B52, 4);
    }
}
