namespace Marrowleaf.Game;

/// <summary>The crossword board's pause popup.</summary>
public sealed class CrossPause : GridPause
{
    public const string Name = "CrossPause";

    public static void openbtn() => CreatPrefabsForName(Name, 0, true);

    /// <summary>Goes to the home screen, which ends the crossword mode.</summary>
    public void quit() => PauseParent.LeaveFor(HomeControl.SceneName);

    /// <summary>Goes to the level list. The mode stays on, so that lists the crosswords.</summary>
    public void chapter() => PauseParent.LeaveFor(ListScreen.LevelsScene);
}
