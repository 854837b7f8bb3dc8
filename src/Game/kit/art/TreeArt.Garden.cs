/*
 * Paints the ground around the tree in two passes of Draw: DrawLawn goes first, under the stem or
 * trunk, and DrawGarden follows the tree, so plants stand in front of it. Both measure by
 * LawnRadius, which keeps each plant at its place on the grass while the lawn widens. The Garden
 * table decides what grows and when, and its painters know nothing of age or position. Age
 * restarts with each species, so at stage 20 the garden falls back to its three plants of age 0.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

// The patch of lawn under the tree, which widens and fills with flowers as the tree grows.
public static partial class TreeArt
{
    private const string Tuft = "M-20 0Q-22-14-31-24Q-16-21-10-10Q-10-28-2-40Q7-26 6-10Q14-24 28-27Q20-14 19 0Q0 5-20 0Z";
    /// <summary>
    /// Bumps across the whole width of the front edge; LawnEdge yields 16 points for each, 224 in
    /// all.
    /// </summary>
    private const int LawnScallops = 14;

    /// <summary>The age at which each plant comes up, its x as a share of the lawn's radius, its y, and its painter.</summary>
    private static readonly (int Age, float X, float Y, Action<ArtBrush> Draw)[] Garden =
    [
        (0, -0.72f, -6, DrawTuft),
        (0, 0.78f, -2, DrawTuft),
        (8, 0.48f, -18, DrawTuft),
        (10, -0.44f, -16, brush => DrawFlower(brush, 0xFFC9A6FF)),
        (0, 0.6f, 6, brush => DrawFlower(brush, SKColors.White)),
        (1, -0.56f, 12, DrawPebbles),
        (4, -0.84f, 4, brush => DrawFlower(brush, 0xFFFFD84A)),
        (6, 0.42f, 14, DrawToadstools),
        (9, 0.88f, 8, brush => DrawFlower(brush, 0xFFFF9FC0)),
        (12, -0.68f, 14, brush => DrawFlower(brush, SKColors.White)),
        (14, 0.72f, 16, brush => DrawFlower(brush, 0xFF8FD4FF)),
    ];

    private static void DrawLawn(ArtBrush brush, TreeGrowth growth)
    {
        var radius = growth.LawnRadius;
        brush.Haze(0, 10, radius + 45, 28, 0x70102018);

        var edge = brush.Polyline(LawnEdge(radius), closed: true);
        brush.Stroke(edge, 0xFF1F7029, 6);
        brush.Fill(edge, brush.Gradient(new(0, -42), new(0, 32), 0xFFB9EA5A, 0xFF74CB3A, 0xFF3C9F34));
        brush.Haze(14, 0, radius * 0.62f, 24, 0x7017693A);
    }

    /// <summary>A smooth dome behind and a fringe of grass in front.</summary>
    private static IEnumerable<SKPoint> LawnEdge(float radius)
    {
        const int steps = LawnScallops * 16;
        for (var step = 0; step < steps; step++)
        {
            var angle = step * MathF.Tau / steps;
            var (sin, cos) = MathF.SinCos(angle);
            // The bumps are counted along x: cos runs from -1 to 1, so the inner sine passes
            // through 14 half turns. The root fades them out towards both ends, and Max spares it
            // the negative sines of the back half, which would give NaN.
            var fringe = MathF.Abs(MathF.Sin(cos * LawnScallops * MathF.PI / 2)) * 9 * MathF.Sqrt(Math.Max(0, sin));
            yield return new(cos * radius, 2 + sin * (sin > 0 ? 22 : 46) + fringe);
        }
    }

    private static void DrawGarden(ArtBrush brush, TreeGrowth growth)
    {
        // Array order is painting order, so later entries overlap earlier ones whatever their
        // ages. The blossom tree ends at age 10 and never reaches the entries for 12 and 14.
        foreach (var (_, x, y, draw) in Garden.Where(plant => plant.Age <= growth.Age))
        {
            // An x of 0.78 lands at 179 on the smallest lawn (radius 230) and at 265 on the widest
            // (340); y stays as given.
            using var place = brush.At(new(x * growth.LawnRadius, y), mirrored: x < 0);
            draw(brush);
        }
    }

    private static void DrawTuft(ArtBrush brush) => brush.Outlined(Tuft, 0xFFA5E24E, 0xFF3C9F34, 0xFF2A8530, 2.5f);

    private static void DrawFlower(ArtBrush brush, SKColor color)
    {
        brush.Stroke("M0 0Q-4-20 2-42", 0xFF1F7029, 4);
        brush.Outlined("M0-4Q2-22 20-22Q18-4 0-4Z", 0xFFA5E24E, 0xFF55BA34, 0xFF1F7029, 2);
        using var head = brush.At(new(2, -48), 0.78f, 12);
        brush.Outlined(Petals, color, color, 0x80603A40, 2);
        brush.Dot(0, 0, 7.5f, 0xFFF5A623);
    }

    private static void DrawPebbles(ArtBrush brush)
    {
        brush.Outlined("M-22 0C-26-28 16-34 22-2Q0 5-22 0Z", 0xFFE9E6E0, 0xFF9C9CA8, 0xFF62647A, 2.5f);
        brush.Outlined("M-38 4C-40-14-14-16-12 4Q-25 8-38 4Z", 0xFFE9E6E0, 0xFF9C9CA8, 0xFF62647A, 2.5f);
    }

    private static void DrawToadstools(ArtBrush brush)
    {
        DrawToadstool(brush);
        using var small = brush.At(new(30, 4), 0.6f, 14);
        DrawToadstool(brush);
    }

    private static void DrawToadstool(ArtBrush brush)
    {
        brush.Outlined("M-7-28H7L10-2Q0 3-10-2Z", 0xFFE5C898, 0xFFFFFDF3, 0xFF8A5526, 2.5f);
        brush.Outlined("M-26-28C-24-62 24-62 26-28Q0-18-26-28Z", 0xFFFF7B6E, 0xFFE6353F, 0xFF9C1A2E, 2.5f);
        brush.Dot(-11, -38, 4.5f, SKColors.White);
        brush.Dot(4, -45, 3.5f, SKColors.White);
        brush.Dot(13, -33, 4, SKColors.White);
    }
}
