namespace Marrowleaf.Game;

/// <summary>The base of the pause and settings popups. A button that leads to another popup closes this one first.</summary>
public abstract class SettingP : tanchuang
{
    /// <summary>The pause or settings popup that was shown last, while it exists.</summary>
    public static Node? tran { get => field.IfAlive(); private set; }

    /// <summary>The sound switch as shown: 1 is on.</summary>
    public int soundType { get; protected set; }

    public int musicType { get; protected set; }

    /// <summary>The reminders' switch, which only the theme looks show.</summary>
    public int noticeType { get; protected set; }

    /// <summary>The flags, by language index.</summary>
    public IReadOnlyList<Sprite> Contryspr { get; init; } = [];

    /// <summary>Where the pop-out leads.</summary>
    public MenuFollowUp backtype { get; private set; }

    /// <summary>Opens a popup of this family by its template's name.</summary>
    public static void Opentn(string name)
    {
        if (Input.TouchCount > 1)
        {
            return;
        }

        tran?.CompleteTweens();
        PlaySound.Click();
        CreatPrefabsForName(name, 0, true);
    }

    /// <summary>Closes the popup.</summary>
    public void guan() => CloseFor(MenuFollowUp.None);

    public void Help() => CloseFor(MenuFollowUp.Help);

    /// <summary>The cloud save's button.</summary>
    public void FBbtn() => CloseFor(MenuFollowUp.CloudSave);

    public void Themebtn() => CloseFor(MenuFollowUp.Looks);

    /// <summary>The language button.</summary>
    public void languebtn() => CloseFor(MenuFollowUp.Language);

    public void GiftCode() => CloseFor(MenuFollowUp.GiftCode);

    /// <summary>The line style's button.</summary>
    public void OnLineBtnClick() => CloseFor(MenuFollowUp.LineStyle);

    public void rate()
    {
        PlaySound.Click();
        ShareClass.rate();
    }

    /// <summary>Opens the privacy policy.</summary>
    public void Policy()
    {
        PlaySound.Click();
        ShareClass.Policy();
    }

    /// <summary>Starts a mail to support.</summary>
    public void Connect()
    {
        PlaySound.Click();
        HideWithOverlay();
        ShareClass.Email();
    }

    public override void tyback() => guan();

    public override void callback()
    {
        ShareEvent.zhepanlset(false);
        Action? open = backtype switch
        {
            MenuFollowUp.Help => helpParent.Helpbtn,
            MenuFollowUp.CloudSave => () => FbSavepanl.open(IsSignedIn ? FbSavepanl.SignedIn : FbSavepanl.Prompt),
            MenuFollowUp.Looks => ThemesQiehuan.open,
            MenuFollowUp.Language => Changelange.openbtn,
            MenuFollowUp.GiftCode => GiftCodePanel.Open,
            MenuFollowUp.LineStyle => LineTheme.Open,
            _ => null,
        };
        open?.Invoke();
    }

    /// <summary>Runs each time the popup is shown.</summary>
    public virtual void init()
    {
    }

    protected static bool IsSignedIn => Myfb.single is { Fbislogin: true };

    protected override void OnEnabled()
    {
        nowPopup = this;
        tran = Node;
        init();
    }

    private void CloseFor(MenuFollowUp followUp)
    {
        backtype = followUp;
        ClickAndPopOut();
    }
}
