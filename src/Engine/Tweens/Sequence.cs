namespace Marrowleaf.Engine;

/// <summary>
/// Tweens, pauses and calls on one time line. Each tween reads its start value when the line first reaches it, and from
/// then on belongs to the sequence: kill or complete the sequence, not its parts.
/// </summary>
public sealed class Sequence(INode target) : Tween(target.Node)
{
    private readonly List<Step> steps = [];
    private float length;
    private float lastStart;
    private float shown;

    private protected override float LoopLength => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a tween that starts at a given time.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (double.IsInfinity(tween.Length))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        var step = new Step(tween, at + tween.Delay);
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        length = Math.Max(length, step.End);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCall(Action callback) => Append(new Sequence(Target).OnComplete(callback));

    private protected override void Begin()
    {
    }

    private protected override void Show(float position, bool announce)
    {
        var backward = position < shown;
        shown = position;
        if (backward)
        {
            PlayBackTo(position);
        }
        else
        {
            PlayTo(position, announce);
        }
    }

    private protected override void Reset()
    {
        shown = 0;
        PlayBackTo(float.NegativeInfinity);
    }

    private void PlayTo(float position, bool announce)
    {
        // A callback may kill the sequence, or complete or restart it, which moves it to another position.
        for (var i = 0; i < steps.Count && IsActive && shown == position; i++)
        {
            var step = steps[i];
            if (step.Done || step.Start > position)
            {
                continue;
            }

            step.Entered = true;
            step.Done = position >= step.End - Time.Tolerance;
            step.Tween.Seek(step.Done ? step.Tween.Length : position - step.Start, announce);
            if (step.Done && announce)
            {
                step.Tween.AnnounceCompletion();
            }
        }
    }

    private void PlayBackTo(float position)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (!step.Entered || position >= step.End)
            {
                continue;
            }

            step.Done = false;
            step.Entered = position > step.Start;
            if (step.Entered)
            {
                step.Tween.Seek(position - step.Start, announce: false);
            }
            else
            {
                step.Tween.Rewind();
            }
        }
    }

    private sealed class Step(Tween tween, float start)
    {
        public Tween Tween => tween;

        public float Start => start;

        public float End => start + (float)tween.Length;

        public bool Entered { get; set; }

        public bool Done { get; set; }
    }
}
