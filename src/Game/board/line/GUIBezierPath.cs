using System.Runtime.InteropServices;

namespace Marrowleaf.Game;

/// <summary>The theme looks' swipe line: a smooth curve through the selected keys to the finger, with a trail at its end.</summary>
public sealed class GUIBezierPath : Component
{
    /// <summary>Samples between two anchors.</summary>
    private const int SEGMENT_COUNT = 50;

    /// <summary>How far each control point is pulled back toward its anchor, which tightens the bends.</summary>
    private const float scale = 0.3f;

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

    private readonly List<Vector2> samples = [];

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

    /// <summary>Redraws the line from its anchors.</summary>
    public void GenerateCurve()
    {
        samples.Clear();
        for (var span = 0; span < anchorPointsList.Count - 1; span++)
        {
            var (from, to) = (anchorPointsList[span], anchorPointsList[span + 1]);
            var middle = (from + to) / 2;
            var leaving = span == 0 ? from : ControlPoint(span, middle);
            var arriving = span == anchorPointsList.Count - 2 ? to : ControlPoint(span + 1, middle);
            for (var step = 1; step <= SEGMENT_COUNT; step++)
            {
                samples.Add(Bezier.Cubic(step / (float)SEGMENT_COUNT, from, leaving, arriving, to));
            }
        }

        lineRenderer.SetPoints(CollectionsMarshal.AsSpan(samples));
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
        var style = LineStyle.Chosen(Look.Current);
        lineRenderer.Strokes = style.Strokes;
        Particle?.Node.Destroy();
        Particle = ParticleRoot?.Adopt(new Particles(style.Trail));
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

    /// <summary>An inner anchor's control point toward the middle of one of its spans; its two lie on one tangent.</summary>
    private Vector2 ControlPoint(int index, Vector2 spanMiddle)
    {
        var (previous, anchor, next) = (anchorPointsList[index - 1], anchorPointsList[index], anchorPointsList[index + 1]);
        var (ahead, behind) = (Vector2.Distance(anchor, next), Vector2.Distance(anchor, previous));
        var blend = Vector2.Lerp((anchor + next) / 2, (anchor + previous) / 2, ahead == 0 ? 0 : ahead / (ahead + behind));
        return Vector2.Lerp(spanMiddle + anchor - blend, anchor, scale);
    }
}
