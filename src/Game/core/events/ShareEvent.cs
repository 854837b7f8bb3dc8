namespace Marrowleaf.Game;

/// <summary>
/// The events through which components that do not know each other learn what happened. Listen with
/// <c>Subscribe(this, handler)</c>, or with += and -= to listen only while enabled.
/// </summary>
public static class ShareEvent
{
    /// <summary>The language changed, or progress was restored: texts, pictures and counts are out of date.</summary>
    public static GameEvent changeEvent = new();

    /// <summary>The daily challenge was switched on or off.</summary>
    public static GameEvent dailyStateEvent = new();

    /// <summary>The dimming overlay was shown (true) or hidden.</summary>
    public static FlagEvent zhepanlEvent = new();

    /// <summary>A bonus reward waits to be collected.</summary>
    public static GameEvent bonusCollectEvent = new();

    /// <summary>The coin counter was lifted above the popups (false) or put back.</summary>
    public static FlagEvent scjbChangeEvent = new();

    /// <summary>A rewarded video was watched to its end: the popup that asked for it pays now.</summary>
    public static GameEvent RewardVideoEvent = new();

    /// <summary>A rewarded video was closed.</summary>
    public static GameEvent RewardVideoDismissEvent = new();

    /// <summary>A rewarded video has loaded.</summary>
    public static GameEvent RewardVideoOnSccessEvent = new();

    /// <summary>The tick, every five seconds, on which video buttons check for a video.</summary>
    public static GameEvent OnRepeat5Check = new();

    /// <summary>A rewarded video was asked for.</summary>
    public static GameEvent AdbtnEvent = new();

    /// <summary>The player may have signed in or out.</summary>
    public static GameEvent FbbtnEvent = new();

    /// <summary>Follows every <see cref="FbbtnEvent"/>.</summary>
    public static GameEvent FbbtnEventJD = new();

    /// <summary>The "new" badge of the looks was cleared for good.</summary>
    public static GameEvent ThemeBadgeEvent = new();

    /// <summary>The "new" badge of the line styles was cleared for good.</summary>
    public static GameEvent LineBadgeEvent = new();

    /// <summary>The guide to swiping between trees has ended.</summary>
    public static GameEvent huakuangYdEvent = new();

    /// <summary>Shows or hides the dimming overlay. Hiding it closes every popup under it.</summary>
    public static void zhepanlset(bool flag)
    {
        ShareClass.zhepanl?.Active = flag;
        zhepanlEvent.Raise(flag);
    }

    public static void BonusCollected() => bonusCollectEvent.Raise();

    /// <summary>Raises <see cref="scjbChangeEvent"/>.</summary>
    public static void scjbSetposition(bool flag) => scjbChangeEvent.Raise(flag);

    public static void RewardVideo() => RewardVideoEvent.Raise();

    public static void RewardVideoDismiss() => RewardVideoDismissEvent.Raise();

    public static void RewardVideoOnSccess() => RewardVideoOnSccessEvent.Raise();

    public static void Repeat5Check() => OnRepeat5Check.Raise();

    /// <summary>Raises <see cref="AdbtnEvent"/>.</summary>
    public static void adevent() => AdbtnEvent.Raise();

    /// <summary>Raises both sign-in events.</summary>
    public static void fbbtnPosition()
    {
        FbbtnEvent.Raise();
        FbbtnEventJD.Raise();
    }

    public static void ThemeBadge() => ThemeBadgeEvent.Raise();

    public static void LineBadge() => LineBadgeEvent.Raise();

    /// <summary>Raises <see cref="huakuangYdEvent"/>.</summary>
    public static void huakuangYd() => huakuangYdEvent.Raise();
}
