namespace Marrowleaf.Game;

/// <summary>A letter key on the ring. The keys share one selection, which a swipe builds and the board judges.</summary>
public abstract class KeyParent : Component, IPointerHandler
{
    /// <summary>The side of a key, and of a theme look's tile, at its natural size.</summary>
    public const float Side = 190;

    private const float FlightSeconds = 0.3f;
    private const float FullTurn = 360;

    /// <summary>The selection, in order.</summary>
    public static readonly List<KeyParent> keys = [];

    /// <summary>How many keys the ring has on this level.</summary>
    public static int keynum { get; set; }

    /// <summary>The pointer is held down on the board.</summary>
    public static bool press { get; set; }

    /// <summary>The letter-count hint is on: badges show, and a key whose letter is used up is inert.</summary>
    public static bool buykey { get; set; }

    /// <summary>The key has been placed since it left the pool.</summary>
    public bool hasvalue;

    /// <summary>The count on the badge; the badge is this text's parent.</summary>
    public Text NumInGameT = null!;

    /// <summary>The glow behind the key.</summary>
    public Image yinimage = null!;

    /// <summary>The key belongs to the swipe guide, so it reacts although the overlay is up.</summary>
    public bool huacflag;

    /// <summary>The key comes to rest a little askew.</summary>
    protected bool tz;

    /// <summary>The place that the key was last sent to.</summary>
    private Vector2 lastV;

    private Routine? flight;
    private Tween? glowLoop;

    /// <summary>The key's letter.</summary>
    public abstract string tvalue { get; set; }

    /// <summary>The key is flying, and cannot be selected.</summary>
    public bool shuffleflag { get; private set; }

    public Node Rect => Node;

    /// <summary>How often the answers still to find use this letter.</summary>
    public int NuminG
    {
        get;
        set
        {
            field = value;
            if (buykey && value != 0)
            {
                NumInGameT.Value = value.ToString();
            }
            else if (buykey)
            {
                Badge.KillTweens();
                Badge.Scaled(0);
                keySetForbuy(true);
            }
        }
    }

    /// <summary>Puts the key on the ring: at once the first time, and by way of the centre on a shuffle.</summary>
    public Vector2 rectposition
    {
        set
        {
            if (hasvalue)
            {
                Fly(startActor(value), value);
                return;
            }

            (hasvalue, shuffleflag) = (true, false);
            Node.Position = lastV = value;
            Node.Active = true;
        }
    }

    private Node Badge => NumInGameT.Node.Parent!;

    /// <summary>Shows the key as used up, or as normal.</summary>
    public abstract void keySetForbuy(bool flag);

    /// <summary>Shows the key as normal (0) or selected (1); the swipe line and the strip follow.</summary>
    public abstract void gaibianzt(int type);

    /// <summary>Ends the whole selection. The strip keeps its letters, for the judging to read.</summary>
    public virtual void clear()
    {
        keys.ForEach(key => key.gaibianzt(0));
        keys.Clear();
    }

    /// <summary>The pointer reached this key: it is selected, or drops the last key when the swipe turns back.</summary>
    public void panduan()
    {
        if (shuffleflag || (!huacflag && (Overlay.IsShown || ShareClass.Epanlf)))
        {
            clear();
            return;
        }

        GUIBezierPath.single?.SetParticleSystem(true);
        if (buykey && NuminG == 0)
        {
            return;
        }

        PlaySound.Psound.playsound(Sounds.LetterKey);
        if (keys is [.., var previous, var last] && previous == this)
        {
            keys.RemoveAt(keys.Count - 1);
            last.Scaled(1).gaibianzt(0);
        }
        else if (!keys.Contains(this))
        {
            if (keys.Count == 0)
            {
                tishi.oncomplete();
            }

            keys.Add(this);
            gaibianzt(1);
        }
    }

