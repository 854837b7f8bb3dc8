namespace Marrowleaf.Game;

/// <summary>One word in the list of found bonus words.</summary>
public sealed class Etextps : Component
{
    /// <summary>The entries filled on this level, which is also what they pay in English.</summary>
    public static int total { get; set; }

    public required INode coin { get; init; }

    public required Text text { get; init; }

    /// <summary>Shows a word and counts it.</summary>
    public void setValue(string str)
    {
        text.Value = str;
        coin.Node.Active = ShareClass.IsEnglish;
        total++;
    }
}
