namespace Marrowleaf.Engine;

/// <summary>A component that sizes its object or places its children, in every frame while it is switched on.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays out now, for code that needs the result before the frame ends.</summary>
    public void Apply()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Get<Layout>() is { Enabled: true } inner)
            {
                inner.Apply();
            }
        }

        Arrange();
    }

    private protected static bool TakesRoom(Node child) => child is { Active: true, IgnoresLayout: false, IsDestroyed: false };

    /// <summary>Puts a child's centre at a point of its parent, whatever its anchors and pivot.</summary>
    private protected static void PlaceCenter(Node child, Vector2 center) => child.LocalPosition = center - child.Rect.Center;

    protected abstract void Arrange();
}
