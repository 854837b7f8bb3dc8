namespace Marrowleaf.Game;

/// <summary>Grows while it is held, and pulses afterwards if the button on its object can be pressed.</summary>
public sealed class questbutton : buttonevent
{
    private const float HeldScale = 1.04f;
    private const float PulseScale = 1.02f;
    private const float PulseSeconds = 0.5f;

    public questbutton() => BindPress(down, up);

    public void down()
    {
        PlaySound.Click();
        this.KillTweens();
        this.Scaled(HeldScale);
    }

    public void up()
    {
        this.Scaled(1);
        if (Node.Get<Button>() is { Interactable: true })
        {
            this.TweenScale(PulseScale, PulseSeconds).Yoyo().OnKill(() => this.Scaled(1));
        }
    }
}
