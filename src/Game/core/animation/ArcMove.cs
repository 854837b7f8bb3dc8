namespace Marrowleaf.Game;

/// <summary>Flies its object along a curve to a target. Set it up before its first frame.</summary>
public sealed class ArcMove : Component
{
    /// <summary>How long a flight takes at speed 1.</summary>
    public const float FlightSeconds = 0.5f;

    /// <summary>The growth count from which leaves belong to the second tree.</summary>
    private const int SecondTreeGrowth = 20;

    private Vector2 start;

    /// <summary>The curve's control point.</summary>
    private Vector2 p;

    /// <summary>How much of the flight is done, from 0 to 1.</summary>
    private float time;

    /// <summary>The target, in world coordinates.</summary>
    public Vector2 end { get; set; }

    public float speed { get; set; } = 1;

    /// <summary>The object stays at the target instead of being destroyed there.</summary>
    public bool NotDestroy { get; set; }

    /// <summary>The object grows to the height <see cref="size"/> on its way.</summary>
    public bool isbig { get; set; }

    public float size { get; set; }

    /// <summary>The object is a leaf, and takes the picture of the tree that is growing.</summary>
    public bool isSu { get; set; }

    /// <summary>The leaf pictures of the first and the second tree.</summary>
    public Sprite?[] spe { get; init; } = [null, null];

    protected override void OnStarted()
    {
        if (isSu && spe[suye.GetGrownum >= SecondTreeGrowth ? 1 : 0] is { } leaf)
        {
            Node.Get<Image>()?.Sprite = leaf;
        }

        start = Node.WorldPosition;
        p = start.Y < end.Y ? new Vector2(start.X, end.Y) : new Vector2(end.X, start.Y);
        if (isbig && Node.Height > 0)
        {
            this.TweenScale(size / Node.Height, FlightSeconds).OnComplete(() => this.Scaled(1));
        }
    }

    protected override void OnUpdate()
    {
        time = Math.Clamp(time + Time.Delta * speed / FlightSeconds, 0, 1);
        Node.WorldPosition = Vector2.Lerp(Vector2.Lerp(start, p, time), Vector2.Lerp(p, end, time), time);
        if (time >= 1 && !NotDestroy)
        {
            Node.Destroy();
        }
    }

    protected override void OnDisabled() => Node.Destroy();
}
