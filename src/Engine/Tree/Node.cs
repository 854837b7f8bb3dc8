namespace Marrowleaf.Engine;

/// <summary>
/// An object of the scene tree: a rectangle with children and components. A tree that is not under the stage's root is
/// inert, which is how a template is built whole before any of its hooks run.
/// </summary>
public sealed partial class Node(string name = "") : INode
{
    public const int DefaultLayer = 5;

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;
    private bool destroyed;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>The layer that <see cref="Stage.CullingMask"/> draws or leaves out; null takes the parent's.</summary>
    public int? Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front. Copy the list before changing the tree while walking it.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It shows and runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshLiveness();
            }
        }
    } = true;

    /// <summary>On the stage, not destroyed, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => destroyed || Parent is { IsDestroyed: true };

    /// <summary>Opacity of the object and all under it; nested values multiply.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the buttons on and under the object do not react, though they keep their look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true, the pointer passes through the object and all under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When true, the parent's layout leaves the object where it is and keeps no room for it.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Where the object itself catches the pointer, however transparent it is.</summary>
    public HitShape HitShape { get; set; }

    /// <summary>The size of <see cref="HitShape"/>, about the rectangle's centre; null takes the rectangle's.</summary>
    public Vector2? HitSize { get; set; }

    /// <summary>When set, what is under the object shows and catches only inside its rectangle, rounded by this radius.</summary>
    public float? MaskRadius { get; set; }

    /// <summary>
    /// What the object and all under it draw goes on beyond the game's canvas, over the scenery beside it, as confetti that
    /// bursts out of a popup does; everything else stops at the canvas's edge.
    /// </summary>
    public bool SpillsBeyondCanvas { get; set; }

    /// <summary>The place among the siblings; later ones draw above earlier ones and get the pointer first.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            }
        }
    }

    Node INode.Node => this;

    internal bool IsPersistent { get; private set; }

    /// <summary>Destroyed itself, whatever became of its ancestors.</summary>
    internal bool IsMarkedDead => destroyed;

    internal ButtonLook ButtonLook { get; set; }

    internal bool IsInteractableInTree => Interactable && (Parent?.IsInteractableInTree ?? true);

    /// <summary>The first live object of that name on the stage.</summary>
    public static Node? FindLive(string name) =>
        Stage.Current.Root.Descendants().FirstOrDefault(node => node.IsLive && node.Name == name);

    /// <summary>Every live object with that tag, back to front.</summary>
    public static List<Node> FindTagged(string tag) =>
        [.. Stage.Current.Root.Descendants().Where(node => node.IsLive && node.Tag == tag)];

    /// <summary>A child by name, or a deeper object by a path such as "bar/Text", active or not.</summary>
    public Node? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
        {
            found = found?.children.Find(child => child.Name == step && !child.destroyed);
        }

        return found;
    }

    /// <summary>Everything under the object, active or not, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        foreach (var child in children.Where(child => !child.destroyed))
        {
            yield return child;
            foreach (var descendant in child.Descendants())
            {
                yield return descendant;
            }
        }
    }

    public bool IsUnder(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>The object's first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Gives the object a component and returns that component.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local values, and returns it.</summary>
    public T Adopt<T>(T child) where T : INode
    {
        child.Node.Link(this);
        child.Node.RefreshLiveness();
        return child;
    }

    /// <summary>Moves the object to the end of another parent's children without moving it on screen.</summary>
    public void SetParent(Node parent)
    {
        var world = LocalToWorld;
        var size = Rect.Size;
        Link(parent);
        KeepPlace(world, size);
        RefreshLiveness();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Puts the object at the top of the stage, above every scene, where scene loads leave it alone.</summary>
    public void Persist()
    {
        IsPersistent = true;
        Stage.Current.Root.Adopt(this);
    }

    /// <summary>
    /// Ends the object now: it is disabled at once and gets its destroyed hooks when the frame ends. Children moved out
    /// before then survive.
    /// </summary>
    public void Destroy()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        Stage.Current.Lifecycle.Bury(this);
        RefreshLiveness();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Parent is { isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal static Node CreateRoot() => new("Stage") { isRoot = true, IsLive = true, Layer = DefaultLayer };

    /// <summary>Puts a scene's objects behind the persistent ones, all of them before any hook runs.</summary>
    internal void AdoptScene(IReadOnlyList<INode> roots)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            roots[i].Node.Link(this);
            roots[i].Node.SiblingIndex = i;
        }

        var changed = new List<Component>();
        foreach (var root in roots)
        {
            root.Node.MarkLiveness(changed);
        }

        changed.ForEach(component => component.Sync());
    }

    /// <summary>The end of a destroyed object: its last hooks, those of what is still under it, and its removal.</summary>
    internal void Finish()
    {
        destroyed = true;
        foreach (var component in components.ToArray())
        {
            component.Finish();
        }

        while (children.Count > 0)
        {
            children[0].Finish();
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    private void Link(Node parent)
    {
        if (parent == this || parent.IsUnder(this))
        {
            throw new InvalidOperationException($"\"{this}\" cannot be put under itself.");
        }

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
    }

    // The whole subtree is marked before any hook runs, because a hook may change the tree again.
    private void RefreshLiveness()
    {
        if (ShouldBeLive() != IsLive)
        {
            var changed = new List<Component>();
            MarkLiveness(changed);
            changed.ForEach(component => component.Sync());
        }
    }

    private bool ShouldBeLive() => isRoot || (Active && !destroyed && Parent is { IsLive: true });

    private void MarkLiveness(List<Component> changed)
    {
        if (ShouldBeLive() == IsLive)
        {
            return;
        }

        IsLive = !IsLive;
        foreach (var component in components)
        {
            if (!IsLive)
            {
                component.Interrupt();
            }

            changed.Add(component);
        }

        foreach (var child in children)
        {
            child.MarkLiveness(changed);
        }
    }
}
