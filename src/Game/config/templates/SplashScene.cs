namespace Marrowleaf.Game;

/// <summary>The splash scene, which also brings in the components that last as long as the game runs.</summary>
public static class SplashScene
{
    public const float LogoY = 380;
    private const float EmblemY = -170;
    private const float EmblemSide = 340;
    private const float ProgressY = 300;
    private const float DotPitch = 64;

    [Scene(Splash.SceneName)]
    public static INode[] Build()
    {
        // A first start has no look yet, so the scene is built for the themes and turns classic when it starts.
        var theme = Look.All[1];
        var classic = Look.All[ShareClass.ClassicTheme];
        var bar = new ProgressBar(theme, width: 640);
        var splash = new Splash
        {
            obj = [Emblem(Art.Item("sprout")), Emblem(Art.Get("creatures/ufo-0")).Hidden()],
            bjim = Kit.Background(theme.Backdrop("home")),
            oldBg = classic.Backdrop("home"),
            loadingdian = Dots().Hidden(),
            jinduImg = bar.Node,
            jinduBar = bar.Fill,
        };

        return
        [
            new PlaySound(),
            new BgmController(),
            new PreLoading(Catalog.Load(Catalog.PathOf(quitPanl.Name, Variant.Theme))),
            new AD(),
            new Myfb(),
            new tuisong(),
            SceneCanvas.Create(
                splash.bjim,
                new Image(Art.Get("logo/logo")).At(0, LogoY),
                splash.obj[0],
                splash.obj[1],
                bar.At(Anchor.Bottom, 0, ProgressY),
                splash.loadingdian.At(Anchor.Bottom, 0, ProgressY),
                splash),
        ];
    }

    private static Node Dots()
    {
        static Image Dot(int place) => new Image(Shapes.Pill).Sized(32).At(place * DotPitch, 0).Hidden();

        Image[] dots = [Dot(-1), Dot(0), Dot(1)];
        return new loadImgAni(dots[0], dots[1], dots[2]).Holding(dots).Node;
    }

    private static Node Emblem(Sprite sprite) => Kit.Picture(sprite, EmblemSide).At(0, EmblemY).Node;
}
