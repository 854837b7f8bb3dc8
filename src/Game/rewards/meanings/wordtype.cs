namespace Marrowleaf.Game;

/// <summary>The block of one part of speech: its label above its senses and their examples.</summary>
public sealed class wordtype : Component
{
    /// <summary>The height of the block beyond its lines.</summary>
    public const float LabelRoom = 70;

    private const float UnnumberedInset = 70;

    /// <summary>The label.</summary>
    public required Text type { get; init; }

    /// <summary>The parent of the lines.</summary>
    public required Node Meaning { get; init; }

    /// <summary>The colour of examples.</summary>
    public required Color c { get; init; }

    /// <summary>The template of a line.</summary>
    public required Func<Wtext> Wttran { get; init; }

    /// <summary>The left inset of numbered senses.</summary>
    public required int leftnum { get; init; }

    /// <summary>Builds a block for each of a word's parts of speech, the one with most senses first.</summary>
    public static void List(string word, Node content, Func<wordtype> template)
    {
        var parts = DictionaryValue.getV(word) ?? [];
        for (var i = 0; i < parts.Length - 1; i++)
        {
            for (var j = i + 1; j < parts.Length; j++)
            {
                if (parts[i].mean.Length < parts[j].mean.Length)
                {
                    (parts[i], parts[j]) = (parts[j], parts[i]);
                }
            }
        }

        foreach (var part in parts)
        {
            content.Adopt(template()).set(part);
        }
    }

    /// <summary>Makes a dictionary entry read as a sentence.</summary>
    public static string Textchuli(string str)
    {
        if (str.Length == 0)
        {
            return str;
        }

        var line = (char.ToUpperInvariant(str[0]) + str[1..]).Replace(" - ", "-").Replace(" / ", "/");
        return char.IsAsciiLetter(line[^1]) ? line + "." : line;
    }

    public void set(meanP p)
    {
        type.Value = p.type;
        var numbered = p.mean.Length > 1;
        Meaning.Size = Meaning.Size with { X = -(numbered ? leftnum : UnnumberedInset) };
        foreach (var (index, sense) in p.mean.Index())
        {
            Create(sense, numbered ? index + 1 : 0);
        }

        sethigh();
    }

    /// <summary>Adds the lines of a sense, numbered unless <paramref name="n"/> is 0.</summary>
    public void Create(meanA s, int n)
    {
        var line = tcreat(s.meanAndex.FirstOrDefault(""));
        line.num.Shown(n > 0).Value = $"{n}. ";
        if (DictionaryPanl.finish || DictionaryPanl.IsLevelFinish)
        {
            foreach (var example in s.meanAndex.Skip(1))
            {
                tcreat(example).selftext.Color = c;
            }
        }
    }

    /// <summary>Adds a line.</summary>
    private Wtext tcreat(string text)
    {
        var line = Meaning.Adopt(Wttran());
        line.Sized(Meaning.Width, 0).selftext.Value = Textchuli(text);
        return line;
    }

    /// <summary>Makes the block as high as its lines need.</summary>
    private void sethigh()
    {
        Meaning.Get<Layout>()!.Apply();
        Node.Size = Node.Size with { Y = Meaning.Height + LabelRoom };
    }
}
