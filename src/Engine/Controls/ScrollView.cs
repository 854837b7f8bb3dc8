namespace Marrowleaf.Engine;

/// <summary>
/// A window onto taller content that scrolls by drag and wheel, glides on after a flick and springs back from its ends.
/// Switched off, it leaves the content where code puts it.
/// </summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float WheelStep = 220;
    private const float Friction = 3;
    private const float Springiness = 14;
    private const float OverscrollGive = 0.35f;
    private const float StopSpeed = 8;

    private bool dragging;
    private float grabbedAt;
    private float offsetAtGrab;
    private float velocity;
    private float wheelLeft;
    private float lastOffset;

    /// <summary>Takes the content as its child, hung from its top edge.</summary>
    public ScrollView(INode content) => Content = content.Node.Pivoted(Anchor.Top)
        .Anchored(content.Node.AnchorMin with { Y = 1 }, content.Node.AnchorMax with { Y = 1 });

    /// <summary>Raised in every frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>How far the content is pulled up: its anchored y, 0 at the top of the list.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = Content.Position with { Y = value };
    }

    public float MaxOffset => Math.Max(0, Content.Height - Node.Height);

    /// <summary>Jumps to an offset, or as near as the list allows, and stops any glide.</summary>
    public void ScrollTo(float offset)
    {
        Content.Get<Layout>()?.Apply();
        (velocity, wheelLeft) = (0, 0);
        lastOffset = float.NaN;
        Offset = Clamped(offset);
    }

    void IDragHandler.OnDragBegin(Vector2 position) =>
        (dragging, grabbedAt, offsetAtGrab, wheelLeft) = (true, Node.ToLocal(position).Y, Offset, 0);

    void IDragHandler.OnDrag(Vector2 position)
    {
        if (dragging)
        {
            var wanted = offsetAtGrab + Node.ToLocal(position).Y - grabbedAt;
            Offset = float.Lerp(Clamped(wanted), wanted, MaxOffset > 0 ? OverscrollGive : 0);
        }
    }

    void IDragHandler.OnDragEnd(Vector2 position) => dragging = false;

    internal void TurnWheel(float notches)
    {
        velocity = 0;
        wheelLeft = Clamped(Offset + wheelLeft - notches * WheelStep) - Offset;
    }

    protected override void OnAttached() => Node.Catching().Masking(Node.MaskRadius ?? 0).Adopt(Content);

    protected override void OnDisabled() => (dragging, velocity, wheelLeft) = (false, 0, 0);

    protected override void OnUpdate()
    {
        if (!dragging)
        {
            Glide(Time.Delta);
        }
        else if (Time.Delta > 0 && !float.IsNaN(lastOffset))
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / Time.Delta, 0.5f);
        }

        if (Offset != lastOffset)
        {
            lastOffset = Offset;
            Scrolled?.Invoke();
        }
    }

    private void Glide(float seconds)
    {
        var pull = 1 - MathF.Exp(-Springiness * seconds);
        var wheelMove = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * pull;
        wheelLeft -= wheelMove;
        var offset = Offset + wheelMove + velocity * seconds;

        var overshoot = offset - Clamped(offset);
        velocity *= MathF.Exp((overshoot == 0 ? -Friction : -2 * Springiness) * seconds);
        if (Math.Abs(velocity) < StopSpeed)
        {
            velocity = 0;
        }

        Offset = offset - (Math.Abs(overshoot) < 1 ? overshoot : overshoot * pull);
    }

    private float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
