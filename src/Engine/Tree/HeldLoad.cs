namespace Marrowleaf.Engine;

/// <summary>A scene load that waits to be activated. It lapses when any other scene loads first.</summary>
public sealed class HeldLoad
{
    private readonly Scenes scenes;
    private readonly int generation;

    internal HeldLoad(Scenes scenes, string sceneName)
    {
        this.scenes = scenes;
        generation = scenes.Generation;
        SceneName = sceneName;
    }

    public string SceneName { get; }

    public void Activate()
    {
        if (scenes.Generation == generation)
        {
            scenes.Load(SceneName);
        }
    }
}