    /// <summary>Shows or hides the badge: at once, or with a pop when <paramref name="btnf"/> says it was just bought.</summary>
    public void keyNumSet(bool flag, bool btnf)
    {
        if (!btnf)
        {
            Badge.Scaled(flag ? 1 : 0);
        }
        else if (NuminG != 0)
        {
            new Sequence(Badge).Append(Badge.TweenScale(1.3f, 0.3f)).Append(Badge.TweenScale(1, 0.1f));
        }

        if (flag)
        {
            NuminG = NuminG;
        }
    }

    /// <summary>The entrance: after a moment the key flies out from the centre to its place.</summary>
    public void DoinitActor(Vector2 value) => Fly(initActor(value), value);

    /// <summary>Switches the slow pulse of the glow that the letter-count guide uses.</summary>
    public void yingactive(bool flag)
    {
        glowLoop?.Kill();
        yinimage.Shown(flag).Color = Color.White.WithAlpha(0.5f);
        glowLoop = flag
            ? new Sequence(yinimage).Append(yinimage.TweenAlpha(1, 1)).Append(yinimage.TweenAlpha(0.5f, 1)).Looped()
            : null;
    }

    void IPointerHandler.OnPointerDown()
    {
        press = true;
        panduan();
    }

    void IPointerHandler.OnPointerEnter()
    {
        if (press)
        {
            panduan();
        }
    }

    protected override void OnStarted() => keys.Clear();

    // A guide that lifts a key and puts it back can end its flight half-way.
    protected override void OnDisabled()
    {
        if (flight is not null)
        {
            Node.KillTweens();
            (flight, shuffleflag) = (null, false);
            Node.At(lastV).Scaled(1).Rotated(0);
        }
    }

    /// <summary>Tilts the key at random, as if laid down by hand, and keeps its badge upright.</summary>
    protected void tiaoz()
    {
        if (tz)
        {
            var degrees = Rng.Range(-10, 10);
            this.TweenAngle(degrees, 0.2f).Eased(Ease.Linear);
            Badge.TweenAngle(-degrees, 0.2f);
        }
    }

    private void Fly(IEnumerator<Wait> steps, Vector2 place)
    {
        flight?.Stop();
        Node.Position = lastV;
        lastV = place;
        flight = StartRoutine(steps);
    }

    /// <summary>The shuffle: a spin into the centre, and another out to the new place.</summary>
    private IEnumerator<Wait> startActor(Vector2 place)
    {
        var start = Node.Position;
        Spin(-FullTurn, toScale: 0.75f);
        yield return Wait.For(Curve(start, start / 2 + new Vector2(start.Y, -start.X), Vector2.Zero));
        yield return Wait.Seconds(0.1f);
        Spin(FullTurn, toScale: 1);
        yield return Wait.For(Curve(Vector2.Zero, place / 2 + new Vector2(place.Y, -place.X), place));
        Land();
    }

    private IEnumerator<Wait> initActor(Vector2 place)
    {
        yield return Wait.Seconds(0.65f);
        Spin(-FullTurn, toScale: 1);
        yield return Wait.For(Curve(Vector2.Zero, place / 2 + new Vector2(-place.Y, place.X), place));
        Land();
    }

    private void Spin(float degrees, float toScale)
    {
        shuffleflag = true;
        Node.KillTweens();
        Node.Rotation = MathF.IEEERemainder(Node.Rotation, FullTurn);
        this.TweenRotation(degrees, FlightSeconds);
        this.TweenScale(toScale, FlightSeconds);
    }

    private IEnumerator<Wait> Curve(Vector2 from, Vector2 control, Vector2 to)
    {
        for (var time = Time.Delta; time < FlightSeconds; time += Time.Delta)
        {
            Node.Position = GUIBezierPath.CalculateQuadraticBezierPoint(time / FlightSeconds, from, control, to);
            yield return Wait.Frame;
        }

        Node.Position = to;
    }

    private void Land()
    {
        Node.CompleteTweens();
        tiaoz();
        (flight, shuffleflag) = (null, false);
    }
}
