/*
 * Runs tweens and sequences on one node for an exact number of frames and compares its position
 * with the value worked out by hand. Callbacks write into the shared event list, which shows
 * whether they ran, how often and in which order. Most of the hand-worked cases use linear easing
 * to keep the numbers simple.
 */
using Marrowleaf.Engine;

namespace Marrowleaf.Tests;

public sealed class TweenTests : StageTest
{
    private readonly Node node;

    public TweenTests() => node = Root.Adopt(new Node());

    /// <summary>
    /// Rounded to one decimal, so that float error summed over the frames does not matter.
    /// </summary>
    private float X => MathF.Round(node.Position.X, 1);

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out_by_default()
    {
        node.TweenX(200, 1).Delayed(0.5f);
        Run(0.25f);
        node.At(100, 0);
        Run(0.75f);
        // After one second in total the tween is half through. It started at 100, and easing out
        // has covered 0.75 of the way by then: 100 + 0.75 * 100 = 175. A start read at creation,
        // from 0, would give 150.
        Assert.Equal(175, X);
    }

    [Fact]
    public void The_later_of_two_tweens_wins_and_all_die_silently_with_their_target()
    {
        node.TweenX(-100, 1).OnComplete(() => Events.Add("complete")).OnKill(() => Events.Add("kill"));
        var later = node.TweenX(100, 1);
        Run(0.5f);
        Assert.True(X > 0);

        node.Destroy();
        Run(1);
        later.Complete();
        Assert.Empty(Events);
        Assert.True(X < 100);
    }

    [Fact]
    public void Completing_all_from_a_callback_ends_each_finite_tween_once_and_leaves_the_rest()
    {
        var other = Root.Adopt(new Node());
        var endless = other.TweenRotation(360, 1).Looped();
        Tween? startedLate = null;
        // Fires after 0.1 seconds and sets off the whole chain. The sequence's first tween calls
        // CompleteAll again while the outer call is still at work, yet "call" and "end" may come
        // only once.
        node.TweenY(1, 0.1f).OnComplete(Tween.CompleteAll);
        new Sequence(node)
            .AppendCall(() => Events.Add("begin"))
            .Append(node.TweenX(50, 1).OnComplete(Tween.CompleteAll))
            .AppendInterval(1)
            .AppendCall(() => Events.Add("call"))
            .Append(node.TweenX(80, 1))
            .OnComplete(() => Events.Add("end"));
        // The tween started in this callback is born during CompleteAll and must not be completed
        // by it.
        other.TweenX(9, 5).Delayed(5).OnComplete(() => startedLate = other.TweenY(9, 1));

        Run(0.2f);

        Assert.Equal("begin call end", TakeEvents());
        Assert.Equal((80, 9), (X, other.Position.X));
        Assert.True(endless.IsActive);
        Assert.True(startedLate!.IsActive);
    }

    [Theory]
    [InlineData(false, 0.5f, 5)]
    [InlineData(false, 1.5f, 0)]
    [InlineData(false, 2.5f, 5)]
    [InlineData(false, 5f, -10)]
    [InlineData(true, 2.25f, -5)]
    [InlineData(true, 3.5f, 5)]
    [InlineData(true, 5f, 0)]
    public void A_sequence_played_twice_starts_over_or_runs_backward(bool yoyo, float seconds, float x)
    {
        // One pass takes two seconds: from 0 up to 10, then down to -10. At 2.25 seconds a yoyo is
        // 0.25 into its way back, at 1.75 of the pass: 10 - 20 * 0.75 = -5. Looping starts again
        // from 0 instead, so 2.5 seconds gives 5.
        var sequence =
            new Sequence(node).Append(node.TweenX(10, 1).Eased(Ease.Linear)).Append(node.TweenX(-10, 1).Eased(Ease.Linear));
        _ = yoyo ? sequence.Yoyo(2) : sequence.Looped(2);
        Run(seconds);
        Assert.Equal(x, X);
    }

    [Fact]
    public void Pause_holds_restart_replays_and_completing_without_callbacks_skips_the_end_step()
    {
        var tween = node.TweenX(100, 1).Eased(Ease.Linear).OnPause(() => Events.Add("pause")).OnComplete(() => Events.Add("end"));
        Run(0.5f);
        tween.Pause();
        Run(1);
        Assert.Equal(50, X);

        tween.Restart();
        Run(0.25f);
        Assert.Equal(25, X);

        node.CompleteTweens(withCallbacks: false);
        // Restarting a finished tween has no effect: a replay would add "end" to the events within
        // the two seconds that follow.
        tween.Restart();
        Run(2);
        Assert.Equal((100, "pause"), (X, TakeEvents()));
    }
}
