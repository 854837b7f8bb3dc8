/*
 * Checks how the engine lays out and paints, mostly by drawing the stage into a bitmap and reading
 * single pixels. StageTest supplies the Stage, its Root and Run, which advances frames; a test
 * hangs nodes under Root, calls Stage.Draw and looks at the colours. Text is tested without
 * pixels, through the pieces, lines, sizes and problems that shaping reports. The expected numbers
 * rest on a canvas of 1080 by 1920 units, so a change to that size moves most sample points.
 */
using Marrowleaf.Engine;
using SkiaSharp;

namespace Marrowleaf.Tests;

public sealed class DrawingTests : StageTest
{
    /// <summary>
    /// ShrinksTo is 1, so the text keeps its size of 40 and has to wrap to fit a narrow box.
    /// </summary>
    private static readonly TextStyle Wrapping = new(40, Color.White) { Wraps = true, ShrinksTo = 1 };

    public DrawingTests() => Game.Fonts.Register();

    [Theory]
    [InlineData(540, 960, 1, 1080, 1920)]
    [InlineData(1280, 720, 1, 1080, 1920)]
    [InlineData(1080, 2160, 1, 960, 1920)]
    [InlineData(1080, 2340, 0.25f, 1028, 2227)]
    public void The_canvas_follows_the_match_value_and_is_letterboxed(int width, int height, float match, int unitsX, int unitsY)
    {
        // Match weighs width against height. At 1080 by 2340 the width scale is 1 and the height
        // scale 1.219; with 0.25 the scale is 1.219 to the power 0.25, about 1.051, which gives
        // 1028 by 2227 units. With 1 the height alone counts, so 1080 by 2160 gives 960 by 1920.
        // The window of 1280 by 720 still gets 1080 by 1920, with room left at its sides.
        Stage.Match = match;
        Stage.Resize(width, height);
        Assert.Equal(new Vector2(unitsX, unitsY), Vector2.Round(Root.Rect.Size));
        // The middle of the window must be the world's origin, also when the canvas does not fill
        // the window.
        Assert.Equal(0, Stage.Viewport.ToWorld(new Vector2(width, height) / 2).Length(), tolerance: 2);
    }

