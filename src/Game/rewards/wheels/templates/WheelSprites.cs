/*
 * Paints the lucky wheel's pictures in code. Pictures makes the lettering for one language, under
 * names that NameOf fills from the formats, while Face and Rim draw the turning disc and its
 * frame. Both hand a painter to Disc, which moves the origin to the centre and keeps the result by
 * name. WheelTemplates lays out its nodes by the same radii and sizes, so a change here moves
 * both.
 */
using System.Globalization;
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The pictures of the lucky wheel. The name of one with words is a format for the language's index.</summary>
public static class WheelSprites
{
    public const string ClassicTitle = "daily-{0}-0";
    public const string ThemeTitle = "daily-{0}-1";
    public const string ThemeSpin = "spin-{0}-0";
    public const string ThemeSpinPressed = "spin-{0}-1";
    public const string ClassicSpin = "spin-{0}-2";
    public const string SpinGlow = "spinyun-{0}";

    public const float FaceRadius = 360;
    public const float RimRadius = 424;

    /// <summary>From the hub to the picture of a prize.</summary>
    public const float PrizeRadius = 178;

    public static readonly Vector2 TitleSize = new(720, 156);
    public static readonly Vector2 SpinSize = new(480, 140);

    /// <summary>The picture of each of <see cref="LuckDay.Prizes"/>.</summary>
    private static readonly string[] PrizePictures =
        ["chest-open", "coin", "coins-large", "coin-bag", "coins-small", "coins-medium"];

    /// <summary>
    /// Indexed together with PrizePictures and LuckDay.Prizes, so these lists must agree in length
    /// and order. No two neighbours share a tone, the last and first included.
    /// </summary>
    private static readonly Tone[] ClassicSectors = [Tone.Gold, Tone.Night, Tone.Cyan, Tone.Violet, Tone.Night, Tone.Cyan];
    private static readonly Tone[] ThemeSectors = [Tone.Red, Tone.Sky, Tone.Gold, Tone.Violet, Tone.Green, Tone.Orange];

    public static string NameOf(string format, int language) => string.Format(CultureInfo.InvariantCulture, format, language);

    [LanguageSprites]
    public static IEnumerable<Sprite> Pictures(int language)
    {
        // Strings.Get is not told the language, which goes only into the names, so the strings in
        // force must already be those of that index.
        var (title, spin) = (Strings.Get("WheelTitle"), Strings.Get("Spin"));
        var glow = Tone.Green with { Light = Tone.Gold.Light, Base = Tone.Green.Light };
        return
        [
            Lettering.Ribbon(NameOf(ClassicTitle, language), title, TitleSize, Tone.Cyan),
            Lettering.Ribbon(NameOf(ThemeTitle, language), title, TitleSize, Tone.Orange),
            Lettering.Button(NameOf(ThemeSpin, language), spin, SpinSize, Tone.Green),
            Lettering.Button(NameOf(ThemeSpinPressed, language), spin, SpinSize, Tone.Green, pressed: true),
            Lettering.Headline(NameOf(ClassicSpin, language), spin, SpinSize * 0.8f, Tone.Gold),
            Lettering.Button(NameOf(SpinGlow, language), spin, SpinSize, glow),
        ];
    }

    /// <summary>The six sectors with their prizes.</summary>
    public static Sprite Face(Look look) => Disc("wheel-face", look, FaceRadius, (canvas, brush) =>
    {
        // One sector, pointing up from the hub.
        const string sector = "M0 0L-178-308.3A356 356 0 0 1 178-308.3Z";
        foreach (var (index, tone) in (look.IsClassic ? ClassicSectors : ThemeSectors).Index())
        {
            // The path spans 60 degrees, as 178/356 is the sine of 30. Each turn is counted from
            // the top and ends with its pass, so the angles do not add up.
            using var turned = brush.At(default, degrees: index * LuckDay.SectorDegrees);
            brush.Fill(sector, brush.Gradient(new(0, -FaceRadius), default, tone.Base, tone.Light, tone.Light.Lighter(0.5f)));
            brush.Stroke(sector, Color.White, 7);
            // Centred 178 above the hub, the picture reaches up to -236, just where the amount's
            // box, 104 high from -340, ends.
            Art.Item(PrizePictures[index]).Paint(canvas, SKRect.Create(-58, -PrizeRadius - 58, 116, 116));
            TextBlock.Paint(canvas, $"{LuckDay.Prizes[index]}", tone.Letters(80), SKRect.Create(-130, -340, 260, 104));
        }
    });

    /// <summary>The frame that the face turns in, and that carries the lights.</summary>
    public static Sprite Rim(Look look) => Disc("wheel-rim", look, RimRadius, (_, brush) =>
    {
        var tone = look.IsClassic ? Tone.Night : Tone.Wood;
        var trim = look.IsClassic ? Tone.Cyan : Tone.Gold;
        (float Radius, Color Color)[] rings =
        [
            (RimRadius, tone.Dark), (RimRadius - 4, trim.Base), (RimRadius - 12, tone.Dark), (RimRadius - 15, tone.Base),
            (FaceRadius + 10, tone.Dark), (FaceRadius + 6, trim.Light),
        ];
        // Largest first, since each dot covers the middle of the one before and leaves a band,
        // such as the plain one between 409 and 370.
        foreach (var (radius, color) in rings)
        {
            brush.Dot(0, 0, radius, color);
        }
    });

    /// <summary>A round picture that is painted about its centre.</summary>
    private static Sprite Disc(string kind, Look look, float radius, Action<SKCanvas, ArtBrush> paint)
    {
        // Only IsClassic is in the name, so the theme looks share one picture and a painter must
        // use nothing else of the look.
        var name = $"{kind}:{look.IsClassic}";
        return Art.Once(name, () => Sprite.Drawn(name, new Vector2(2 * radius), (canvas, _) =>
        {
            using var brush = new ArtBrush(canvas);
            using var centre = brush.At(new SKPoint(radius, radius));
            paint(canvas, brush);
        }));
    }
}
