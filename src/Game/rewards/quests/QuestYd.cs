namespace Marrowleaf.Game;

/// <summary>The quest button's turn among the guides at the start of a level.</summary>
public static class QuestYd
{
    /// <summary>Whether a guide opened. The button's red dot is guide enough, so none does.</summary>
    public static bool yd() => false;
}
