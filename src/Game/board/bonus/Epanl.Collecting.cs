namespace Marrowleaf.Game;

// After a collection: the buttons give way to the bar, which fills; if it fills up, the next reward's buttons come back.
public sealed partial class Epanl
{
    /// <summary>How long the pressed button stays while the coins leave it.</summary>
    private const float PayingSeconds = 0.8f;

    private const float StepSeconds = 1;
    private const float FullBarSeconds = 0.5f;

    /// <summary>The five steps in order; each one's end starts the next.</summary>
    private Tween? t, t2, t3, t4, t5;

    private static float StageFill => (float)BonusRewardManager.currentjindu / BonusRewardManager.currentGoal;

    private IEnumerator<Wait> OnCollectBounsReward() => FadeOut(collectBounsBtn.Node);

    private IEnumerator<Wait> OnRewardCollectBounsReward() => FadeOut(rewardAndVideoGroup);

    private IEnumerator<Wait> FadeOut(Node control)
    {
        // The video events switch single buttons on again, whatever is under way.
        control.Interactable = false;
        yield return Wait.Seconds(PayingSeconds);
        t = control.TweenGroupAlpha(0, StepSeconds).OnComplete(FadeBarIn);
    }

    private void FadeBarIn()
    {
        var goal = BonusRewardManager.currentStageGoal;
        cointextJindu.Value = BonusRewardManager.EnableRewordCoinNum().ToString();
        BounsjinduText.Value = $"{(BonusRewardManager.isLastStage() ? goal : 0)} / {goal}";
        jinduBar.FillAmount = 0;
        jinDuObj.Shown().Alpha = 0;
        t2 = jinDuObj.TweenGroupAlpha(1, StepSeconds).OnComplete(FillBar);
    }

    private void FillBar()
    {
        var rate = BonusRewardManager.isLastStage() ? 1 : StageFill;
        if (Node.IsLive)
        {
            StartRoutine(changeJindu(rate));
        }

        t3 = jinduBar.TweenFill(rate, StepSeconds);
        if (rate == 1)
        {
            t3.OnComplete(FadeBarOut);
        }
    }

    private void FadeBarOut() => t4 = jinDuObj.TweenGroupAlpha(0, StepSeconds).Delayed(FullBarSeconds).OnComplete(FadeOfferIn);

    private void FadeOfferIn()
    {
        var control = OfferReward(pulseDelay: 0);
        control.Alpha = 0;
        t5 = control.TweenGroupAlpha(1, StepSeconds);
    }

    /// <summary>Counts the bar's text up in step with its fill.</summary>
    private IEnumerator<Wait> changeJindu(float rate)
    {
        var goal = BonusRewardManager.currentStageGoal;
        if (rate == 1)
        {
            yield return Wait.Seconds(StepSeconds / goal);
            ShowProgress(goal, goal);
            yield break;
        }

        var found = BonusRewardManager.currentjindu;
        for (var count = 0; count <= found; count++)
        {
            yield return count == 0 ? Wait.Frame : Wait.Seconds(StepSeconds / found);
            ShowProgress(count, goal);
        }
    }

    private void ShowProgress(int count, int goal) => BounsjinduText.Value = $"{count}/{goal}";

    private void FinishCollecting()
    {
        t?.Complete();
        t2?.Complete();
        t3?.Complete();
        t4?.Complete();
        t5?.Complete();
    }
}
