namespace Marrowleaf.Game.Server.Data;

/// <summary>The reminders that are scheduled when the player leaves.</summary>
public sealed record NotificationBean
{
    /// <summary>A plain reminder, one that names an unsolved word, then those that announce the gift.</summary>
    [Expect(Shape.Any, MinCount = 1)]
    public List<NotificationItemBean> Content { get; init; } = [];

    /// <summary>The days after leaving that get a notification.</summary>
    [Expect(Shape.Numbers)]
    public string BarDays { get; init; } = "";

    /// <summary>The days after leaving that get a floating reminder.</summary>
    [Expect(Shape.Numbers)]
    public string BannerDays { get; init; } = "";
}
