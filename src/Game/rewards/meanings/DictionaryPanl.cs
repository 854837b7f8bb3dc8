namespace Marrowleaf.Game;

/// <summary>The popup that shows a word's meanings.</summary>
public sealed class DictionaryPanl : tanchuang
{
    public const string Name = "DictionaryPanl";

    private const char HiddenLetter = '★';

    /// <summary>The word to show.</summary>
    public static string str { get; private set; } = "";

    /// <summary>The indexes of its hidden letters.</summary>
    public static List<int> alist { get; private set; } = [];

    /// <summary>No letter is hidden, so examples give nothing away.</summary>
    public static bool finish { get; private set; }

    /// <summary>The level's pager is open, which always shows examples.</summary>
    public static bool IsLevelFinish { get; set; }

    public required Text word { get; init; }

    /// <summary>The list of the parts of speech.</summary>
    public required ScrollView scr { get; init; }

    /// <summary>The template of a part of speech.</summary>
    public required Func<wordtype> wordtran { get; init; }

    /// <summary>The parent of the parts of speech.</summary>
    private Node content => scr.Content;

    public static void Open(string s, List<int> l)
    {
        (str, alist) = (s, l);
        CreatPrefabsForName(Name, 0, true);
    }

    /// <summary>A word with a star for each hidden letter.</summary>
    public static string Masked(string word, List<int> hidden) =>
        string.Concat(word.Select((letter, index) => hidden.Contains(index) ? HiddenLetter : letter));

    /// <summary>Lists a word's parts of speech.</summary>
    public void ReadText(string s) => wordtype.List(s, content, wordtran);

    /// <summary>Closes the popup.</summary>
    public void guan() => ClickAndPopOut();

    public override void tyback() => guan();

    public override void callback() => HideWithOverlay();

    protected override void OnCreated()
    {
        finish = alist.Count == 0;
        word.Value = Masked(str, alist);
        ReadText(str);
        scr.Enabled = false;
        After(PopSeconds, scrollActive);
    }

    protected override void OnEnabled() => nowPopup = this;

    private void scrollActive() => scr.Enabled = true;
}
