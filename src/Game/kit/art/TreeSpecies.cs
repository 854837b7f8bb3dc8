using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The shape and colours of one kind of tree.</summary>
internal sealed class TreeSpecies
{
    public static readonly TreeSpecies Apple = new()
    {
        FirstStage = 1,
        FirstWoodyStage = 6,
        LastStage = 19,
        Girth = 112,
        Sway = -26,
        Flatness = 0.88f,
        LeafShape = "M0 0C-34-14-42-62 0-100C42-62 34-14 0 0Z",
        LeafLength = 52,
        Foliage = [0xFF0F4A38, 0xFF17693A, 0xFF2A9138, 0xFF55BA34, 0xFF93DB40, 0xFFDDF671],
        Bark = [0xFF52290F, 0xFF8A4F24, 0xFFB9763A],
        Stem = [0xFF1F7029, 0xFF5FB832, 0xFFA5E24E],
        Boughs =
        [
            new(7, 0.6f, 0, -520, 160, Behind: true),
            new(13, 0.4f, -120, -400, 112, Behind: true),
            new(14, 0.4f, 130, -405, 112, Behind: true),
            new(17, 0.7f, -255, -560, 112, Behind: true),
            new(18, 0.7f, 255, -570, 112, Behind: true),
            new(15, 0.85f, -120, -700, 112, Behind: true),
            new(16, 0.85f, 125, -703, 112, Behind: true),
            new(6, 0.9f, 0, -676, 158),
            new(8, 0.66f, -170, -610, 122),
            new(9, 0.7f, 172, -620, 122),
            new(12, 0.6f, 0, -540, 130),
            new(6, 0.38f, -190, -465, 136),
            new(6, 0.47f, 190, -490, 136),
            new(10, 0.33f, 264, -378, 104),
            new(11, 0.3f, -264, -362, 104),
        ],
    };

    public static readonly TreeSpecies Blossom = new()
    {
        FirstStage = 20,
        FirstWoodyStage = 23,
        LastStage = 30,
        Girth = 92,
        Sway = 120,
        Flatness = 0.76f,
        LeafShape = "M0 0C-48-8-50-58-16-80Q-5-88 0-100Q5-88 16-80C50-58 48-8 0 0Z",
        LeafLength = 49,
        Foliage = [0xFF7A2568, 0xFFB03A7E, 0xFFE25C98, 0xFFFA8BB5, 0xFFFFBDD3, 0xFFFFF0F3],
        Bark = [0xFF40202A, 0xFF744038, 0xFFA3684F],
        Stem = [0xFF5C2438, 0xFF96504A, 0xFFC98468],
        Boughs =
        [
            new(24, 0.7f, 10, -560, 175, Behind: true),
            new(28, 0.5f, -130, -440, 124, Behind: true),
            new(29, 0.5f, 150, -450, 124, Behind: true),
            new(30, 0.85f, 118, -700, 116, Behind: true),
            new(29, 0.85f, -135, -690, 112, Behind: true),
            new(23, 0.9f, -15, -690, 172),
            new(24, 0.7f, 175, -610, 138),
            new(25, 0.68f, -185, -595, 134),
            new(28, 0.7f, 10, -565, 130),
            new(23, 0.55f, 212, -490, 150),
            new(23, 0.4f, -205, -478, 152),
            new(26, 0.36f, 256, -372, 112),
            new(27, 0.3f, -256, -362, 112),
        ],
    };

    public required int FirstStage { get; init; }

    /// <summary>The first stage with a trunk and a crown.</summary>
    public required int FirstWoodyStage { get; init; }

    public required int LastStage { get; init; }

    /// <summary>The width of the full-grown trunk.</summary>
    public required float Girth { get; init; }

    /// <summary>How far the trunk bends to the right.</summary>
    public required float Sway { get; init; }

    /// <summary>The height of a clump of leaves as a share of its width.</summary>
    public required float Flatness { get; init; }

    /// <summary>SVG path data of a leaf 100 long that points up from the origin.</summary>
    public required string LeafShape { get; init; }

    /// <summary>The length of a leaf in the full-grown crown.</summary>
    public required float LeafLength { get; init; }

    /// <summary>Leaf colours from the deepest shade to full sun.</summary>
    public required SKColor[] Foliage { get; init; }

    /// <summary>The outline, body and lit side of the wood.</summary>
    public required SKColor[] Bark { get; init; }

    /// <summary>The outline, body and lit side of a seedling's stem.</summary>
    public required SKColor[] Stem { get; init; }

    /// <summary>In drawing order, back to front.</summary>
    public required Bough[] Boughs { get; init; }

    /// <summary>The branch that the bird sits on: the last of those the tree starts with.</summary>
    public Bough Perch => Boughs.Last(bough => bough.Stage == FirstWoodyStage);

    /// <summary>The leaf colour in a light from 0 (deep shade) to 1 (full sun).</summary>
    public SKColor LeafColor(float light)
    {
        var position = Math.Clamp(light, 0, 1) * (Foliage.Length - 1);
        var index = Math.Min((int)position, Foliage.Length - 2);
        var (dark, bright) = (Foliage[index], Foliage[index + 1]);
        byte Mix(byte from, byte to) => (byte)float.Lerp(from, to, position - index);
        return new(Mix(dark.Red, bright.Red), Mix(dark.Green, bright.Green), Mix(dark.Blue, bright.Blue));
    }
}
