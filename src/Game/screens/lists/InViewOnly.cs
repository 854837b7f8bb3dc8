namespace Marrowleaf.Game;

/// <summary>Keeps a long list cheap: of the items in a scroll view, only those in or near the view are switched on.</summary>
public sealed class InViewOnly(ScrollView view) : Component
{
    /// <summary>Further than the list moves in a frame, so that an item is there before it comes into view.</summary>
    private const float Margin = 400;

    private readonly List<Node> items = [];

    /// <summary>Takes a child of the view's content that has its place and hangs from its top edge.</summary>
    public void Add(INode item) => items.Add(item.Node);

    /// <summary>Switches the items for where the list stands now.</summary>
    public void Refresh()
    {
        var viewHeight = view.Node.Height;
        foreach (var item in items)
        {
            var top = -item.Position.Y - view.Offset;
            item.Active = top < viewHeight + Margin && top + item.Size.Y > -Margin;
        }
    }

    protected override void OnCreated() => view.Scrolled += Refresh;

    protected override void OnResized() => Refresh();
}
