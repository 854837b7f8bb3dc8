namespace Marrowleaf.Game;

/// <summary>The popup that announces the daily challenge.</summary>
public sealed class DailyOpen : tanchuang
{
    public const string Name = "dailyOpen";

    /// <summary>The popup is on screen, so the home holds its own popups back.</summary>
    public static bool DailyIsOpening { get; private set; }

    /// <summary>The classic look has the daily challenge in English only.</summary>
    public static void Open()
    {
        if (!ShareClass.IsClassic || ShareClass.IsEnglish)
        {
            CreatPrefabsForName(Name, 0, true);
        }
    }

    /// <summary>The close button.</summary>
    public void guanbtn() => ClickAndPopOut();

    public void Gobtn()
    {
        PlaySound.Click();
        DailyControl.Load();
    }

    public override void tyback() => guanbtn();

    public override void callback()
    {
        HideAlone();
        PreLoading.instance.DailychallengeYd();
    }

    protected override void OnEnabled()
    {
        nowPopup = this;
        DailyIsOpening = true;
    }

    // The gift or a forced update can open over it, and its Go button must not lead past either.
    protected override void OnUpdate()
    {
        Node.Interactable = nowPopup == this;
        Node.Alpha = Node.Interactable ? 1 : 0;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DailyIsOpening = false;
    }
}
