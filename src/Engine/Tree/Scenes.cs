namespace Marrowleaf.Engine;

/// <summary>The scenes by name. A load takes effect between frames and destroys all that is not persistent.</summary>
public sealed class Scenes(Stage stage)
{
    private readonly Dictionary<string, Func<INode[]>> builders = [];
    private string? next;

    /// <summary>The active scene's name; empty before the first load.</summary>
    public string ActiveName { get; private set; } = "";

    /// <summary>Counts the loads, so that a held load can tell that its scene has gone.</summary>
    internal int Generation { get; private set; }

    /// <summary>Names a function that builds a scene's top objects, back to front.</summary>
    public void Register(string name, Func<INode[]> build) => builders.Add(name, build);

    public void Load(string name) => next = Known(name);

    /// <summary>Prepares a load that waits for <see cref="HeldLoad.Activate"/>.</summary>
    public HeldLoad Hold(string name) => new(this, Known(name));

    internal void SwitchIfAsked()
    {
        if (next is not { } name)
        {
            return;
        }

        next = null;
        foreach (var root in stage.Root.Children.Where(root => !root.IsPersistent).ToArray())
        {
            root.Destroy();
        }

        stage.Lifecycle.RemoveDead();
        stage.CullingMask = ~0;
        ActiveName = name;
        Generation++;
        Log.Info($"Scene {name}");
        Log.Guard(() => stage.Root.AdoptScene(builders[name]()));
    }

    private string Known(string name) =>
        builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}
