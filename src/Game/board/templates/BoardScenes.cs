namespace Marrowleaf.Game;

/// <summary>The five game scenes. They have one layout, which <see cref="BoardScene"/> builds in each look.</summary>
public static class BoardScenes
{
    /// <summary>The game scene of the current look.</summary>
    public static string Current => NameOf(ShareClass.Theme);

    /// <summary>The game scene of a look; the two ponds share one.</summary>
    public static string NameOf(int look) => look == ShareClass.ClassicTheme ? "Game" : $"Game{Math.Max(Look.Spring, look)}";

    [Scene("Game")]
    [Scene("Game2")]
    [Scene("Game3")]
    [Scene("Game4")]
    [Scene("Game5")]
    public static INode[] Board() => new BoardScene(Look.Current).Build();
}
