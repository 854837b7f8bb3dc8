namespace Marrowleaf.Game;

/// <summary>The level-complete popup of the theme looks, with rays behind the tree and a stamp for a finished chapter.</summary>
public sealed class theme_finishpanl : finishparent
{
    /// <summary>The span of the first stage, whose sprout is too small for rays.</summary>
    private const int FirstStageSpan = 2;

    private const float RaysFadeSeconds = 2;
    private const float QuickFadeSeconds = 0.1f;
    private const float StampStartScale = 1.5f;
    private const float StampSeconds = 0.4f;

    /// <summary>The stamp.</summary>
    public required Image zhang { get; init; }

    /// <summary>The turning rays.</summary>
    public required Node zhuan { get; init; }

    public override void sucaction()
    {
        zhuan.Active = suye.lznum > FirstStageSpan;
        base.sucaction();
        if (suye.GetGrownum == suye.SecondTreeStage)
        {
            zhuan.Alpha /= 2;
        }

        this.Sized(980, 1400);
    }

    public override void Hidezhuan(bool hide, float delay, bool isImmediately) => zhuan
        .TweenGroupAlpha(hide ? 0 : 1, isImmediately ? QuickFadeSeconds : RaysFadeSeconds)
        .Delayed(isImmediately ? 0 : delay);

    public override void Pagefinish(float time)
    {
        zhang.Sprite = MySprite.GetLanguesprite(FinishSprites.StampName(ShareClass.languenow));
        zhang.Shown().Scaled(StampStartScale).TweenScale(1, StampSeconds).Eased(Ease.OutBack).Delayed(time);
        zhang.Alpha = 0;
        zhang.TweenAlpha(1, time);
    }
}
