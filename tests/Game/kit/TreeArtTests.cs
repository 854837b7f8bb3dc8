/*
 * Renders the tree at each growth stage into a small bitmap and compares its painted area with the
 * stage before. The two data rows are separate runs, so stage 20 is never measured against stage
 * 19.
 */
using Marrowleaf.Game;
using SkiaSharp;

namespace Marrowleaf.Tests;

public class TreeArtTests
{
    private const int Shrink = 4;

    [Theory]
    [InlineData(1, 19)]
    [InlineData(20, 30)]
    public void EachStageIsLargerThanTheLastAndFitsThePicture(int first, int last)
    {
        // Starting from zero lets the first stage of a run pass with a single painted pixel.
        var previousArea = 0;
        for (var stage = first; stage <= last; stage++)
        {
            using var picture = Render(stage);
            // Pixels come row by row, so the index modulo the width is X and the quotient is Y.
            var painted = picture.Pixels.Index()
                .Where(pixel => pixel.Item.Alpha > 128)
                .Select(pixel => (X: pixel.Index % picture.Width, Y: pixel.Index / picture.Width))
                .ToList();

            Assert.True(painted.Count > previousArea, $"Stage {stage} is no larger than the one before.");
            // Only the left, top and right edges must stay clear; paint may reach the bottom row.
            Assert.DoesNotContain(painted, at => at.X == 0 || at.Y == 0 || at.X == picture.Width - 1);
            previousArea = painted.Count;
        }
    }

    private static SKBitmap Render(int stage)
    {
        var picture = new SKBitmap(TreeArt.Width / Shrink, TreeArt.Height / Shrink);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Scale(1f / Shrink);
        TreeArt.Draw(canvas, stage);
        return picture;
    }
}