    /// <summary>
    /// A large picture is painted in bands on several threads; a blur and a gradient that cross the seams between them
    /// must come out as they would on one canvas.
    /// </summary>
    [Fact]
    public void A_large_picture_painted_in_bands_matches_one_painted_whole()
    {
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 200">
              <defs>
                <linearGradient id="g" x1="0" y1="0" x2="0" y2="1">
                  <stop offset="0" stop-color="#f80"/><stop offset="1" stop-color="#08f"/>
                </linearGradient>
                <filter id="b"><feGaussianBlur stdDeviation="4"/></filter>
              </defs>
              <rect width="90" height="200" fill="url(#g)"/>
              <circle cx="45" cy="100" r="30" fill="#fff" filter="url(#b)"/>
              <path d="M5 5 L85 195" stroke="#000" stroke-width="1.3"/>
            </svg>
            """;
        var sprite = Sprite.FromSvg("banded", svg);
        var size = sprite.Size;
        using var banded = sprite.Rasterize(size, 1080, 2400);
        using var whole = SKSurface.Create(new SKImageInfo(1080, 2400));
        whole.Canvas.Scale(1080 / size.X, 2400 / size.Y);
        // The same sprite is painted in one go on a single surface, scaled from its own size to
        // 1080 by 2400, as the picture to compare with.
        sprite.Paint(whole.Canvas, SKRect.Create(size.X, size.Y));
        using var expected = whole.Snapshot();

        using var bandedPixels = SKBitmap.FromImage(banded);
        using var expectedPixels = SKBitmap.FromImage(expected);
        // Rounding moves the edge of the thin line by a few shades here and there; the blur and the gradient show no seam.
        var (worst, off, seen) = (0, 0, 0);
        for (var y = 0; y < 2400; y++)
        {
            // Each row is read, so a seam running across the picture cannot fall between samples;
            // only every seventh column is, to save time.
            for (var x = 0; x < 1080; x += 7, seen++)
            {
                var (a, b) = (bandedPixels.GetPixel(x, y), expectedPixels.GetPixel(x, y));
                var difference =
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (worst, off) = (Math.Max(worst, difference), off + (difference > 2 ? 1 : 0));
            }
        }

        Assert.InRange(worst, 0, 24);
        // 2400 rows of 155 columns make 372,000 samples, so at most 372 may be off by more than 2
        // shades.
        Assert.InRange(off, 0, seen / 1000);
    }

    [Fact]
    public void Alpha_groups_multiply_masks_cut_and_culled_layers_do_not_draw()
    {
        var left = Sprite.Drawn(
            "half", new Vector2(100), (canvas, _) => canvas.DrawRect(0, 0, 50, 100, new SKPaint { Color = SKColors.White }));
        // The picture spans x 340 to 540 in red and nothing from there to 740, while the mask lets
        // only x 440 to 640 through.
        var inner = new Node { Alpha = 0.5f }.Holding(new Image(left, new Color(1, 0, 0)).Sized(400));
        Root.Holding(
            new Node { Alpha = 0.5f }.Sized(200).Masking().Holding(inner),
            new Node { Layer = 3 }.Stretched().With(new Image(Sprite.Solid)));
        // Clears bit 3 alone. The white node on layer 3 covers the whole canvas and would spoil
        // each sample below if it were drawn.
        Stage.CullingMask = ~(1 << 3);

        using var pixels = new SKBitmap(1080, 1920);
        using var surface = new SKCanvas(pixels);
        Stage.Draw(surface);

        // Two nested alphas of 0.5 leave a quarter of the red: 255 / 4 is about 64.
        Assert.InRange(pixels.GetPixel(490, 960).Red, 62, 66);
        Assert.Equal(0, pixels.GetPixel(490, 960).Green);
        // x 590 lies inside the mask but on the empty half of the picture; x 400 lies on the red
        // half but outside the mask.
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
        // The height must come to between two and five times the text size of 40.
        Assert.InRange(block.Size.Y, 80, 200);
    }

    [Theory]
    [InlineData("Przeciągnij przez „A” i „S”, aby", "Przeciągnij |przez |„A” |i „S”, |aby")]
    [InlineData("откроет все буквы Г. Попробуйте", "откроет |все |буквы Г. |Попробуйте")]
    [InlineData("Swipe across “A”, “C” and “T”.", "Swipe |across |“A”, |“C” |and “T”.")]
    [InlineData("Dokonči úroveň v lese", "Dokonči |úroveň |v lese")]
    [InlineData("kaikki A-kirjaimet, Level-Up", "kaikki |A-kirjaimet, |Level-|Up")]
    [InlineData("Kreuzwort\u00ADrätsel", "Kreuzwort\u00AD|rätsel")]
    [InlineData(@"in ~/.local/Marrowleaf 1/3 C:\Users\Ann", @"in |~/.local/|Marrowleaf |1/3 |C:\|Users\|Ann")]
    public void A_line_breaks_between_words_but_never_leaves_a_letter_alone_at_its_edge(string text, string pieces)
    {
        var shaped = new ShapedText(text, FontWeight.Body);
        // Pieces are what a line may break between, and each keeps its trailing space. A lone
        // letter stays with a neighbour, as in “v lese”, and so does the A of “A-kirjaimet”, while
        // “Level-” may part from “Up”.
        Assert.Equal(pieces, string.Join('|', shaped.Pieces.Select(piece => piece.Text)));
    }

    [Fact]
    public void A_soft_hyphen_shows_only_where_the_word_breaks()
    {
        var whole = TextBlock.Of("Kreuzworträtsel", Wrapping);
        var wide = TextBlock.Of("Kreuzwort\u00ADrätsel", Wrapping, new Vector2(whole.Size.X + 10, 0));
        var narrow = TextBlock.Of("Kreuzwort\u00ADrätsel", Wrapping, new Vector2(whole.Size.X * 0.8f, 0));

        // With room for the whole word the soft hyphen must add no width.
        Assert.Equal(whole.Size.X, wide.Size.X, tolerance: 0.5f);
        Assert.Equal(["Kreuzwort\u00AD", "rätsel"], narrow.LineTexts);
        // The first line has to be wider than “Kreuzwort” alone, which shows that a hyphen is
        // drawn at the break.
        Assert.InRange(narrow.Size.X, TextBlock.Of("Kreuzwort", Wrapping).Size.X + 5, whole.Size.X * 0.8f);
    }

    [Theory]
    [InlineData("Donaudampfschiff", null)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", "does not fit")]
    [InlineData("한", "no glyph for U+D55C")]
    public void A_text_shrinks_to_fit_and_reports_what_a_player_would_see_as_broken(string value, string? problem)
    {
        var text = new Text(value, new TextStyle(40, Color.White)).Sized(250, 60);
        // This line decides the case without a problem, since the next one then looks for an empty
        // string and passes whatever it finds.
        Assert.Equal(problem is null, text.Problem is null);
        Assert.Contains(problem ?? "", text.Problem ?? "");
    }

    [Fact]
    public void A_still_stage_needs_no_drawing_until_something_that_shows_changes()
    {
        var picture = new Image(Sprite.Solid, Color.White).Sized(100);
        var label = new Text("A", new TextStyle(40, Color.White)).Sized(200, 60);
        var trail = new Polyline(new Stroke(8, Color.White));
        var sparkles = new Particles(new ParticleStyle(Sprite.Solid) { Burst = 3, Life = (0.2f, 0.2f) });
        Root.Holding(picture, label.At(0, 300), trail, sparkles);
        using var pixels = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(pixels);

        bool StaysStillAfterDrawing()
        {
            // One drawing may not be enough: the sparkles live for 0.2 seconds and keep the stage
            // changing meanwhile. The limit of 30 frames turns a stage that never rests into a
            // failure instead of an endless loop.
            for (var frame = 0; frame < 30 && Stage.NeedsDrawing; frame++)
            {
                Stage.Draw(canvas);
                Run();
            }

            return !Stage.NeedsDrawing;
        }

        Assert.True(Stage.NeedsDrawing);
        Assert.True(StaysStillAfterDrawing());
        (string What, Action Change)[] changes =
        [
            ("moved", () => picture.Node.LocalPosition += new Vector2(1, 0)),
            ("faded", () => picture.Node.Alpha = 0.5f),
            ("tinted", () => picture.Color = Color.Black),
            ("filled", () => picture.FillAmount = 0.5f),
            ("retexted", () => label.Value = "B"),
            ("hidden", () => label.Node.Active = false),
            ("traced", () => trail.SetPoints([Vector2.Zero, new Vector2(50, 50)])),
            ("sparkled", sparkles.Play),
            ("culled", () => Stage.CullingMask = 0),
            ("uncovered", () => Stage.CullingMask = ~0),
            ("resized", () => Stage.Resize(1080, 2000)),
        ];
        // The changes build on each other, so their order counts: the label gets its new text
        // before it is hidden, and the layers are culled before they are uncovered, as otherwise
        // nothing visible would change.
        foreach (var (what, change) in changes)
        {
            change();
            Run();
            Assert.True(Stage.NeedsDrawing, what);
            Assert.True(StaysStillAfterDrawing(), what);
        }

        picture.TweenAlpha(0.2f, 1).Yoyo();
        Run();
        Stage.Draw(canvas);
        Run();
        // A running tween changes the picture again in the frame after the drawing, so the stage
        // may not come to rest.
        Assert.True(Stage.NeedsDrawing);
    }

    [Fact]
    public void A_wide_window_continues_the_scenery_and_shade_that_cover_the_canvas_beside_it_but_nothing_smaller()
    {
        // Sky over seven tenths of the picture and grass below, so that its horizon lies off the middle.
        var scenery = Sprite.Drawn("scenery", new Vector2(90, 200), (canvas, size) =>
        {
            canvas.DrawRect(0, 0, size.X, size.Y * 0.7f, new SKPaint { Color = SKColors.Blue });
            canvas.DrawRect(0, size.Y * 0.7f, size.X, size.Y * 0.3f, new SKPaint { Color = SKColors.Lime });
        });
        var shade = new Image(Sprite.Solid, Color.Black.WithAlpha(0.5f)).Stretched();
        // The scenery and the shade cover the canvas and must go on beside it; the white square of
        // 1000 units does not and must stop at its own edge.
        Root.Holding(
            new Image(scenery) { Fit = ImageFit.Cover }.Stretched(), new Image(Sprite.Solid, Color.White).Sized(1000), shade);
        Stage.Backdrop = Color.Black;
        Stage.Resize(1920, 1080);
        using var pixels = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(pixels);

        // The canvas is 608 pixels wide from x 656 and shows the picture from 135 pixels above the window, so that the
        // horizon lies at y 810 on it and beside it.
        Stage.Draw(canvas);
        var (sky, grass, middle) = (pixels.GetPixel(100, 700), pixels.GetPixel(1820, 920), pixels.GetPixel(960, 540));
        // Blue is 255 at most and the shade halves it. Green near 0 shows that the white square
        // was not continued out here.
        Assert.InRange(sky.Blue, 40, 120);
        Assert.InRange(sky.Green, 0, 10);
        Assert.InRange(grass.Green, 40, 120);
        Assert.InRange(grass.Blue, 0, 10);
        // White under a shade of 0.5 gives about 128.
        Assert.InRange(middle.Green, 120, 135);

        // Beside the canvas a thin shadow softens the seam.
        shade.Node.Active = false;
        Stage.Draw(canvas);
        // x 652 is four pixels left of the canvas, inside the shadow, and x 100 is far from it. If
        // far is 200, near must be between 100 and 175.
        var (far, near) = (pixels.GetPixel(100, 400).Blue, pixels.GetPixel(652, 400).Blue);
        Assert.InRange(far, 150, 235);
        Assert.InRange(near, far / 2, far - 25);
        Assert.InRange(pixels.GetPixel(1267, 400).Blue, far / 2, far - 25);
    }
}
