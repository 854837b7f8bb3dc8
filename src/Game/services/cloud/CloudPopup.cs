namespace Marrowleaf.Game;

/// <summary>What the two popups of the cloud save share: signing out, and doing what was chosen once they have closed.</summary>
public abstract class CloudPopup : tanchuang
{
    protected enum FollowUp
    {
        None,
        SignIn,
        SignedOut,
    }

    public required Text title { get; init; }

    /// <summary>What follows the closing.</summary>
    protected FollowUp backtype { get; set; }

    /// <summary>Signs out.</summary>
    public void quitFb()
    {
        backtype = FollowUp.SignedOut;
        Myfb.single?.Logout();
        guan();
    }

    /// <summary>Closes.</summary>
    public void guan() => ClickAndPopOut();

    public override void callback()
    {
        HideWithOverlay();
        Myfb.single?.CatchUpBoard();
        if (backtype == FollowUp.SignedOut)
        {
            ShareEvent.fbbtnPosition();
        }
        else if (backtype == FollowUp.SignIn)
        {
            Myfb.single?.Login();
        }
    }

    protected override void OnEnabled() => nowPopup = this;
}
