namespace Marrowleaf.Game;

/// <summary>Finds templates by name for the current look, keeps those that were asked for ahead, and loads scenes.</summary>
/// <param name="variantSlots">Theme templates that are at hand from the start and never dropped.</param>
public sealed class PreLoading(params Prefab?[] variantSlots) : Component
{
    private const string DailyAnnouncement = "dailyOpen";

    private static PreLoading? current;

    /// <summary>The cache, by template name.</summary>
    private readonly Dictionary<string, Prefab> pretran = [];

    /// <summary>The names that are on their way into the cache.</summary>
    private readonly HashSet<string> needtoload = [];

    /// <summary>The names that scenes have asked for ahead.</summary>
    private readonly HashSet<string> Scenearr = [];

    /// <summary>The one in use, which is made on demand.</summary>
    public static PreLoading instance => current.IfAlive() ?? Stage.Current.Root.Adopt(new PreLoading().Named("PreLoadobj"));

    /// <summary>The template of that name, or null. One in the cache is returned even after the look has changed.</summary>
    public Prefab? gettranForname(string name) => pretran.GetValueOrDefault(name) ?? FromSlots(name) ?? Load(name);

    /// <summary>Has a template that the scene will need cached in the background.</summary>
    public void ScenePreAdd(string name)
    {
        if (Scenearr.Add(name))
        {
            StartRoutine(Preload(name));
        }
    }

    /// <summary>Drops what the scenes asked for ahead.</summary>
    public void SceneClearPublic()
    {
        foreach (var name in Scenearr)
        {
            pretran.Remove(name);
        }

        Scenearr.Clear();
    }

    /// <summary>Empties the cache, but remembers what was asked for.</summary>
    public void SceneClearAll() => pretran.Clear();

    /// <summary>Drops one template from the cache.</summary>
    public void GlobalandTimeRemove(string name) => pretran.Remove(name);

    /// <summary>Keeps the daily challenge's announcement cached for as long as it is still to come.</summary>
    public void DailychallengeYd()
    {
        if (!ShareClass.isDailyCountry())
        {
            return;
        }

        if (ShareClass.IsClassic || Prefs.Has(ShareClass.DAILYDATE))
        {
            pretran.Remove(DailyAnnouncement);
        }
        else
        {
            StartRoutine(Preload(DailyAnnouncement));
        }
    }

    /// <summary>Caches the current look's template at once.</summary>
    public void LoadResource(string name)
    {
        if (Load(name) is { } template)
        {
            pretran[name] = template;
        }
    }

    /// <summary>Replaces the current scene before the next frame.</summary>
    public void loadScene(string name) => Stage.Current.Scenes.Load(name);

    /// <summary>Does nothing: a scene's templates stay cached until the look changes.</summary>
    public void SceneClear()
    {
    }

    /// <summary>Does nothing: a scene is built within one frame, so there is nothing to prepare.</summary>
    public void SceneAsync()
    {
    }

    protected override void OnCreated()
    {
        current = this;
        Node.Persist();
    }

    private static Prefab? Load(string name) =>
        Catalog.Load(Catalog.PathOf(name, ShareClass.IsClassic ? Variant.Classic : Variant.Theme));

    private Prefab? FromSlots(string name) =>
        ShareClass.IsClassic ? null : variantSlots.FirstOrDefault(slot => slot?.Name == "Theme_" + name);

    private IEnumerator<Wait> Preload(string name)
    {
        if (pretran.ContainsKey(name) || !needtoload.Add(name))
        {
            yield break;
        }

        yield return Wait.Frame;
        LoadResource(name);
        needtoload.Remove(name);
    }
}
