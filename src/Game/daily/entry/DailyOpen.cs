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
        // The come-back gift can open together with this popup, and must not be closed with it.
        HideAlone();
        PreLoading.instance.DailychallengeYd();
    }

    protected override void OnEnabled()
    {
        nowPopup = this;
        DailyIsOpening = true;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DailyIsOpening = false;
    }
}
