namespace Marrowleaf.Game;

/// <summary>The popup that asks whether to quit the game.</summary>
public sealed class quitPanl : tanchuang
{
    public const string Name = "quit";

    /// <summary>The quit popup that is open, or null.</summary>
    public static Node? tran { get => field.IfAlive(); private set; }

    public static void open()
    {
        // A pop-out that was cut short without its callback would leave the screen dimmed, with nothing on it.
        tran?.CompleteTweens(withCallbacks: tran.Get<quitPanl>()!.IsClosing);
        CreatPrefabsForName(Name, 0, true);
    }

    public void Yes()
    {
        PlaySound.Click();
        Device.Quit();
    }

    public void NO() => ClickAndPopOut();

    public override void tyback() => NO();

    public override void callback() => HideWithOverlay();

    protected override void OnEnabled()
    {
        nowPopup = this;
        tran = Node;
    }
}
