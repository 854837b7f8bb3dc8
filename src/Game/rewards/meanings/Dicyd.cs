namespace Marrowleaf.Game;

/// <summary>The guide to word meanings: it lifts a word just found, and a tap on it shows its meaning for nothing.</summary>
public sealed class Dicyd : BoardGuide
{
    public const string Name = "Dicyd";

    /// <summary>Stored once the guide is armed or the player has found the meanings without it.</summary>
    public const string SeenKey = "havedicyd";

    private const int GuideLevel = 11;
    private const float FirstVersionWithGuideLevel = 3.8f;
    private const float DimAlpha = 105 / 255f;

    private static readonly Vector2 HandOffset = new(40, 0);

    private Perch? lifted;

    /// <summary>The hand's pulse.</summary>
    private Tween? Saction;

    /// <summary>The guide is armed, and opens when the word's letters have landed.</summary>
    public static bool dicing { get; private set; }

    /// <summary>The cells of that word.</summary>
    public static ValueParent[] value { get; set; } = [];

    /// <summary>The pointing hand.</summary>
    public required INode shou { get; init; }

    /// <summary>Arms the guide if it is due, and tells whether it did. From then on the board takes no input.</summary>
    public static bool isyd()
    {
        var waitsForLevel = FirstVersionWithGuideLevel - Prefs.GetFloat(GameData.InstalledVersionKey) < GameData.VersionTolerance;
        if (Prefs.Has(SeenKey)
            || !ShareClass.IsEnglish
            || Prefs.GetInt(PolicyKeys.WordSet) != 0
            || (waitsForLevel && ShareClass.guan != GuideLevel))
        {
            return false;
        }

        Prefs.SetInt(SeenKey, 1);
        Overlay.Dim(Overlay.UnseenAlpha);
        ShareEvent.zhepanlset(true);
        return dicing = true;
    }

    /// <summary>Opens the guide if it is armed.</summary>
    public static void Open()
    {
        if (!dicing)
        {
            return;
        }

        // The back key can have opened a popup meanwhile, or led away from the board that the word was on.
        dicing = false;
        if (value is [{ IsDestroyed: false }, ..] && !ishaveNowPopup())
        {
            CreatPrefabsForName(Name, 0, false);
        }
        else
        {
            Overlay.Dim(Overlay.UsualAlpha);
        }
    }

    /// <summary>Ends the guide.</summary>
    public void guanbi() => Close();

    public override void tyback() => guanbi();

    protected override void OnStarted()
    {
        Overlay.Dim(DimAlpha);
        if (value is not [var first, ..])
        {
            return;
        }

        lifted = Perch.Over(first.Node.Parent!, this);
        foreach (var cell in value)
        {
            lifted.Lift(cell);
            cell.kuanforyd(1);
        }

        shou.Node.WorldPosition = first.Node.WorldPosition + HandOffset;
        Saction = Pulse(shou);
    }

    protected override void PutBack()
    {
        Saction?.Kill();
        lifted?.PutBack();
        Array.ForEach(value, cell => cell.kuanforyd(0));
        value = [];
        Overlay.Dim(Overlay.UsualAlpha);
    }
}
