namespace Marrowleaf.Game;

/// <summary>Glows that keep swelling and fading behind whatever has coins to claim.</summary>
/// <param name="jibiyun">The template of a glow.</param>
/// <param name="rhythm">How they pulse.</param>
public sealed class GlowPulses(Func<Image> jibiyun, GlowPulses.Rhythm rhythm) : Component
{
    /// <summary>The glows that wait to be used again.</summary>
    private readonly Queue<Image> jibiyunarr = [];

    /// <summary>The glows in flight.</summary>
    private readonly List<Image> jibiyunNowarr = [];

    private Routine? pulsing;

    /// <summary>Starts afresh, and goes on for as long as there are places to glow at.</summary>
    public void Start(Func<Node[]> places)
    {
        Stop();
        foreach (var glow in jibiyunNowarr.ToArray())
        {
            glow.CompleteTweens();
        }

        pulsing = StartRoutine(guangyun(places));
    }

    /// <summary>The glows in flight fade out by themselves.</summary>
    public void Stop() => pulsing?.Stop();

    /// <summary>The pulsing.</summary>
    private IEnumerator<Wait> guangyun(Func<Node[]> places)
    {
        while (places() is { Length: > 0 } due)
        {
            foreach (var place in due)
            {
                Pulse(getjibiyun(place));
            }

            yield return Wait.Seconds(rhythm.Interval);
        }
    }

    private void Pulse(Image glow) => new Sequence(glow)
        .Append(glow.TweenAlpha(1, rhythm.FadeIn))
        .Append(glow.TweenAlpha(0, rhythm.Life - rhythm.FadeIn))
        .Insert(0, glow.TweenScale(rhythm.Scale, rhythm.Life))
        .OnComplete(() =>
        {
            jibiyunNowarr.Remove(glow);
            jibiyunarr.Enqueue(glow);
        });

    /// <summary>A clear glow behind the other children of a place.</summary>
    private Image getjibiyun(Node place)
    {
        var glow = jibiyunarr.TryDequeue(out var used) ? used : jibiyun();
        place.Adopt(glow).At(0, 0).Scaled(1).Node.SendToBack();
        glow.Alpha = 0;
        jibiyunNowarr.Add(glow);
        return glow;
    }

    /// <summary>A new glow starts at every interval, and grows to its scale over its life. Times are in seconds.</summary>
    public sealed record Rhythm(float Interval, float FadeIn, float Life, float Scale)
    {
        public static readonly Rhythm Tier = new(Interval: 0.7f, FadeIn: 0.3f, Life: 2, Scale: 1.5f);
        public static readonly Rhythm Arrow = new(Interval: 1, FadeIn: 0.5f, Life: 3, Scale: 1.7f);
    }
}
