namespace Marrowleaf.Engine;

/// <summary>Lines up the active children at their own sizes, top to bottom or left to right, centred across.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal { get; init; }

    public float Spacing { get; set; }

    /// <summary>Room before the first child.</summary>
    public float PaddingStart { get; set; }

    /// <summary>Room after the last child.</summary>
    public float PaddingEnd { get; set; }

    /// <summary>Makes the object exactly as long as its children and padding.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Also makes the object as thick as its thickest child and <see cref="PaddingAcross"/> on either side.</summary>
    public bool FitsAcross { get; init; }

    public float PaddingAcross { get; init; }

    /// <summary>Where the children sit in an object that is longer than they are: 0 at its start, 0.5 in its middle.</summary>
    public float Alignment { get; init; }

    protected override void Arrange()
    {
        var along = Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var length = ContentLength(along);
        if (FitsContent)
        {
            Node.Size += along * (length - Vector2.Dot(Node.Rect.Size, along));
        }

        if (FitsAcross)
        {
            var across = Vector2.One - along;
            var thickest = 0f;
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is var child && TakesRoom(child))
                {
                    thickest = Math.Max(thickest, Vector2.Dot(child.Rect.Size, across));
                }
            }

            Node.Size += across * (thickest + 2 * PaddingAcross - Vector2.Dot(Node.Rect.Size, across));
        }

        var rect = Node.Rect;
        var room = Vector2.Dot(rect.Size, along);
        var direction = Horizontal ? along : -along;
        var offset = -room / 2 + (room - length) * Alignment + PaddingStart;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && TakesRoom(child))
            {
                var extent = Vector2.Dot(child.Rect.Size, along);
                PlaceCenter(child, rect.Center + direction * (offset + extent / 2));
                offset += extent + Spacing;
            }
        }
    }

    private float ContentLength(Vector2 along)
    {
        var length = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            length += TakesRoom(Node.Children[i]) ? Vector2.Dot(Node.Children[i].Rect.Size, along) + Spacing : 0;
        }

        return PaddingStart + Math.Max(0, length - Spacing) + PaddingEnd;
    }
}
