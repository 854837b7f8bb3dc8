namespace Marrowleaf.Game;

/// <summary>The board's pools of cells and keys.</summary>
public sealed class valueKeyarry : Component
{
    /// <summary>The current board's, or null.</summary>
    public static valueKeyarry? single { get => field.IfAlive(); set; }

    /// <summary>A cell for the board.</summary>
    public ValueParent Getvbtn() => Node.Adopt(new ValueParent());
}
