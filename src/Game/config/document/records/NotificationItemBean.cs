namespace Marrowleaf.Game.Server.Data;

/// <summary>A reminder's text and the days on which it is used.</summary>
public sealed record NotificationItemBean
{
    /// <summary>"x" stands for the game's own text in that language.</summary>
    public PopupitemBean Sentence { get; init; } = new();

    [Expect(Shape.Numbers)]
    public string Days { get; init; } = "";
}
