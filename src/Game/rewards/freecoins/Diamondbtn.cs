namespace Marrowleaf.Game;

/// <summary>The free-coin button's look: it beats, shines and sparkles while a video is ready, else it is grey.</summary>
public sealed class Diamondbtn : buttonevent
{
    public const int Normal = 0;
    public const int Pressed = 1;
    public const int Disabled = 2;

    private const float BeatScale = 1.2f;

    /// <summary>The looping animation.</summary>
    private Tween? myse;

    public Diamondbtn() => BindPress(Down, Up);

    /// <summary>The picture that beats.</summary>
    public required Image Diamondbtnim { get; init; }

    /// <summary>The button's face.</summary>
    public required Image panl { get; init; }

    /// <summary>The sparkles.</summary>
    public required INode lizi { get; init; }

    /// <summary>The shine.</summary>
    public required INode guan { get; init; }

    public Vector2 Startposition { get; init; }

    public Vector2 endposition { get; init; }

    /// <summary>The seconds of rest before each beat.</summary>
    public float delay { get; init; }

    /// <summary>The seconds that the shine's sweep takes.</summary>
    public float finishtime { get; init; }

    /// <summary>The seconds of each half of the beat.</summary>
    public float scaletime { get; init; } = 0.1f;

    /// <summary>The tints of the looks after <see cref="Normal"/>.</summary>
    public Color[] c { get; init; } = [Color.White, Color.Bytes(200, 200, 200), Color.Bytes(150, 150, 150)];

    /// <summary>Whether it is lively.</summary>
    public bool enable
    {
        get;
        set
        {
            // A look is taken only while it is lively, so the grey one has to come before the switch.
            field |= value;
            setType(value ? Normal : Disabled);
            field = value;
            lizi.Shown(value && !Overlay.IsShown);
        }
    } = true;

    public void Down() => setType(Pressed);

    public void Up() => setType(Normal);

    /// <summary>Shows one of the three looks, unless it is not lively.</summary>
    public void setType(int n)
    {
        if (enable)
        {
            Animate(n == Normal);
            panl.Color = Diamondbtnim.Color = n == Normal ? Color.White : c[n - 1];
        }
    }

    /// <summary>Rests while the overlay is shown.</summary>
    public void zhenpset(bool flag)
    {
        if (enable)
        {
            lizi.Shown(!flag);
            Animate(!flag);
        }
    }

    /// <summary>Starts the loop from its beginning.</summary>
    public void dongh()
    {
        if (myse is not null)
        {
            myse.Restart();
            return;
        }

        Rest();
        myse = new Sequence(this)
            .AppendInterval(delay)
            .Append(Diamondbtnim.TweenScale(BeatScale, scaletime))
            .Append(Diamondbtnim.TweenScale(1, scaletime))
            .Append(guan.TweenLocalPosition(endposition, finishtime).OnComplete(Rest))
            .Looped()
            .OnPause(Rest);
        Animate(enable);
    }

    protected override void OnCreated()
    {
        ShareEvent.zhepanlEvent.Subscribe(this, zhenpset);
        dongh();
        ShareClass.zhepanl = Node.FindLive(SceneCanvas.Name)?.Find(Overlay.Name);
        zhenpset(Overlay.IsShown);
    }

    protected override void OnDisabled() => myse?.Pause();

    private void Animate(bool runs)
    {
        myse?.Pause();
        if (runs)
        {
            myse?.Restart();
        }
    }

    private void Rest()
    {
        Diamondbtnim.Scaled(1);
        guan.Node.LocalPosition = Startposition;
    }
}
