namespace Marrowleaf.Game;

/// <summary>The popup that asks for a rating in the store, at the levels that the configuration lists.</summary>
public sealed class rate : tanchuang
{
    public const string Name = "Rate";

    private const int PayingText = 1;
    private const int Coins = 200;

    /// <summary>The rating type less one, which is the number of the text.</summary>
    public static int n { get; private set; }

    /// <summary>A prompt was asked for, and its popup is not up yet.</summary>
    public static bool willrate { get; private set; }

    public required Text contenttext { get; init; }

    /// <summary>Opens the prompt if the current level has one, and tells whether it did.</summary>
    public static bool isRate()
    {
        n = NewCelue.single.getRtype() - 1;
        if (n < 0)
        {
            return false;
        }

        Prefs.SetInt(ShareClass.RateLArr[ShareClass.languenow], ShareClass.guan);
        willrate = true;
        CreatPrefabsForName(Name, 0, true);
        return true;
    }

    public void ratebtn()
    {
        ShareClass.rate();
        if (n == PayingText)
        {
            scjinbi.bucAddcoin(Coins);
            scjinbi.AddToStored(scjinbi.GrantedKey, Coins);
            testEvent.Gaevent("评价加金币");
        }

        guanbtn();
    }

    /// <summary>Closes the prompt.</summary>
    public void guanbtn() => ClickAndPopOut();

    /// <summary>Writes to support instead.</summary>
    public void Suggestion()
    {
        PlaySound.Click();
        HideWithOverlay();
        ShareClass.Email();
    }

    public override void tyback() => guanbtn();

    public override void callback() => HideWithOverlay();

    protected override void OnCreated()
    {
        contenttext.Value = NewCelue.single.getRcontent(Math.Max(0, n));
        willrate = false;
    }

    protected override void OnEnabled() => nowPopup = this;
}
