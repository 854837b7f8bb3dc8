namespace Marrowleaf.Game;

/// <summary>What the pause popups of the daily board and of the crossword board share.</summary>
public abstract class GridPause : tanchuang
{
    private const int OpenHelp = 1;

    /// <summary>The looks of the three switches, as <see cref="Switches"/> takes them.</summary>
    public Node[] switchObj = [];

    /// <summary>What follows the pop-out: <see cref="OpenHelp"/>, or 0 for nothing.</summary>
    private int backtype;

    public void Sound() => Switches.Flip(Switches.Sound, switchObj);

    public void Music() => Switches.FlipBoardMusic(switchObj);

    /// <summary>The reminders' switch.</summary>
    public void Notice() => Switches.Flip(Switches.Reminders, switchObj);

    public void rate()
    {
        PlaySound.Click();
        ShareClass.rate();
    }

    /// <summary>Closes the popup.</summary>
    public void guan() => ClickAndPopOut();

    public void helpbtn()
    {
        backtype = OpenHelp;
        guan();
    }

    public override void tyback() => guan();

    public override void callback()
    {
        HideWithOverlay();
        if (backtype == OpenHelp)
        {
            dailyHp.Open();
        }
    }

    protected override void OnCreated() => nowPopup = this;

    protected override void OnStarted() => Switches.ShowAll(switchObj);
}
