namespace Marrowleaf.Game;

/// <summary>The hint button's glow, and the nudge that it gives a player who is idle or stuck.</summary>
public abstract class HintshakeP : Component
{
    /// <summary>How long each of a shake's two moves takes.</summary>
    protected const float SwingSeconds = 0.15f;

    private const int IdleSeconds = 12;
    private const int MissesToNudge = 5;
    private const float GlowSeconds = 1.5f;

    /// <summary>The idle seconds left until the button shakes.</summary>
    public static int timenum { get; private set; } = IdleSeconds;

    /// <summary>How many swiped words in a row have brought no progress.</summary>
    public static int cuowunum { get; set; }

    /// <summary>The glow.</summary>
    public required Image yim { get; init; }

    /// <summary>The button's price.</summary>
    public required Text hinttext { get; init; }

    /// <summary>The glow's loop.</summary>
    protected Tween? ying { get; private set; }

    /// <summary>Starts the idle time and the count of misses afresh.</summary>
    public static void clear() => (timenum, cuowunum) = (IdleSeconds, 0);

    /// <summary>The idle tick, which repeats every second from its first call on.</summary>
    public void timeMove()
    {
        After(1, timeMove);
        if (!Overlay.IsShown && --timenum == 0)
        {
            shake();
        }
    }

    /// <summary>Rests the glow while the overlay is shown.</summary>
    public void zhenpset(bool flag)
    {
        if (flag)
        {
            ying?.Pause();
        }
        else
        {
            ying?.Restart();
        }
    }

    /// <summary>Draws the eye to the button, and ends in <see cref="clear"/>.</summary>
    public abstract void shake();

    protected Tween StartGlow(float bright, float faint) =>
        ying = new Sequence(yim).Append(yim.TweenAlpha(bright, GlowSeconds)).Append(yim.TweenAlpha(faint, GlowSeconds)).Looped();

    protected override void OnCreated() => ShareEvent.zhepanlEvent.Subscribe(this, zhenpset);

    protected override void OnStarted()
    {
        timeMove();
        hinttext.Value = $"{NewCelue.single.GethintPrice()}";
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentUp)
        {
            timenum = IdleSeconds;
        }

        if (cuowunum == MissesToNudge)
        {
            shake();
        }
    }
}
