namespace Marrowleaf.Game;

/// <summary>Shares a picture of the puzzle in play.</summary>
public sealed class AskFrends : Component
{
    /// <summary>The board's, or null.</summary>
    public static AskFrends? Single { get => field.IfAlive(); set; }

    /// <summary>The number of answer columns on the board.</summary>
    public int Column { get; set; }

    public void askAction() { }
}
