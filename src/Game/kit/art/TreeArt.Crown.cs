/*
 * Paints a tree with trunk, boughs and leaves, from the back to the front. DrawTree sets the
 * order, and since each step paints over the last, changing it changes what hides what. TreeGrowth
 * supplies the sizes and places for the current stage, and the species supplies colours and leaf
 * shape. Both the leaves of a clump and the flowers or fruit of the crown take their places from
 * SpiralSpot. The origin is at the foot of the trunk, and y is negative upwards.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

// The trunk, branches and crown of a tree that has outgrown its seedling stages.
public static partial class TreeArt
{
    /// <summary>Turning by this angle from one leaf to the next fills a disc evenly, as in a sunflower.</summary>
    private const float GoldenAngle = 2.39996f;

    /// <summary>
    /// The length that leaf shapes are drawn at; dividing by it turns a wanted length into a scale.
    /// </summary>
    private const float LeafShapeLength = 100;

    // The oval that holds a full-grown crown.
    private static readonly Vector2 CrownCentre = new(0, -530);
    /// <summary>
    /// Radii, not full widths: the oval runs from -385 to 385 across and from -820 to -240 in
    /// height.
    /// </summary>
    private static readonly Vector2 CrownSize = new(385, 290);

    /// <summary>
    /// Across and along positions as Limb.At takes them, so the lines follow the trunk's curve and
    /// taper.
    /// </summary>
    private static readonly (float Across, float From, float To)[] BarkLines =
        [(-0.5f, 0.03f, 0.17f), (0.05f, 0.02f, 0.11f), (0.55f, 0.04f, 0.24f), (-0.2f, 0.2f, 0.36f), (0.3f, 0.33f, 0.48f)];

    private static void DrawTree(ArtBrush brush, TreeGrowth growth)
    {
        var front = growth.Boughs.Where(bough => !bough.Behind).ToList();
        foreach (var bough in growth.Boughs.Where(bough => bough.Behind))
        {
            DrawClump(brush, growth, bough);
        }

        // The trunk must come last: DrawLimbs takes the height of its shading from the last limb,
        // and fills that one over the branches.
        DrawLimbs(brush, [.. front.Select(growth.BranchOf), growth.Trunk], growth.Species.Bark);
        DrawRoots(brush, growth);
        foreach (var (across, from, to) in BarkLines)
        {
            var grain = brush.Polyline(growth.Trunk.Grain(across, from, to), closed: false);
            brush.Stroke(grain, growth.Species.Bark[0].WithAlpha(90), float.Lerp(2, 5, growth.Maturity));
        }

        DrawHangingOrnaments(brush, growth);
        front.ForEach(bough => DrawClump(brush, growth, bough));
        DrawCrop(brush, growth, front);
    }

    private static void DrawRoots(ArtBrush brush, TreeGrowth growth)
    {
        const string roots = "M-50-30C-54-16-70-8-92 2Q-98 14-74 13Q-48 12-32 2Q-26 20-8 20Q10 18 18 3Q44 16 78 12Q100 11 91 1"
            + "C70-8 56-16 52-30";
        const float drawnForGirth = 100;
        var bark = growth.Species.Bark;
        // Fits the roots to the trunk: a base 50 wide gives a scale of 0.5.
        var scale = growth.Trunk.BaseWidth / drawnForGirth;
        using var place = brush.At(SKPoint.Empty, scale);
        // Fades in from clear at -30 to solid at -12, so the roots have no hard edge against the
        // trunk.
        brush.Fill(roots, brush.Gradient(new(0, -30), new(0, -12), bark[1].WithAlpha(0), bark[1]));
        brush.Stroke("M-36-34Q-42-8-74 4M-8-30Q-10-6-11 10", bark[2], 9);
        // Dividing by the scale cancels it, so the outline stays 3.5 wide at any girth. The path
        // is left open at the top, so no line crosses the trunk.
        brush.Stroke(roots, bark[0], 3.5f / scale);
    }

    /// <summary>Outlines all limbs before it fills any, so that they join without seams.</summary>
    private static void DrawLimbs(ArtBrush brush, List<Limb> limbs, SKColor[] colors)
    {
        var outlines = limbs.Select(limb => brush.Polyline(limb.Strip(), closed: true)).ToList();
        outlines.ForEach(outline => brush.Stroke(outline, colors[0], 7));

        // The crown shades the wood more the higher it is.
        var top = new SKPoint(0, limbs[^1].Tip.Y * 1.5f);
        // The colours are spread evenly up to 1.5 times the trunk's height. With a tip at -400,
        // the body starts to darken at -300 and is a third of the way to the dark colour at the
        // tip.
        var body = brush.Gradient(SKPoint.Empty, top, colors[1], colors[1], colors[0]);
        var lit = brush.Gradient(SKPoint.Empty, top, colors[2], colors[2], colors[1], colors[0]);
        outlines.ForEach(outline => brush.Fill(outline, body));
        limbs.ForEach(limb => brush.Fill(brush.Polyline(limb.Strip(-0.8f, 0.25f), closed: true), lit));
    }

    /// <summary>Lays leaves like shingles from the rim inwards, lit from the upper left.</summary>
    private static void DrawClump(ArtBrush brush, TreeGrowth growth, Bough bough)
    {
        var species = growth.Species;
        var centre = growth.CentreOf(bough);
        var length = growth.LeafLength;
        // Leaves are centred on their spots and stick out, so the oval for the spots is a little
        // smaller than the clump.
        var size = growth.SizeOf(bough) - new Vector2(length * 0.4f);
        // The place in the species' list gives each clump its own spiral and jitter.
        var salt = Array.IndexOf(species.Boughs, bough);
        // Higher clumps and those further left are lighter: a front bough at (-250, -790) gets
        // 0.55 + 0.1 + 0.05 = 0.7.
        var ambient = (bough.Behind ? 0.26f : 0.55f) - (bough.Y - CrownCentre.Y) / 2600 - bough.X / 5000;
        // List order stands for depth here, so boughs behind the trunk have to come before the
        // front ones.
        var clumpsInFront = growth.Boughs.SkipWhile(other => other != bough).Skip(1).ToList();

        // A darker ground that shows through the gaps between leaves.
        brush.Oval(centre.X, centre.Y, size.X, size.Y, species.LeafColor(ambient - 0.2f));
        // Grows with the clump's area in leaf lengths: radii of 100 and 80 with leaves of 40 give
        // 45 + 9 = 54.
        var count = (int)(size.X * size.Y / (length * length) * 9) + 9;
        for (var leaf = count - 1; leaf >= 0; leaf--)
        {
            var spot = SpiralSpot(leaf, count, salt);
            var position = centre + spot * size;
            // Leaves that a later clump will cover are not drawn.
            if (clumpsInFront.Any(other => growth.Covers(other, position, length * 0.6f)))
            {
                continue;
            }

            // The top of the rim gains 0.33 - 0.064 = 0.266 over the clump's light, and the bottom
            // loses 0.394.
            var light = ambient - spot.Y * 0.33f - spot.X * 0.1f + (0.6f - spot.LengthSquared()) * 0.16f;
            // Points each leaf away from a spot 0.4 above the clump's middle, so a leaf right at
            // the middle hangs down.
            var degrees = float.RadiansToDegrees(MathF.Atan2(spot.X, -spot.Y - 0.4f)) + Jitter(leaf, salt + 50, 20);
            using var place = brush.At(position, length / LeafShapeLength * (1 + Jitter(leaf, salt + 100, 0.12f)), degrees);
            DrawCrownLeaf(brush, species, light + Jitter(leaf, salt, 0.05f), castsShadow: !bough.Behind);
        }
    }

    /// <summary>Draws a leaf with its middle at the origin.</summary>
    private static void DrawCrownLeaf(ArtBrush brush, TreeSpecies species, float light, bool castsShadow)
    {
        using var middle = brush.At(new(0, LeafShapeLength * 0.45f));
        if (castsShadow)
        {
            // Slightly larger and shifted along the leaf, so a dark edge shows past it. The shift
            // ends with this block, before the leaf itself is filled.
            using var shadow = brush.At(new(0, -7), 1.04f);
            brush.Fill(species.LeafShape, species.LeafColor(light - 0.17f));
        }

        brush.Fill(species.LeafShape, species.LeafColor(light));
    }

    /// <summary>Spreads the stage's flowers or fruit evenly over the crown, wherever there are leaves to bear them.</summary>
    private static void DrawCrop(ArtBrush brush, TreeGrowth growth, List<Bough> boughs)
    {
        var (count, drawOne) = CropOf(growth);
        for (var item = 0; item < count; item++)
        {
            // Spots are laid out on the full-grown crown and then scaled to the current one. Those
            // that no front clump covers are dropped, so the count is an upper limit.
            var spot = (CrownCentre + SpiralSpot(item, count, 1) * CrownSize) * growth.Scale;
            spot += new Vector2(Jitter(item, 5, 12), Jitter(item, 6, 12));
            if (boughs.Any(bough => growth.Covers(bough, spot, 16)))
            {
                using var place = brush.At(spot, 1 + Jitter(item, 7, 0.16f), Jitter(item, 8, 22));
                drawOne(brush);
            }
        }
    }

    /// <summary>
    /// The arms are tried in order, so the one below 19 gets stages 16 to 18, with 12, 18 and 24
    /// apples.
    /// </summary>
    private static (int Count, Action<ArtBrush> DrawOne) CropOf(TreeGrowth growth) => growth.Stage switch
    {
        < 14 => (0, DrawBlossom),
        14 => (20, DrawBlossom),
        15 => (38, DrawBlossom),
        < 19 => (12 + (growth.Stage - 16) * 6, brush => DrawApple(brush, golden: false)),
        19 => (26, brush => DrawApple(brush, golden: true)),
        _ => (22 + growth.Age * 3, DrawBlossom),
    };

    /// <summary>One of <paramref name="count"/> spots that fill the unit disc from the centre outwards.</summary>
    private static Vector2 SpiralSpot(int index, int count, int salt)
    {
        var (sin, cos) = MathF.SinCos(index * GoldenAngle + salt);
        // The root gives equal areas equal numbers of spots, and the half keeps them off the exact
        // centre and inside the rim: of 9, the first lies at 0.24 and the last at 0.97.
        return new Vector2(cos, sin) * MathF.Sqrt((index + 0.5f) / count);
    }
}
