using Marrowleaf.Engine;
using SkiaSharp;

namespace Marrowleaf.Tests;

public sealed class DrawingTests : StageTest
{
    private static readonly TextStyle Wrapping = new(40, Color.White) { Wraps = true, ShrinksTo = 1 };

    public DrawingTests() => Game.Fonts.Register();

    [Theory]
    [InlineData(540, 960, 1, 1080, 1920)]
    [InlineData(1280, 720, 1, 1080, 1920)]
    [InlineData(1080, 2160, 1, 960, 1920)]
    [InlineData(1080, 2340, 0.25f, 1028, 2227)]
    public void The_canvas_follows_the_match_value_and_is_letterboxed(int width, int height, float match, int unitsX, int unitsY)
    {
        Stage.Match = match;
        Stage.Resize(width, height);
        Assert.Equal(new Vector2(unitsX, unitsY), Vector2.Round(Root.Rect.Size));
        Assert.Equal(0, Stage.Viewport.ToWorld(new Vector2(width, height) / 2).Length(), tolerance: 2);
    }

    [Fact]
    public void Alpha_groups_multiply_masks_cut_and_culled_layers_do_not_draw()
    {
        var left =
            Sprite.Drawn("half", new Vector2(100), (canvas, _) => canvas.DrawRect(0, 0, 50, 100, new SKPaint { Color = SKColors.White }));
        var inner = new Node { Alpha = 0.5f }.Holding(new Image(left, new Color(1, 0, 0)).Sized(400));
        Root.Holding(
            new Node { Alpha = 0.5f }.Sized(200).Masking().Holding(inner),
            new Node { Layer = 3 }.Stretched().With(new Image(Sprite.Solid)));
        Stage.CullingMask = ~(1 << 3);

        using var pixels = new SKBitmap(1080, 1920);
        using var surface = new SKCanvas(pixels);
        Stage.Draw(surface);

        Assert.InRange(pixels.GetPixel(490, 960).Red, 62, 66);
        Assert.Equal(0, pixels.GetPixel(490, 960).Green);
        Assert.Equal([SKColors.Black, SKColors.Black], [pixels.GetPixel(590, 960), pixels.GetPixel(400, 960)]);
    }

    [Theory]
    [InlineData("Swipe <color=#ffd500>across the</color> letters to form a word")]
    [InlineData("Проведите по буквам, чтобы составить слово")]
    [InlineData("文字をなぞって、ことばをつくりましょう。★")]
    [InlineData("ลากนิ้วผ่านตัวอักษรเพื่อสร้างคำและไปยังด่านใหม่")]
    public void Every_script_has_its_glyphs_and_wraps_within_its_box(string text)
    {
        var block = TextBlock.Of(text, Wrapping, new Vector2(460, 0));
        Assert.Null(block.MissingCharacter);
        Assert.False(block.Overflows);
        Assert.InRange(block.Size.Y, 80, 200);
    }

    [Theory]
    [InlineData("Donaudampfschiff", null)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", "does not fit")]
    [InlineData("한", "no glyph for U+D55C")]
    public void A_text_shrinks_to_fit_and_reports_what_a_player_would_see_as_broken(string value, string? problem)
    {
        var text = new Text(value, new TextStyle(40, Color.White)).Sized(250, 60);
        Assert.Equal(problem is null, text.Problem is null);
        Assert.Contains(problem ?? "", text.Problem ?? "");
    }
}
