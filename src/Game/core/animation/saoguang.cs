namespace Marrowleaf.Game;

/// <summary>Sweeps a light across its object, again and again.</summary>
public sealed class saoguang : Component
{
    /// <summary>The running sweep.</summary>
    private Tween? myse;

    /// <summary>The light.</summary>
    public required Image guan { get; init; }

    public Vector2 Startposition { get; set; }

    public Vector2 endposition { get; set; }

    /// <summary>The seconds that a sweep takes.</summary>
    public float finishtime { get; init; } = 1;

    /// <summary>The seconds between two sweeps.</summary>
    public float delay { get; init; }

    /// <summary>The light fades in and out on its way.</summary>
    public bool Alpha { get; init; }

    /// <summary>Starts sweeping anew.</summary>
    public void dongh()
    {
        myse?.Kill();
        PutBack();
        var sweep = new Sequence(this).Append(guan.TweenLocalPosition(endposition, finishtime).OnComplete(PutBack));
        if (Alpha)
        {
            var half = finishtime / 2;
            sweep.Insert(0, guan.TweenAlpha(1, half)).Insert(half, guan.TweenAlpha(0, half));
        }

        myse = sweep.AppendInterval(delay).Looped();
    }

    protected override void OnEnabled() => dongh();

    protected override void OnDisabled() => myse?.Kill();

    private void PutBack() => guan.Node.LocalPosition = Startposition;
}
