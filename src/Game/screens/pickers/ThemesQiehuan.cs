namespace Marrowleaf.Game;

/// <summary>The picker of the game's look.</summary>
public sealed class ThemesQiehuan : CardListPopup
{
    public const string Name = "ThemeQiehuan";

    /// <summary>The template for the later languages and for newer installs.</summary>
    public const string NewerName = "ThemeQiehuanBetween2";

    /// <summary>From one card to the next.</summary>
    public const float CardStep = 270;

    private const float CardsAboveChosen = 1.5f;
    private const int LastEarlyLanguage = 7;
    private const float FirstNewerInstall = 5.2f;

    /// <summary>Whichever of these two confirms is switched off while the new scene loads.</summary>
    public Button closeBtn = null!;

    public Button doneBtn = null!;

    /// <summary>The picture of each card.</summary>
    public Image[] zhti = [];

    public static void open()
    {
        var isNewerInstall = Prefs.GetFloat(GameData.InstalledVersionKey) >= FirstNewerInstall;
        var newer = ShareClass.languenow > LastEarlyLanguage || (!ShareClass.TestMode && !ShareClass.IsClassic && isNewerInstall);
        CreatPrefabsForName(newer ? NewerName : Name, 0, false);
    }

    /// <summary>The name of a card's picture among a language's sprites.</summary>
    public static string PictureName(int look, int language) => $"zhutiqiehuan-{look}-{language}";

    /// <summary>Confirms any look, and reloads the board in it.</summary>
    public void DoneTheme_guan()
    {
        PlaySound.Click();
        if (type == ShareClass.Theme)
        {
            backAction(this, 0);
            return;
        }

        SaveAndReport();
        ReloadBoard(doneBtn);
    }

    /// <summary>Confirms a theme look and reloads the board, even for the current one. The classic look is refused.</summary>
    public void guan()
    {
        PlaySound.Click();
        if (type == ShareClass.ClassicTheme)
        {
            backAction(this, 0);
            return;
        }

        closeBtn.Interactable = false;
        PreLoading.instance.SceneClearPublic();
        SaveAndReport();
        PreLoading.instance.ScenePreAdd(PauseParent.Name);
        PreLoading.instance.ScenePreAdd(finishparent.Name);
        PreLoading.instance.loadScene(BoardScenes.Current);
    }

    /// <summary>Confirms on a pond board, which is dressed anew in place in the other pond; other looks need a reload.</summary>
    public void Theme_guan()
    {
        PlaySound.Click();
        if (type == ShareClass.Theme)
        {
            backAction(this, 0);
            return;
        }

        if (Theme_change.CanShow(type))
        {
            ShareClass.Theme = type;
            Theme_change.single!.changeTheme(type);
            ShareEvent.zhepanlset(false);
            return;
        }

        // A look of another scene is confirmed as the other picker would, reported too; only the classic look goes unreported.
        if (type == ShareClass.ClassicTheme)
        {
            ShareClass.Theme = type;
        }
        else
        {
            SaveAndReport();
        }

        ReloadBoard(closeBtn);
    }

    /// <summary>Closes without a change.</summary>
    public void guanDirectly() => ClickAndPopOut();

    public override void tyback() => guanDirectly();

    protected override void OnStarted()
    {
        foreach (var (look, picture) in zhti.Index())
        {
            picture.Sprite = MySprite.GetLanguesprite(PictureName(look, ShareClass.languenow));
        }

        AppearOn(ShareClass.Theme, (ShareClass.Theme - CardsAboveChosen) * CardStep);
    }

    private static void ReloadBoard(Button pressed)
    {
        pressed.Interactable = false;
        ShareClass.usefadeShowWhenChangeTheme = true;
        PreLoading.instance.SceneClearAll();
        PreLoading.instance.loadScene(BoardScenes.Current);
    }

    private void SaveAndReport()
    {
        ShareClass.Theme = type;
        StasticsReporter.ChangeThemeReport(type);
    }
}
