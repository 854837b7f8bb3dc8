namespace Marrowleaf.Game;

/// <summary>A window onto a strip of pages, which follows a sideways drag. Its owner settles the strip afterwards.</summary>
/// <param name="content">What moves. It becomes the window's child.</param>
/// <param name="reach">How far it can be pulled to the left of anchored x 0.</param>
public sealed class SidewaysScroll(INode content, float reach) : Component, IDragHandler
{
    /// <summary>From the pointer to the content.</summary>
    private float grip;

    public Node Content => content.Node;

    void IDragHandler.OnDragBegin(Vector2 position)
    {
        Content.KillTweens();
        grip = Content.Position.X - Node.ToLocal(position).X;
    }

    void IDragHandler.OnDrag(Vector2 position) =>
        Content.Position = Content.Position with { X = Math.Clamp(Node.ToLocal(position).X + grip, -reach, 0) };

    void IDragHandler.OnDragEnd(Vector2 position)
    {
    }

    protected override void OnAttached() => Node.Catching().Masking().Adopt(Content);
}
