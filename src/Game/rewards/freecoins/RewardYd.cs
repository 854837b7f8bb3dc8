namespace Marrowleaf.Game;

/// <summary>The claim guide: it dims the screen but for one panel, and points a hand at that panel's reward button.</summary>
public sealed class RewardYd : Component
{
    /// <summary>The template's resource path, for <see cref="Catalog.Load"/>.</summary>
    public const string Path = @"Prefabs\RewardYd";

    /// <summary>From the pivot of the calendar's reward bubble, which is its tail, to where the hand points.</summary>
    private static readonly Vector2 BubbleOffset = new(70, 80);

    /// <summary>Holds the lifted panel, and keeps its place in its parent.</summary>
    private Perch? p;

    /// <summary>The lifted panel's own parent.</summary>
    private Node? parent;

    /// <summary>The button that is pointed at.</summary>
    private Node? b;

    private Vector2 handOffset;

    /// <summary>The pointing hand.</summary>
    public required INode shou { get; init; }

    /// <summary>Lifts a panel above the dim layer and starts pointing.</summary>
    /// <param name="p">The panel.</param>
    /// <param name="b">The button on it.</param>
    /// <param name="daily">The button is the calendar's reward bubble.</param>
    public void init(INode p, INode b, bool daily)
    {
        BoardGuide.Pulse(shou);
        parent = p.Node.Parent;
        this.p = Perch.Lifting(p, this);
        this.b = b.Node;
        handOffset = daily ? BubbleOffset : Vector2.Zero;
        PlaceHand();
    }

    /// <summary>The button was pressed: the panel goes back and the guide ends.</summary>
    public void button()
    {
        p?.PutBack();
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        // The guide takes every tap, so it must not outlast the screen or popup that it explains.
        if (parent is { IsLive: false })
        {
            button();
            return;
        }

        PlaceHand();
    }

    private void PlaceHand()
    {
        if (b is not null)
        {
            shou.Node.WorldPosition = b.WorldPosition;
            shou.Node.Position += handOffset;
        }
    }
}
