namespace Marrowleaf.Game;

/// <summary>The guide that shows players of an old install where the board's buttons have moved to.</summary>
public sealed class btnchangeYd : BoardGuide
{
    public const string Name = "btnchangeYd";

    /// <summary>The tag of the objects that the guide lifts.</summary>
    public const string ButtonTag = "Gamebutton";

    private const string SeenKey = "gamebtnchangein4_8";
    private const float VersionThatMovedButtons = 4.8f;
    private const float DimWhileOpen = 0.6f;
    private const float DimAfterwards = 105 / 255f;

    /// <summary>Keeps the places of the lifted buttons, the last lifted on top.</summary>
    private readonly Stack<Perch> Parentarr = [];

    /// <summary>Holds the lifted buttons, which are there to be seen and not pressed.</summary>
    public required Node panl { get; init; }

    /// <summary>Opens the guide if it is due, and tells whether it did.</summary>
    public static bool IsYd()
    {
        if (Prefs.GetFloat(GameData.InstalledVersionKey) >= VersionThatMovedButtons || Prefs.Has(SeenKey))
        {
            return false;
        }

        CreatPrefabsForName(Name, 0, false);
        return true;
    }

    /// <summary>Closes the guide.</summary>
    public void guanbi()
    {
        PlaySound.Click();
        Close();
        Overlay.Dim(DimAfterwards);
    }

    public override void tyback() => guanbi();

    protected override void OnStarted()
    {
        Prefs.SetInt(SeenKey, 1);
        Overlay.Dim(DimWhileOpen);
        panl.Interactable = false;
        StartRoutine(LiftButtons());
    }

    protected override void PutBack()
    {
        while (Parentarr.TryPop(out var perch))
        {
            perch.PutBack();
        }
    }

    private IEnumerator<Wait> LiftButtons()
    {
        yield return Wait.Frame;
        foreach (var button in Node.FindTagged(ButtonTag))
        {
            Parentarr.Push(Perch.Lifting(button, panl));
        }
    }
}
