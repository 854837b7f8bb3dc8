namespace Marrowleaf.Game;

/// <summary>The theme looks' swipe line: a curve through the selected keys to the finger, with a trail at its end.</summary>
public sealed partial class GUIBezierPath : Component
{
    /// <summary>The board's line.</summary>
    public static GUIBezierPath? single { get => field.IfAlive(); private set; }

    /// <summary>The points that the curve runs through, in <see cref="targetRect"/>: the keys, and last the finger.</summary>
    public readonly List<Vector2> anchorPointsList = [];

    /// <summary>It follows the finger, and the theme keys add themselves to it.</summary>
    public bool iskeyxian;

    /// <summary>It belongs to a demonstration, so it keeps its own strokes and has no trail.</summary>
    public bool isGuide;

    /// <summary>Where the trail hangs; it is moved to the finger. Its parent lies on <see cref="targetRect"/>.</summary>
    public Node? ParticleRoot;

    /// <summary>The trail of each line style.</summary>
    public ParticleStyle[] ParticleList = [];

    /// <summary>The strokes of each line style.</summary>
    public Stroke[][] Mats = [];

    /// <summary>The trail.</summary>
    private Particles? Particle;

    /// <summary>Where the finger was when the trail last turned.</summary>
    private Vector2 lastPos;

    public Polyline lineRenderer { get; init; } = new();

    /// <summary>The space of the anchor points: the line's own, whose origin is its parent's centre.</summary>
    public Node targetRect => Node;

    /// <summary>Adds a key's anchor, before the finger's.</summary>
    public void addAnchorPoint(Vector2 p)
    {
        anchorPointsList.Insert(anchorPointsList.Count < 2 ? anchorPointsList.Count : anchorPointsList.Count - 1, p);
        if (anchorPointsList.Count == 2)
        {
            anchorPointsList.Add(p);
        }

        GenerateCurve();
    }

    /// <summary>Drops the last key's anchor; with the only key goes the whole line.</summary>
    public void removeAnchorPoint()
    {
        if (anchorPointsList.Count < 3)
        {
            anchorPointsList.Clear();
        }
        else
        {
            anchorPointsList.RemoveAt(anchorPointsList.Count - 2);
        }

        GenerateCurve();
    }

    /// <summary>Moves the finger's anchor, once there is a key for the line to start from.</summary>
    public void updateLastAnchorPoint(Vector2 p)
    {
        if (anchorPointsList.Count == 0)
        {
            return;
        }

        if (anchorPointsList.Count > 1)
        {
            anchorPointsList.RemoveAt(anchorPointsList.Count - 1);
        }

        anchorPointsList.Add(p);
        GenerateCurve();
    }

    public void cleanAllAnchorPoints()
    {
        anchorPointsList.Clear();
        GenerateCurve();
    }

    /// <summary>Starts or stops the trail. Under the overlay it starts only for the swipe guide.</summary>
    public void SetParticleSystem(bool active)
    {
        if (!active)
        {
            Particle?.Stop();
        }
        else if (!Overlay.IsShown || huaciYd.syd)
        {
            Particle?.Shown().Play();
        }
    }

    /// <summary>Hides the trail while something covers the board.</summary>
    public void SetParticleActive(bool covered)
    {
        if (!huaciYd.syd)
        {
            Particle?.Shown(!covered);
        }
    }

    /// <summary>Takes on the line style that the player chose.</summary>
    public void SetLineAndParticle()
    {
        lineRenderer.Strokes = Mats[ShareClass.Line];
        Particle?.Node.Destroy();
        Particle = ParticleRoot?.Adopt(new Particles(ParticleList[ShareClass.Line]));
    }

    protected override void OnAttached() => Node.Attach(lineRenderer);

    protected override void OnStarted()
    {
        if (iskeyxian)
        {
            Kthemes.guixian = this;
        }

        if (!isGuide)
        {
            single = this;
            SetLineAndParticle();
            ShareEvent.zhepanlEvent.Subscribe(this, SetParticleActive);
        }
    }

    protected override void OnUpdate()
    {
        if (!iskeyxian || !Input.PointerHeld)
        {
            return;
        }

        var finger = targetRect.ToLocal(Input.PointerPosition);
        updateLastAnchorPoint(finger);
        if (KeyParent.press)
        {
            ParticleRoot?.At(finger);
            if (finger - lastPos is var motion && motion != Vector2.Zero)
            {
                Particle?.Rotated(float.RadiansToDegrees(MathF.Atan2(motion.X, -motion.Y)));
                lastPos = finger;
            }
        }
    }
}
