namespace Marrowleaf.Game;

/// <summary>The colours of popups and lists. The classic look has its own; the five theme looks share one.</summary>
public sealed class Skin
{
    public static readonly Skin Classic = new()
    {
        Frame = Tone.Cyan,
        FrameWidth = 7,
        PaperTop = Color.Hex(0x1B3C8C),
        PaperBottom = Color.Hex(0x0D1E58),
        Card = Color.Hex(0x24499F),
        CardEdge = Color.Hex(0x4479D6),
        Well = Color.Hex(0x091645),
        Ink = Color.White,
        MutedInk = Color.Hex(0xB5D3F2),
        AccentInk = Color.Hex(0xFFD84A),
        Ribbon = Tone.Cyan,
        Primary = Tone.Cyan,
        Quiet = Tone.Night,
        Video = Tone.Violet,
        Close = Tone.Night,
        Progress = Tone.Gold,
    };

    public static readonly Skin Theme = new()
    {
        Frame = Tone.Wood,
        FrameWidth = 18,
        PaperTop = Color.Hex(0xFFF6E0),
        PaperBottom = Color.Hex(0xFBE7BF),
        Card = Color.Hex(0xFFFDF6),
        CardEdge = Color.Hex(0xE6C692),
        Well = Color.Hex(0xEBCF9E),
        Ink = Color.Hex(0x6E3A14),
        MutedInk = Color.Hex(0x96673C),
        AccentInk = Color.Hex(0xD9600A),
        Ribbon = Tone.Orange,
        Primary = Tone.Green,
        Quiet = Tone.Wood,
        Video = Tone.Sky,
        Close = Tone.Red,
        Progress = Tone.Green,
    };

    public required Tone Frame { get; init; }

    public required float FrameWidth { get; init; }

    public required Color PaperTop { get; init; }

    public required Color PaperBottom { get; init; }

    /// <summary>What stands up from the paper: a list row, a choice.</summary>
    public required Color Card { get; init; }

    public required Color CardEdge { get; init; }

    /// <summary>What is sunk into the paper: a track, a field, the bed of a list.</summary>
    public required Color Well { get; init; }

    public required Color Ink { get; init; }

    public required Color MutedInk { get; init; }

    /// <summary>For the number or word that a popup is about.</summary>
    public required Color AccentInk { get; init; }

    public required Tone Ribbon { get; init; }

    public required Tone Primary { get; init; }

    public required Tone Quiet { get; init; }

    public required Tone Video { get; init; }

    public required Tone Close { get; init; }

    public required Tone Progress { get; init; }
}
