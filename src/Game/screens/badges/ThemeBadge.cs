namespace Marrowleaf.Game;

/// <summary>The "new" mark on a button that leads to the looks.</summary>
public sealed class ThemeBadge() : FeatureBadge(Key, ShareEvent.ThemeBadgeEvent)
{
    public const string Key = "NewThemeBadge6_7";

    public void OnThemeBtnClick() => ShareEvent.ThemeBadge();
}
