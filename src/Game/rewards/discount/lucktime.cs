namespace Marrowleaf.Game;

/// <summary>The countdown of the hint discount.</summary>
public sealed class lucktime : Component
{
    public static lucktime? single { get => field.IfAlive(); set; }

    /// <summary>The factor on the hint price while the countdown shows.</summary>
    public float hintc { get; set; } = 1;

    public void openPanl() { }
}
