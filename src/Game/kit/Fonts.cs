namespace Marrowleaf.Game;

/// <summary>The game's typefaces: a rounded one for Latin and Cyrillic, then those for Thai and Japanese.</summary>
public static class Fonts
{
    public static void Register()
    {
        var thai = Load("NotoSansThai_700Bold");
        var japanese = Load("MPLUSRounded1c_800ExtraBold");

        // Only the test tools speak Chinese, and a font is not read until a text needs it.
        var chinese = Load("ZCOOLKuaiLe_400Regular");
        Font.Register(FontWeight.Body, Load("Nunito_700Bold"), thai, japanese, chinese);
        Font.Register(FontWeight.Heavy, Load("Nunito_900Black"), thai, japanese, chinese);
    }

    private static Font Load(string name) =>
        new(() => Resources.Bytes("Fonts/" + name) ?? throw new InvalidOperationException($"The font {name} is missing."));
}
