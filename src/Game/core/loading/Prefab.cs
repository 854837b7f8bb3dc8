namespace Marrowleaf.Game;

/// <summary>A template. Each copy is built anew, in the look that is current then.</summary>
/// <param name="name">The last part of its resource path, such as "Theme_quit".</param>
/// <param name="build">Its function.</param>
public sealed class Prefab(string name, Func<INode> build)
{
    public string Name => name;

    /// <summary>A copy that is not on the stage yet, so none of its hooks has run.</summary>
    public Node Copy() => build().Node;

    /// <summary>A copy that is the last child of <paramref name="parent"/>.</summary>
    public Node CopyUnder(INode parent) => parent.Node.Adopt(Copy());
}
