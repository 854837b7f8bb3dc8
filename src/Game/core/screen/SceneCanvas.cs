namespace Marrowleaf.Game;

/// <summary>Builds the screen-sized object that holds all of a scene.</summary>
public static class SceneCanvas
{
    public const string Name = "Canvas";

    /// <summary>The content, back to front, with the overlay above it. Make the coin counter part of the content.</summary>
    public static Node Create(params IEnumerable<INode?> content) => Create(new CanvasMatch(), content);

    /// <summary>The same with a fit of the scene's own, such as a board's <see cref="GameMatch"/>.</summary>
    public static Node Create(CanvasMatch fit, params IEnumerable<INode?> content) =>
        new Node(Name).Stretched().With(fit).Holding(content).Holding(Overlay.Create());
}
