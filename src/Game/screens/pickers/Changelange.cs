namespace Marrowleaf.Game;

/// <summary>The language picker. In the theme looks the languages that were played most come first.</summary>
public sealed class Changelange : ChoicePopup
{
    public const string Name = "changelangue";

    /// <summary>Beyond this offset the last language is in view.</summary>
    private const float ListEnd = 2200;

    // Where the list opens, by the current language's place in it. Null, or no entry, leaves it as it was built.
    private static readonly int?[] ThemeOffsets =
        [null, null, null, null, 590, 590, 590, 590, 790, 990, 1320, 1320, 1670, 1670, 2030, 2030, 2215];

    private static readonly int?[] ClassicOffsets = [null, null, 60, 260, 460, 620, 660, 660, 860, 990];

    /// <summary>The face of each language's button.</summary>
    public Image[] langIm = [];

    /// <summary>A button's pictures: plain and chosen.</summary>
    public Sprite[] btnspr = [];

    public ScrollView scrRect = null!;

    /// <summary>The fade that shows while more languages lie below.</summary>
    public Node? yinying;

    /// <summary>The fade that shows while more languages lie above.</summary>
    public Node? yinyingTop;

    /// <summary>The column of buttons, which is built in language order.</summary>
    private Node Grid => scrRect.Content;

    public static void openbtn() => CreatPrefabsForName(Name, 0, true);

    /// <summary>A language's index among the buttons, which is its own.</summary>
    public static int getIndex(int languageNow) => languageNow;

    /// <summary>Switches to the chosen language and closes.</summary>
    public void guan()
    {
        PlaySound.Click();
        if (type == ShareClass.languenow)
        {
            backAction(this, 0);
            return;
        }

        // A board behind the picker holds a level of the old language, and would go on storing it under the new one's keys.
        var board = GameScene.single;
        board?.jiluJINdu();
        Prefs.SetInt(ShareClass.LanguageKey, type);
        ShareClass.languageNow = type;
        ReadPuzzle.initLanguage(type);

        // The home has refreshed itself before this language's calendar was read.
        ShareEvent.dailyStateEvent.Raise();
        if (board is null)
        {
            backAction(this, 0);
        }
        else
        {
            PauseParent.FadeOutTo(HomeControl.SceneName);
        }
    }

    /// <summary>Closes without a change.</summary>
    public void guanDirectly() => ClickAndPopOut();

    /// <summary>Lets the list scroll.</summary>
    public void scrrectactive() => scrRect.Enabled = true;

    public override void tyback() => guanDirectly();

    /// <summary>The new language may have brought the daily challenge's announcement, which must stay.</summary>
    public override void callback() => HideAlone();

    protected override void OnStarted()
    {
        StartOn(ShareClass.languenow);
        langIm[type].Sprite = btnspr[1];
        var offset = ShareClass.IsClassic ? ClassicOffsets.ElementAtOrDefault(type) : ThemeOffsets[OrderByProgress()];
        scrRect.ScrollTo(offset ?? scrRect.Offset);
        After(PopSeconds, scrrectactive);
    }

    protected override void OnUpdate()
    {
        yinying?.Active = scrRect.Offset <= ListEnd;
        yinyingTop?.Active = scrRect.Offset > EndMargin;
    }

    protected override void OnChosen(int previous)
    {
        langIm[previous].Sprite = btnspr[0];
        langIm[type].Sprite = btnspr[1];
        MoveKuang.SetParent(Grid);
        scrRect.Enabled = false;
    }

    // The travelling frame stays on as the chosen button's own.
    protected override void OnArrived()
    {
        scrrectactive();
        kuang[type].Parent!.Adopt(MoveKuang).At(0, 0);
    }

    /// <summary>Puts the buttons in order of finished levels, and returns the current language's place.</summary>
    private int OrderByProgress()
    {
        var order = Grid.Children
            .Select((button, language) => new TransIndex(language, Prefs.GetInt(ShareClass.FinishnumArr[language]), button))
            .OrderByDescending(entry => entry.finishNum)
            .ToList();
        order.ForEach(entry => entry.t.BringToFront());
        return order.FindIndex(entry => entry.languageIndex == type);
    }

    /// <summary>A language, its number of finished levels and its button.</summary>
    private readonly record struct TransIndex(int languageIndex, int finishNum, Node t);
}
