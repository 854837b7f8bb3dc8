namespace Marrowleaf.Game.Server.Data;

/// <summary>The update prompt.</summary>
public sealed record UpdateBean
{
    public PopupBean Popup { get; init; } = new();

    /// <summary>Which versions are asked to update, and how often.</summary>
    public List<TypeitemBean> Type { get; init; } = [];

    /// <summary>The game's id in the store.</summary>
    [Expect(Shape.NotEmpty)]
    public string NewAppID { get; init; } = "";
}
