/*
 * Builds the home screen, one method serving both scene names, from a backdrop, a logo that is
 * also the play button, and a component without a picture that handles the back key.
 */
namespace Marrowleaf.Game;

/// <summary>The two home scenes.</summary>
public static class HomeScenes
{
    [Scene("Start")]
    [Scene("Start2")]
    public static INode[] Home()
    {
        var logo = new Image(Art.Get("logo/logo"));
        logo.With(new Button(() => PreLoading.instance.loadScene(BoardScenes.Current), "play"));
        return [SceneCanvas.Create(Kit.Background(Look.Current.Backdrop("home")), logo, new HomeBackKey())];
    }

    /// <summary>The theme home's sprites, which the splash scene loads ahead.</summary>
    [SpriteList("theme_shou")]
    public static IEnumerable<Sprite> ThemeSprites() => [];

    private sealed class HomeBackKey : Component
    {
        /// <summary>
        /// The back key is checked every frame, with quitPanl.open handed over as the action.
        /// </summary>
        protected override void OnUpdate() => tanchuang.RouteBackKey(quitPanl.open);
    }
}
