namespace Marrowleaf.Game;

/// <summary>One hue in the three shades that make a button, a ribbon or a lettering look solid.</summary>
/// <param name="Light">The lit top of the face.</param>
/// <param name="Base">The bottom of the face.</param>
/// <param name="Dark">The edge, the side and the outline of white letters on it.</param>
public sealed record Tone(Color Light, Color Base, Color Dark)
{
    public static readonly Tone Green = Of(0x9BE24A, 0x4FB522, 0x2B7314);
    public static readonly Tone Orange = Of(0xFFC44D, 0xF58A1F, 0xA84E0C);
    public static readonly Tone Gold = Of(0xFFF08A, 0xFFC21F, 0x9C5606);
    public static readonly Tone Red = Of(0xFF8A75, 0xE8483A, 0x96211C);
    public static readonly Tone Sky = Of(0x6FD6F7, 0x2A9FE0, 0x145C9A);
    public static readonly Tone Violet = Of(0xC79BFF, 0x8F5CE8, 0x512A9E);
    public static readonly Tone Wood = Of(0xDDA566, 0xB9773A, 0x74411A);
    public static readonly Tone Cyan = Of(0x5FE6FF, 0x14A5EC, 0x0A4F9E);
    public static readonly Tone Night = Of(0x4A74CC, 0x2A4BA0, 0x101F5C);
    public static readonly Tone Grey = Of(0xC9C4BC, 0x9E988F, 0x625D57);

    /// <summary>White letters with an outline in this tone, as on its buttons.</summary>
    public TextStyle Letters(float size) => Typography.Outlined(size, Dark);

    private static Tone Of(int light, int face, int dark) => new(Color.Hex(light), Color.Hex(face), Color.Hex(dark));
}
