/*
 * Compares two ways of drawing the same stage: DrawOverLast, which paints into a bitmap kept from
 * frame to frame, and Draw, which paints one whole frame into a new bitmap. The scene first
 * settles in the kept bitmap, then one named change is made and more frames are drawn over it. The
 * pixels must match, and the last frame must have touched less than the full surface.
 */
using Marrowleaf.Engine;
using SkiaSharp;

namespace Marrowleaf.Tests;

/// <summary>A frame drawn over the last one is drawn again only where something changed, and looks as a whole frame.</summary>
public sealed class RedrawTests : StageTest
{
    public RedrawTests() => Game.Fonts.Register();

    /// <summary>
    /// Each name needs a case in the test's switch, which has no default: an unknown name would
    /// pass without changing anything.
    /// </summary>
    public static TheoryData<string> Changes =>
        ["move", "recolour", "retext", "hide", "remove", "add", "fade parent", "mask", "particles"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_drawn_over_the_last_looks_as_one_drawn_whole(string change)
    {
        Stage.Resize(540, 960);
        var square = new Image(Sprite.Solid, new Color(1, 0, 0));
        var squareNode = new Node().Sized(120).At(Anchor.Center, -100, 200).With(square);
        var label = new Text("Hello", new TextStyle(48, Color.White));
        var labelNode = new Node().Sized(300, 80).At(Anchor.Center, 0, -150).With(label);
        var group = new Node().Sized(400).At(Anchor.Center, 60, 0)
            .Holding(new Node().Sized(200).At(Anchor.Center, 0, 0).With(new Image(Sprite.Solid, new Color(0, 0, 1))));
        var lawn = new Node().Stretched().With(new Image(Sprite.Solid, new Color(0.2f, 0.6f, 0.2f)));
        // The lawn is held first and lies behind the rest, so a spot that something has left must
        // turn green again.
        Root.Holding(lawn, squareNode, labelNode, group);
        using var overLast = new SKBitmap(540, 960);
        using var overLastCanvas = new SKCanvas(overLast);
        // Fills the kept bitmap with the old picture, so that leftovers of it would show after the
        // change.
        for (var frame = 0; frame < 6; frame++)
        {
            Stage.Update(FrameSeconds);
            Stage.DrawOverLast(overLastCanvas);
        }

        switch (change)
        {
            case "move": squareNode.At(Anchor.Center, 100, -200); break;
            case "recolour": square.Color = new Color(1, 1, 0); break;
            case "retext": label.Value = "Hello, world of words"; break;
            case "hide": labelNode.Active = false; break;
            case "remove": squareNode.Destroy(); break;
            case "add": Root.Holding(new Node().Sized(50).At(Anchor.Center, 200, 400).With(new Image(Sprite.Solid))); break;
            case "fade parent": group.Alpha = 0.5f; break;
            // The group shrinks to 150 while its blue child stays 200 wide, so the mask has
            // something to cut off.
            case "mask": group.MaskRadius = 40; group.Size = new Vector2(150); break;
            case "particles":
                var sparks = new Particles(new ParticleStyle(Sprite.Solid) { Burst = 12, Rate = 20, Duration = 0.05f });
                Root.Holding(new Node().Sized(10).At(Anchor.Center, -150, -300).With(sparks));
                sparks.Play();
                break;
        }

        var drawn = new List<Rect>();
        for (var frame = 0; frame < 6; frame++)
        {
            Stage.Update(FrameSeconds);
            drawn.Add(Stage.DrawOverLast(overLastCanvas));
        }

        using var whole = new SKBitmap(540, 960);
        using var wholeCanvas = new SKCanvas(whole);
        // There is no update in between, so both bitmaps show the same moment, even with moving
        // particles.
        Stage.Draw(wholeCanvas);

        Assert.Equal(Pixels(whole), Pixels(overLast));
        Assert.True(drawn[^1].Size.X * drawn[^1].Size.Y < 540 * 960, $"the settled frame drew {drawn[^1]}");
    }

    private static uint[] Pixels(SKBitmap bitmap) => [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
}
