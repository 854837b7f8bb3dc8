/*
 * Builds the praise popups and the toast of a board, and draws the pictures the popups show.
 * Pictures draws the words for one language under the names from WordSpriteName and
 * BonusSpriteName, and guli looks them up later by the same two methods, so drawing and lookup
 * stay in step. Praise hands guli the Popup method as its template, with the node that will hold
 * the popups.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The praise and the toast of a board, and the pictures of the praise.</summary>
public static class PraiseWidgets
{
    /// <summary>
    /// The words are drawn at this size and Popup lays them out at it too, so the two agree.
    /// </summary>
    private static readonly Vector2 WordsSize = new(700, 170);
    private static readonly Vector2 BackingSize = new(900, 300);

    /// <summary>By picture number from 1: the colours warm up as the combo grows.</summary>
    private static readonly Tone[] Tones = [Tone.Green, Tone.Sky, Tone.Violet, Tone.Red, Tone.Orange, Tone.Gold];

    public static string WordSpriteName(int picture, int language) => $"jiangli{picture}-{language}";

    public static string BonusSpriteName(int language) => $"Game-bonus-{language}";

    /// <summary>
    /// Tones decides how many words are drawn: index 0 gives picture 1 and the string Praise1,
    /// index 5 picture 6. The numbers in guli.Lnum must stay within that range.
    /// </summary>
    [LanguageSprites]
    public static IEnumerable<Sprite> Pictures(int language) =>
    [
        .. Tones.Select((tone, i) =>
            Lettering.Headline(WordSpriteName(i + 1, language), Strings.Get($"Praise{i + 1}"), WordsSize, tone)),
        BonusWords(BonusSpriteName(language), Strings.Get("Bonus Word!")),
    ];

    /// <summary>The praise of a board; it pops up a little above where this is placed.</summary>
    public static guli Praise()
    {
        var holder = new Node("guli");
        return holder.Attach(new guli { gpro = Popup, praert = holder, bonspr = BonusRibbon() });
    }

    /// <summary>A dark strip as wide as its message, which takes more lines where it is long, such as a file's path.</summary>
    public static tishi Toast(Look look)
    {
        const float oneLine = 92;
        var message = new Text("", new TextStyle(Typography.Body, Color.White).Heavy.Wrapping).Named("Text")
            .Sized(0, 0)
            .With(new FitText(widest: Kit.ContentWidth));
        var layout = new StackLayout
        {
            Horizontal = true,
            PaddingStart = Space.Large,
            PaddingEnd = Space.Large,
            FitsContent = true,
            FitsAcross = true,
            PaddingAcross = (oneLine - message.Style.Size * TextBlock.LineBody) / 2,
        };
        return new tishi { tex = message }
            .Named("tishi")
            .Sized(0, oneLine)
            .With(new Image(Shapes.Rounded(oneLine / 2), look.ToastColor), layout)
            .Holding(message);
    }

    /// <summary>
    /// Runs when guli has no spare popup. The words start without a sprite, which guli sets, and
    /// for a bonus it also replaces the halo by the ribbon.
    /// </summary>
    private static guliimage Popup()
    {
        var popup = new guliimage
        {
            self = new Image(Halo()).Sized(BackingSize.X, BackingSize.Y),
            im = new Image().Sized(WordsSize.X, WordsSize.Y),
            p = new Particles(Bursts.Sparkles).At(-300, 0),
            p1 = new Particles(Bursts.Sparkles).At(300, 0),
        };
        return popup.Named("guliimage").Holding(popup.self, popup.im, popup.p, popup.p1);
    }

    /// <summary>
    /// The inset leaves 700 - 2 * 110 = 480 by 170 - 2 * 30 = 110 for the letters, narrower than
    /// the 680 of the ribbon.
    /// </summary>
    private static Sprite BonusWords(string name, string text) => Sprite.Drawn(name, WordsSize, (canvas, size) => TextBlock.Paint(
        canvas, text, Tone.Violet.Letters(Typography.Title), SKRect.Inflate(SKRect.Create(size.X, size.Y), -110, -30)));

    private static Sprite Halo() => Backing("praise-halo", (canvas, box) =>
        Art.Effect("glow").PaintTinted(canvas, box, Tone.Gold.Light));

    private static Sprite BonusRibbon() => Backing("praise-ribbon", (canvas, box) =>
        Shapes.Ribbon(Tone.Violet).Paint(canvas, SKRect.Create(box.MidX - 340, box.MidY - 58, 680, 140)));

    private static Sprite Backing(string name, Action<SKCanvas, SKRect> paint) =>
        Art.Once(name, () => Sprite.Drawn(name, BackingSize, (canvas, size) => paint(canvas, SKRect.Create(size.X, size.Y))));
}
