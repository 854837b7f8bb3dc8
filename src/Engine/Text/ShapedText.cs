using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Marrowleaf.Engine;

/// <summary>A string as glyphs at <see cref="Font.ShapingSize"/>, in pieces that a line never breaks within.</summary>
internal sealed partial class ShapedText
{
    private const char DottedCircle = '◌';

    private readonly Font[] fonts;
    private readonly List<Color?> colors = [];
    private readonly string plain;

    public ShapedText(string markup, FontWeight weight)
    {
        fonts = Font.Chain(weight);
        plain = ReadMarkup(markup.Length > 0 && LineBreaks.IsMark(markup[0]) ? DottedCircle + markup : markup);
        var start = 0;
        for (var i = 0; i < plain.Length; i++)
        {
            if (plain[i] == '\n')
            {
                Pieces.Add(ShapePiece(start, i, endsLine: true));
                start = i + 1;
            }
            else if (i > start && LineBreaks.AllowedBetween(plain[i - 1], plain[i]) && !LineBreaks.StrandsLetter(plain, i))
            {
                Pieces.Add(ShapePiece(start, i, endsLine: false));
                start = i;
            }
        }

        Pieces.Add(ShapePiece(start, plain.Length, endsLine: true));
    }

    public List<Piece> Pieces { get; } = [];

    /// <summary>Zero-width spaces mark where its phrases end, as in Japanese, which has no spaces between words.</summary>
    public bool MarksPhrases => plain.Contains(LineBreaks.ZeroWidthSpace);

    /// <summary>A character that no font has, if there is one.</summary>
    public char? MissingCharacter { get; private set; }

    public static string WithoutMarkup(string markup) => ColorTag().Replace(markup, "");

    [GeneratedRegex("<color=#([0-9a-fA-F]{6})([0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex ColorTag();

    private static Color ColorOf(Match tag)
    {
        var alpha = tag.Groups[2].Success ? int.Parse(tag.Groups[2].Value, NumberStyles.HexNumber) / 255f : 1;
        return Color.Hex(int.Parse(tag.Groups[1].Value, NumberStyles.HexNumber), alpha);
    }

    private string ReadMarkup(string markup)
    {
        var text = new StringBuilder();
        Color? color = null;
        var from = 0;
        foreach (var tag in markup.Contains('<') ? ColorTag().Matches(markup) : Enumerable.Empty<Match>())
        {
            AppendUpTo(tag.Index);
            color = tag.Groups[1].Success ? ColorOf(tag) : null;
            from = tag.Index + tag.Length;
        }

        AppendUpTo(markup.Length);
        return text.ToString();

        void AppendUpTo(int end)
        {
            var part = markup[from..end].Replace("\r", "");
            text.Append(part);
            colors.AddRange(Enumerable.Repeat(color, part.Length));
        }
    }

    private Piece ShapePiece(int start, int end, bool endsLine)
    {
        var inkEnd = end;
        while (inkEnd > start && plain[inkEnd - 1] is ' ' or LineBreaks.ZeroWidthSpace or LineBreaks.SoftHyphen)
        {
            inkEnd--;
        }

        var glyphs = new List<Glyph>();
        var width = 0f;
        for (int from = start, to; from < inkEnd; from = to)
        {
            var font = FontAt(from);
            to = from + 1;
            while (to < inkEnd && (LineBreaks.IsMark(plain[to]) || (FontAt(to) == font && colors[to] == colors[from])))
            {
                to++;
            }

            var run = font.Shape(plain[from..to]);
            for (var i = 0; i < run.Codepoints.Length; i++)
            {
                glyphs.Add(new Glyph(
                    font, (ushort)run.Codepoints[i], new Vector2(width + run.Points[i].X, run.Points[i].Y), colors[from]));
            }

            width += run.Width;
        }

        var spaces = plain.AsSpan(inkEnd, end - inkEnd).Count(' ');
        var endsPhrase = endsLine || LineBreaks.EndsPhrase(plain[end - 1]);
        var hyphen = inkEnd > start && plain[end - 1] == LineBreaks.SoftHyphen
            ? Hyphen(FontAt(inkEnd - 1), colors[inkEnd - 1])
            : null;
        var blank = spaces == 0 ? 0 : spaces * fonts[0].Shape(" ").Width;
        return new Piece(plain[start..end], glyphs, width, blank, endsLine, endsPhrase, hyphen);
    }

    /// <summary>What a word that breaks at a soft hyphen shows at the end of its line.</summary>
    private static Piece Hyphen(Font font, Color? color)
    {
        var run = font.Shape("-");
        List<Glyph> glyphs =
        [
            .. run.Codepoints.Select(
                (id, i) => new Glyph(font, (ushort)id, new Vector2(run.Points[i].X, run.Points[i].Y), color)),
        ];
        return new Piece("-", glyphs, run.Width, 0, EndsLine: false, EndsPhrase: false, Hyphen: null);
    }

    // A mark is placed by its own font, so the character that carries it must come from that font too.
    private Font FontAt(int index)
    {
        var character = index + 1 < plain.Length && LineBreaks.IsMark(plain[index + 1]) ? plain[index + 1] : plain[index];
        var font = Array.Find(fonts, candidate => candidate.Has(character));
        if (font is null)
        {
            MissingCharacter = character;
        }

        return font ?? fonts[0];
    }

    /// <summary>One glyph, placed from the start of its piece's baseline, with the colour of its tag if it has one.</summary>
    internal readonly record struct Glyph(Font Font, ushort Id, Vector2 Offset, Color? Color);

    /// <summary>
    /// A word, or what else stays together, and the blank after it, which a line's end drops. A part of a word that may
    /// break at a soft hyphen has the hyphen that it then shows.
    /// </summary>
    internal sealed record Piece(
        string Text, List<Glyph> Glyphs, float Width, float Blank, bool EndsLine, bool EndsPhrase, Piece? Hyphen)
    {
        public float HyphenWidth => Hyphen?.Width ?? 0;
    }
}
