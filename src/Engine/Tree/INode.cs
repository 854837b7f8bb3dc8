namespace Marrowleaf.Engine;

/// <summary>An object or one of its components: whatever can be placed, parented and tweened.</summary>
public interface INode
{
    Node Node { get; }
}
