using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>
/// Draws the leaf tree in its 30 stages: an apple tree from 1 to 19, a blossom tree from 20 to 30. Inside this class
/// the origin is the foot of the trunk and y points down, so heights are negative.
/// </summary>
public static partial class TreeArt
{
    public const int Width = 800;
    public const int Height = 900;
    public const int LastStage = 30;

    /// <summary>Where the trunk meets the ground, from the top left of the picture.</summary>
    public static readonly SKPoint Foot = new(400, 860);

    /// <summary>Draws a stage onto a <see cref="Width"/> by <see cref="Height"/> area, the same way every time.</summary>
    public static void Draw(SKCanvas canvas, int stage)
    {
        stage = Math.Clamp(stage, 1, LastStage);
        var species = stage < TreeSpecies.Blossom.FirstStage ? TreeSpecies.Apple : TreeSpecies.Blossom;
        var growth = new TreeGrowth(species, stage);

        using var brush = new ArtBrush(canvas);
        using var origin = brush.At(Foot);
        DrawLawn(brush, growth);
        if (growth.IsSeedling)
        {
            DrawSeedling(brush, growth);
        }
        else
        {
            DrawTree(brush, growth);
        }

        DrawGarden(brush, growth);
        DrawOrnaments(brush, growth);
    }

    /// <summary>A fixed number from 0 to 1 for each pair of arguments, which scatters leaves alike on every run.</summary>
    private static float Scatter(int index, int salt)
    {
        var hash = unchecked((uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA77);
        hash = unchecked((hash ^ (hash >> 15)) * 0x2C1B3C6D);
        hash = unchecked((hash ^ (hash >> 12)) * 0x297A2D39);
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Like <see cref="Scatter"/>, but from minus <paramref name="reach"/> to plus it.</summary>
    private static float Jitter(int index, int salt, float reach) => (Scatter(index, salt) * 2 - 1) * reach;
}
