namespace Marrowleaf.Game;

/// <summary>A named list of sprites, and the tables that give some letters' pictures their names.</summary>
public sealed class SpriteScriptableObject(IEnumerable<Sprite> sprites)
{
    /// <summary>The Cyrillic capitals that share the picture of a Latin one.</summary>
    public static readonly IReadOnlyDictionary<string, string> RussianKeyMap =
        "АТОНЕСВРХМ".Zip("ATOHECBPXM").ToDictionary(pair => pair.First.ToString(), pair => pair.Second.ToString());

    /// <summary>Each Thai character's sprite name, "Key_th00" to "Key_th72".</summary>
    public static readonly IReadOnlyDictionary<string, string> keyNumberMap = ThaiCodePoints()
        .Index()
        .ToDictionary(entry => char.ConvertFromUtf32(entry.Item), entry => $"Key_th{entry.Index:00}");

    public List<Sprite> list { get; private set; } = [.. sprites];

    /// <summary>The list's sprites by name, once <see cref="Init"/> has run.</summary>
    public Dictionary<string, Sprite> nameSpriteDir { get; } = [];

    /// <summary>The list at "Sprite/" + name, with its name table built; empty when there is none.</summary>
    public static SpriteScriptableObject Load(string name)
    {
        var source = Marked.Methods<SpriteListAttribute>().FirstOrDefault(marked => marked.Attribute.Name == name).Method;
        if (source is null)
        {
            Log.Error($"There is no sprite list \"Sprite/{name}\".");
        }

        var asset = new SpriteScriptableObject(source?.CreateDelegate<Func<IEnumerable<Sprite>>>()() ?? []);
        asset.Init();
        return asset;
    }

    /// <summary>
    /// Builds the name table. A list that starts with a single letter is a list of letters, kept in upper case.
    /// </summary>
    public void Init()
    {
        nameSpriteDir.Clear();
        var letters = list is [{ Name.Length: 1 }, ..];
        foreach (var sprite in list)
        {
            nameSpriteDir.TryAdd(letters ? sprite.Name.ToUpperInvariant() : sprite.Name, sprite);
        }
    }

    /// <summary>Starts the list afresh for a folder of pictures; the pictures are added by whoever authors it.</summary>
    public void ReadData(string dataDir) => list = [];

    private static IEnumerable<int> ThaiCodePoints() =>
    [
        0x0E4E, 0x0E46, 0x0E45, .. Downward(0x0E3A, 0x0E01), .. Downward(0x0E44, 0x0E40), 0x0E4D,
        .. Downward(0x0E4B, 0x0E47), 0x0E4C,
    ];

    private static IEnumerable<int> Downward(int from, int to) => Enumerable.Range(to, from - to + 1).Reverse();
}
