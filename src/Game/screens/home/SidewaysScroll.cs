namespace Marrowleaf.Game;

/// <summary>A window onto wider content, which follows a drag sideways and stays where it is let go.</summary>
/// <param name="content">What moves. It becomes the window's child.</param>
/// <param name="reach">How far it can be pulled to the left of anchored x 0.</param>
public sealed class SidewaysScroll(INode content, float reach) : Component, IDragHandler
{
    private float grabbedAt;
    private float xAtGrab;

    public Node Content => content.Node;

    void IDragHandler.OnDragBegin(Vector2 position) => (grabbedAt, xAtGrab) = (position.X, Content.Position.X);

    void IDragHandler.OnDrag(Vector2 position) =>
        Content.Position = Content.Position with { X = Math.Clamp(xAtGrab + position.X - grabbedAt, -reach, 0) };

    void IDragHandler.OnDragEnd(Vector2 position)
    {
    }

    protected override void OnAttached() => Node.Catching().Masking().Adopt(Content);
}
