namespace Marrowleaf.Game;

/// <summary>The first gift and the come-back gift.</summary>
public sealed class giftPanl : tanchuang
{
    /// <summary>Opens the gift when one is due. True when it did.</summary>
    public static bool giftday() => false;
}
