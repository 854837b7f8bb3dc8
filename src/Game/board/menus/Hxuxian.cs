namespace Marrowleaf.Game;

/// <summary>The line of the classic help's demonstration that stretches from the last key to the hand.</summary>
public sealed class Hxuxian : Component
{
    private const float Thickness = 4;

    /// <summary>The tiles of its drifting texture.</summary>
    public required IReadOnlyList<Node> rtran;

    /// <summary>What it stretches to, a sibling of the line.</summary>
    public required Node cancao;

    /// <summary>The line's own rectangle.</summary>
    private Node mRec => Node;

    /// <summary>Starts the line afresh from a point.</summary>
    public void setPoint(Vector2 v)
    {
        mRec.At(v).Shown();
        Xline.Drift(rtran);
    }

    /// <summary>Stretches the line to its end point.</summary>
    public void xiuzhen() => mRec.Spanning(mRec.Position, cancao.Position, Thickness);
}
