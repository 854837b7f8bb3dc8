namespace Marrowleaf.Game;

/// <summary>The game's typefaces: a rounded one for Latin and Cyrillic, then those for Thai and Japanese.</summary>
public static class Fonts
{
    public static void Register()
    {
        var thai = Load("NotoSansThai_700Bold");
        var japanese = Load("MPLUSRounded1c_800ExtraBold");
        Font.Register(FontWeight.Body, Load("Nunito_700Bold"), thai, japanese);
        Font.Register(FontWeight.Heavy, Load("Nunito_900Black"), thai, japanese);
    }

    private static Font Load(string name) =>
        new(() => Resources.Bytes("Fonts/" + name) ?? throw new InvalidOperationException($"The font {name} is missing."));
}
