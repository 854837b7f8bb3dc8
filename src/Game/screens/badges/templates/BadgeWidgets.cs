namespace Marrowleaf.Game;

/// <summary>Pins a "new" mark on the corner of a finished button, whose press then clears the mark for good.</summary>
public static class BadgeWidgets
{
    public static Button WithThemeBadge(this Button button)
    {
        var badge = new ThemeBadge { Badge = Mark() };
        return Pin(button, badge, badge.OnThemeBtnClick);
    }

    public static Button WithLineBadge(this Button button)
    {
        var badge = new LineBadge { Badge = Mark() };
        return Pin(button, badge, badge.OnLineBtnClick);
    }

    private static Node Mark() =>
        Kit.Tag(Tone.Red, "BadgeNew", 116).Named("Badge").At(Anchor.TopRight, -36, -8).Floating().Hidden().Node;

    private static Button Pin(Button button, FeatureBadge badge, Action clear)
    {
        button.Handler = clear + button.Handler;
        return button.With(badge).Holding(badge.Badge);
    }
}
