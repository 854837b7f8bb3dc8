namespace Marrowleaf.Game;

/// <summary>The lucky wheel of the theme looks, whose button breathes and whose lights race during the spin.</summary>
public sealed class Theme_LuckDay : LuckDay
{
    private const int RacingLights = 3;
    private const int RingFades = 6;

    private Tween? glowing;
    private Tween? breathing;

    /// <summary>The glow on the spin button.</summary>
    public required Image spinim { get; init; }

    /// <summary>The ring of light that shows during the spin.</summary>
    public required Image quan { get; init; }

    /// <summary>The sparks that circle against the wheel.</summary>
    public required Node guangxiao { get; init; }

    protected override void initim()
    {
        spinim.Sprite = Lettered(WheelSprites.SpinGlow);
        titleim.Sprite = Lettered(WheelSprites.ThemeTitle);
        spainbtn.Face!.Sprite = Lettered(WheelSprites.ThemeSpin);
        spainbtn.PressedSprite = spainbtn.DisabledSprite = Lettered(WheelSprites.ThemeSpinPressed);
    }

    protected override void zhuanpactive()
    {
        base.zhuanpactive();
        glowing = spinim.TweenAlpha(1, 0.6f).Yoyo().OnPause(() => spinim.Alpha = 0);
        breathing = spainbtn.TweenScale(0.95f, 0.5f).Eased(Ease.Linear).Yoyo().OnPause(() => spainbtn.Scaled(1));
    }

    protected override void Spainaction()
    {
        sudu = RacingLights;
        quan.Shown().TweenAlpha(0.5f, 0.5f).Yoyo(RingFades).OnComplete(() => quan.Alpha = 1);
        guangxiao.TweenRotation(-720, SpinSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            quan.Hidden();
            sudu = 1;
        });
        glowing?.Pause();
        breathing?.Pause();
    }
}
