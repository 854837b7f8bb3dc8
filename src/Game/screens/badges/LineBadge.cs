namespace Marrowleaf.Game;

/// <summary>The "new" mark on a button that leads to the line styles.</summary>
public sealed class LineBadge() : FeatureBadge(Key, ShareEvent.LineBadgeEvent)
{
    public const string Key = "LineBadge6_8";

    public void OnLineBtnClick() => ShareEvent.LineBadge();
}
