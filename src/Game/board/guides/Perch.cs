namespace Marrowleaf.Game;

/// <summary>
/// Stands under a guide exactly where an object of the board is, and holds that object's children above the overlay. They
/// keep their local values, so an animation or a resize that meets them while they are lifted leaves them in their place.
/// </summary>
public sealed class Perch : Component
{
    private readonly Node home;
    private readonly Stack<(Node Piece, int SiblingIndex)> lifted = [];

    private Perch(Node home) => this.home = home;

    /// <summary>An empty perch over <paramref name="home"/>, behind all else that the guide holds.</summary>
    public static Perch Over(INode home, INode guide)
    {
        var perch = guide.Node.Adopt(new Perch(home.Node));
        perch.Node.SendToBack();
        perch.Follow();
        return perch;
    }

    /// <summary>Lifts one piece out of its parent.</summary>
    public static Perch Lifting(INode piece, INode guide) => Over(piece.Node.Parent!, guide).Lift(piece);

    /// <summary>Lifts a child of the object that the perch stands over.</summary>
    public Perch Lift(INode piece)
    {
        lifted.Push((piece.Node, piece.Node.SiblingIndex));
        Node.Adopt(piece);
        return this;
    }

    /// <summary>Returns every lifted piece to its old place among its siblings. Asking again does nothing.</summary>
    public void PutBack()
    {
        while (lifted.TryPop(out var entry))
        {
            home.Adopt(entry.Piece).SiblingIndex = entry.SiblingIndex;
        }
    }

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        Node.Pivot = home.Pivot;
        Node.Size = home.Rect.Size;
        Node.Scale = new Vector2(home.LocalToWorld.M11 / Node.Parent!.LocalToWorld.M11);
        Node.WorldPosition = home.WorldPosition;
    }
}
