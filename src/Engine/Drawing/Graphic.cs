namespace Marrowleaf.Engine;

/// <summary>A component that draws in its object's rectangle, behind the object's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>. It does not reach the children; <see cref="Node.Alpha"/> does.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What a player would see as broken about it now, or null.</summary>
    public virtual string? Problem => null;

    internal abstract void Draw(Renderer renderer, in DrawState state);

    /// <summary>Adds all that <see cref="Draw"/> reads, but for the colour and the state, which the renderer adds.</summary>
    internal abstract void AddToFingerprint(ref HashCode print);

    /// <summary>
    /// Adds the boxes in the object's own coordinates that drawing it can touch, so that a frame redrawing only what
    /// changed knows where. False when it may draw anywhere.
    /// </summary>
    internal virtual bool AddExtents(in DrawState state, List<Rect> boxes)
    {
        boxes.Add(state.Rect);
        return true;
    }

    /// <summary>Tells the renderer which pixels the next draw will want, so that it can make them together beforehand.</summary>
    internal virtual void Prefetch(Renderer renderer, in DrawState state)
    {
    }
}
