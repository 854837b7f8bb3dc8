namespace Marrowleaf.Game;

/// <summary>The pictures in which the two ponds differ, under the names that <see cref="Theme_change"/> asks for.</summary>
public static class PondSprites
{
    private static readonly (string Part, string Picture)[] Pictures =
        [("duck", "duck"), ("bj", "background"), ("deng", "lamp"), ("dengyin", "lamp-glow")];

    // The hint button carries the lamp and the letter-hint button a letter, so their faces are blank.
    private static readonly (string Part, string? Icon)[] Buttons =
        [("shuff", "shuffle"), ("hint", null), ("Bonus", "bonus"), ("mulhint", null), ("buykey", "letter-count")];

    [SpriteList("theme")]
    public static IEnumerable<Sprite> Both() => Of(Look.All[Look.Amber]).Concat(Of(Look.All[Look.Spring]));

    private static IEnumerable<Sprite> Of(Look look)
    {
        foreach (var (part, picture) in Pictures)
        {
            yield return Alias(look.Picture(picture), part);
        }

        foreach (var (part, icon) in Buttons)
        {
            yield return Alias(Kit.BoardFace(look, icon), part + "1");
            yield return Alias(Kit.BoardFace(look, icon, pressed: true), part + "2");
        }

        Sprite Alias(Sprite sprite, string part)
        {
            var name = $"theme-{part}-0{look.Number}";
            return Art.Once(name, () => sprite.Renamed(name));
        }
    }
}
