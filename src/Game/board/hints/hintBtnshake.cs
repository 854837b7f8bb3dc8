namespace Marrowleaf.Game;

/// <summary>The classic hint button's nudge: the whole button shakes from side to side.</summary>
public sealed class hintBtnshake : HintshakeP
{
    private const float Reach = 15;

    /// <summary>Where the button rests.</summary>
    private Vector2 position;

    public override void shake()
    {
        yim.Color = Color.White;
        new Sequence(this)
            .Append(this.TweenX(position.X - Reach, SwingSeconds))
            .Append(this.TweenX(position.X + Reach, SwingSeconds))
            .Yoyo(2)
            .OnComplete(() => Node.Position = position);
        clear();
    }

    protected override void OnStarted()
    {
        position = Node.Position;
        StartGlow(bright: 1, faint: 0);
        base.OnStarted();
    }
}
