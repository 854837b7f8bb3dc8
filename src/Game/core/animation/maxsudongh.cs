namespace Marrowleaf.Game;

/// <summary>The glow of a full-grown tree: a base glow comes and goes, with one of two highlights on it by turns.</summary>
/// <param name="imarr">The base glow, the faint highlight and the bright one.</param>
public sealed class maxsudongh(params Image[] imarr) : Component
{
    private const float FadeSeconds = 1;
    private const float PauseSeconds = 0.5f;
    private const float FaintAlpha = 0.6f;

    private Tween? loop;

    /// <summary>Leaves out the faint highlight.</summary>
    public bool isFinishTree { get; set; }

    protected override void OnEnabled()
    {
        // Going back to the start first, so that the new loop does not take a half-faded glow for its resting state.
        loop?.Restart();
        loop?.Kill();
        var sequence = new Sequence(this);
        if (!isFinishTree)
        {
            AppendGlow(sequence, imarr[1], FaintAlpha);
        }

        loop = AppendGlow(sequence, imarr[2], 1).Looped();
    }

    private Sequence AppendGlow(Sequence sequence, Image highlight, float alpha) => sequence
        .Append(imarr[0].TweenAlpha(1, FadeSeconds))
        .Append(highlight.TweenAlpha(alpha, FadeSeconds))
        .AppendInterval(PauseSeconds)
        .Append(highlight.TweenAlpha(0, FadeSeconds))
        .Append(imarr[0].TweenAlpha(0, FadeSeconds))
        .AppendInterval(PauseSeconds);
}
