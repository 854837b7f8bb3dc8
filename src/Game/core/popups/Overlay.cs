namespace Marrowleaf.Game;

/// <summary>The dimming overlay, <see cref="ShareClass.zhepanl"/>: it holds the popups and keeps taps from the screen.</summary>
public static class Overlay
{
    public const string Name = "zhepanl";

    /// <summary>How dark it is until a board or a guide says otherwise.</summary>
    public const float UsualAlpha = 175 / 255f;

    /// <summary>For blocking presses without dimming the screen.</summary>
    public const float UnseenAlpha = 0.0001f;

    public static bool IsShown => ShareClass.zhepanl is { Active: true };

    /// <summary>A hidden overlay that fills its parent. <see cref="SceneCanvas"/> puts one in every scene.</summary>
    public static Image Create() => new Image(Sprite.Solid, Color.Black.WithAlpha(UsualAlpha))
        .Named(Name).Stretched().Catching().Hidden();

    /// <summary>Makes the current overlay black with the given alpha.</summary>
    public static void Dim(float alpha) => ShareClass.zhepanl?.Get<Image>()?.Color = Color.Black.WithAlpha(alpha);
}
