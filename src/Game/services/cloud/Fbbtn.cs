namespace Marrowleaf.Game;

/// <summary>The sign-in button, which shows only while the cloud save is on offer and nobody is signed in.</summary>
public sealed class Fbbtn : Component
{
    /// <summary>The button's click.</summary>
    public static void fbbtn()
    {
        PlaySound.Click();
        FbSavepanl.open(FbSavepanl.Prompt);
    }

    /// <summary>Shows or hides the button.</summary>
    public void btnPosition() => Node.Active = NewCelue.single.fbactive() && Myfb.single is not { Fbislogin: true };

    protected override void OnCreated()
    {
        ShareEvent.FbbtnEvent.Subscribe(this, btnPosition);
        btnPosition();
    }
}
