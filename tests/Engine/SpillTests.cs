using Marrowleaf.Engine;
using SkiaSharp;

namespace Marrowleaf.Tests;

public sealed class SpillTests : StageTest
{
    /// <summary>
    /// A window twice as wide as the canvas, with a red square that reaches out over the canvas's left edge; only the one that
    /// spills beyond the canvas shows there, and the next frame, drawn over the last, takes it away once it has gone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_what_spills_beyond_the_canvas_is_drawn_over_the_scenery_beside_it(bool spills)
    {
        Stage.Resize(1080, 960);
        var square = new Node { SpillsBeyondCanvas = spills }
            .Sized(200).At(Anchor.Left, 0, 0).With(new Image(Sprite.Solid, new Color(1, 0, 0)));
        Root.Holding(square);
        using var pixels = new SKBitmap(1080, 960);
        using var surface = new SKCanvas(pixels);

        Stage.DrawOverLast(surface);
        var (outside, inside) = (pixels.GetPixel(250, 480), pixels.GetPixel(300, 480));

        Assert.Equal((spills ? SKColors.Red : SKColors.Black, SKColors.Red), (outside, inside));
        square.Active = false;
        Stage.Update(1 / 60f);
        Stage.DrawOverLast(surface);
        Assert.Equal(SKColors.Black, pixels.GetPixel(250, 480));
    }
}
