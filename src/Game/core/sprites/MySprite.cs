namespace Marrowleaf.Game;

/// <summary>Sprites by name: those that carry the current language's words, and those of letters and scenes.</summary>
public static class MySprite
{
    public const string AlphabetKeys = "key";

    private const string ThaiKeys = "key_th";
    private const string JapaneseKeys = "key_jp";

    private const string Alphabets =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZÁÄÅÆÇČĎÉĚÍŇÑÓÖŐØŘŠŤÚŮÜŰÝŽĄĆĘŁŃŚŹŻБГДЖЗИЙКЛПУФЦЧШЩЪЫЬЭЮЯ";

    /// <summary>The current language's sprites, replaced whenever the language changes.</summary>
    public static Dictionary<string, Sprite> LangueSpritedir { get; private set; } = [];

    /// <summary>Scene and letter sprites. It only grows, and the first sprite under a name stays.</summary>
    public static Dictionary<string, Sprite> ScenSpritedir { get; } = [];

    /// <summary>The name of the bundle that holds the current language's letters.</summary>
    public static string KeyBundle => ShareClass.languenow switch
    {
        Edition.Thai => ThaiKeys,
        Edition.Japanese => JapaneseKeys,
        _ => AlphabetKeys,
    };

    /// <summary>Loads the current language's sprites.</summary>
    public static void initLangue() => LangueSpritedir = readLanguageSpritesFromAssetBundle(ShareClass.Getlanguage);

    /// <summary>Composes a language's sprites from the current string tables. Nothing is painted until it shows.</summary>
    public static Dictionary<string, Sprite> readLanguageSpritesFromAssetBundle(string str)
    {
        var language = Array.IndexOf(ShareClass.languestr, str);
        return Marked.Methods<LanguageSpritesAttribute>()
            .SelectMany(marked => marked.Method.CreateDelegate<Func<int, IEnumerable<Sprite>>>()(language))
            .ToDictionary(sprite => sprite.Name);
    }

    /// <summary>Adds the sprite list "Sprite/" + str to the scene sprites.</summary>
    public static void initScenSprite(string str) => AddSceneSprites(readSprite(str));

    public static Dictionary<string, Sprite> readSprite(string str) => SpriteScriptableObject.Load(str).nameSpriteDir;

    /// <summary>Adds a bundle of letters to the scene sprites.</summary>
    public static void initKeySpritesFromAssetBundle(string str) => AddSceneSprites(readKeySprite(str));

    /// <summary>Adds the current language's letters to the scene sprites.</summary>
    public static void LoadLetters() => initKeySpritesFromAssetBundle(KeyBundle);

    /// <summary>A bundle's letters by name: white and without a tile, which <see cref="Look.Tile"/> supplies.</summary>
    public static Dictionary<string, Sprite> readKeySprite(string str) => str.ToLowerInvariant() switch
    {
        ThaiKeys =>
            SpriteScriptableObject.keyNumberMap.ToDictionary(key => key.Value, key => Lettering.Letter(key.Value, key.Key)),
        JapaneseKeys => Letters(Enumerable.Range('ぁ', 'ゖ' - 'ぁ' + 1).Select(code => (char)code).Append('ー')),
        AlphabetKeys => Letters(Alphabets),
        _ => [],
    };

    /// <summary>One of the current language's sprites.</summary>
    public static Sprite GetLanguesprite(string str) => LangueSpritedir.GetValueOrDefault(str) ?? Sprite.Missing(str);

    /// <summary>A scene sprite, or the sprite of a letter.</summary>
    public static Sprite GetScenSprite(string str)
    {
        var name = ShareClass.languenow == Edition.Thai && str.Length == 1
            ? SpriteScriptableObject.keyNumberMap.GetValueOrDefault(str, str)
            : RussianMapping(str);
        return ScenSpritedir.GetValueOrDefault(name) ?? Sprite.Missing(name);
    }

    /// <summary>In Russian, the Latin look-alike of a letter that has one.</summary>
    public static string RussianMapping(string key) =>
        ShareClass.languenow == Edition.Russian ? SpriteScriptableObject.RussianKeyMap.GetValueOrDefault(key, key) : key;

    private static Dictionary<string, Sprite> Letters(IEnumerable<char> letters) =>
        letters.Select(char.ToString).ToDictionary(letter => letter, letter => Lettering.Letter(letter, letter));

    private static void AddSceneSprites(Dictionary<string, Sprite> sprites)
    {
        foreach (var (name, sprite) in sprites)
        {
            ScenSpritedir.TryAdd(name, sprite);
        }
    }
}
