namespace Marrowleaf.Game;

/// <summary>A window onto a strip of pages that follows a sideways drag. Its owner settles the strip afterwards.</summary>
/// <param name="strip">Its first page is in view at x = 0.</param>
/// <param name="travel">How far left it lies when its last page is in view.</param>
public sealed class PageDrag(Node strip, float travel) : Component, IDragHandler
{
    /// <summary>From the pointer to the strip.</summary>
    private float grip;

    void IDragHandler.OnDragBegin(Vector2 position)
    {
        strip.KillTweens();
        grip = strip.Position.X - Node.ToLocal(position).X;
    }

    void IDragHandler.OnDrag(Vector2 position) =>
        strip.At(Math.Clamp(Node.ToLocal(position).X + grip, -travel, 0), strip.Position.Y);

    void IDragHandler.OnDragEnd(Vector2 position)
    {
    }

    protected override void OnAttached() => Node.Catching().Masking().Adopt(strip);
}
