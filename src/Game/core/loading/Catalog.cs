using System.Reflection;

namespace Marrowleaf.Game;

/// <summary>Finds the game's scenes and templates by their attributes, so that no list of them has to be kept.</summary>
public static class Catalog
{
    private static readonly Dictionary<string, Prefab> Templates = FindTemplates();

    public static IEnumerable<string> TemplatePaths => Templates.Keys;

    /// <summary>The resource path of one variant of a template.</summary>
    public static string PathOf(string name, Variant variant) => variant switch
    {
        Variant.Classic => $@"Prefabs\old\{name}",
        Variant.Theme => $@"Prefabs\theme\Theme_{name}",
        _ => $@"Prefabs\{name}",
    };

    /// <summary>The template at a resource path, such as "Prefabs\RewardYd"; null when there is none.</summary>
    public static Prefab? Load(string path) => Templates.GetValueOrDefault(path);

    public static void RegisterScenes(Scenes scenes)
    {
        foreach (var (scene, function) in Marked.Methods<SceneAttribute>())
        {
            scenes.Register(scene.Name, function.CreateDelegate<Func<INode[]>>());
        }
    }

    private static Dictionary<string, Prefab> FindTemplates()
    {
        var templates = new Dictionary<string, Prefab>();
        foreach (var (template, function) in Marked.Methods<TemplateAttribute>())
        {
            foreach (var path in template.Paths)
            {
                templates.Add(path, new Prefab(path.Split('\\')[^1], () => Build(function)));
            }
        }

        return templates;
    }

    private static INode Build(MethodInfo function) => function.GetParameters().Length == 0
        ? function.CreateDelegate<Func<INode>>()()
        : function.CreateDelegate<Func<Look, INode>>()(Look.Current);
}
