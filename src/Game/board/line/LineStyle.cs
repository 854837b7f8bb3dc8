namespace Marrowleaf.Game;

/// <summary>One of the swipe lines that a player can choose, with the trail that follows the finger.</summary>
public sealed record LineStyle(Stroke[] Strokes, ParticleStyle Trail)
{
    public const int Count = 4;

    private const float Width = 26;

    private static readonly Color Foam = Color.Hex(0xCFF3FF);
    private static readonly Color Pink = Color.Hex(0xFF8FB8);

    /// <summary>The style that the player chose, as a look shows it.</summary>
    public static LineStyle Chosen(Look look) => Of(ShareClass.Line, look);

    /// <summary>By <see cref="ShareClass.Line"/>: sunbeam (in the look's own colour), rainbow, bubbles, blossom.</summary>
    public static LineStyle Of(int index, Look look) => index switch
    {
        1 => Rainbow(),
        2 => Glossy(Foam, Tone.Sky.Dark, TrailOf("bubble", Color.White, Foam) with { Gravity = -260 }),
        3 => Glossy(Pink, Color.Hex(0xB8306B), TrailOf("petal", Color.Hex(0xFFC9DE), Pink, Color.White)),
        _ => Glossy(look.LineColor, look.LineColor.Darker(0.35f), TrailOf("sparkle", Color.White, Tone.Gold.Light)),
    };

    private static LineStyle Glossy(Color color, Color edge, ParticleStyle trail) =>
        new([new(Width + 8, edge), new(Width, color), new(Width * 0.3f, color.Lighter(0.6f))], trail);

    private static LineStyle Rainbow()
    {
        Color[] colors = [Tone.Red.Light, Tone.Gold.Base, Tone.Green.Light, Tone.Sky.Light, Tone.Violet.Light];
        return new([new(Width + 10, Color.White), new(Width, colors) { ColorLength = 120 }], TrailOf("heart", colors));
    }

    // The trail is turned so that its down is the finger's way, so the particles leave upward.
    private static ParticleStyle TrailOf(string effect, params Color[] colors) => new(Art.Effect(effect))
    {
        Rate = 34,
        Life = (0.35f, 0.7f),
        Size = (26, 54),
        Speed = (40, 170),
        Direction = (20, 160),
        Area = new Vector2(30),
        Gravity = 160,
        Colors = colors,
        StaysBehind = true,
    };
}
