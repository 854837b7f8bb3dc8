/*
 * Builds the four list scenes, a chapter list and a level list for each look. Each scene method
 * pairs a screen component with a content node, and Screen adds the shared parts and stores them
 * in the component's properties, where its later callbacks expect them. No pages or rows exist
 * yet: the component gets a template and creates them in Fill.
 */
namespace Marrowleaf.Game;

/// <summary>The chapter lists and the level lists: a bar with the title, and the list scrolling under it.</summary>
public static class ListScenes
{
    private const float BarHeight = 164;
    private const float ShadowHeight = 44;

    [Scene("Page")]
    public static INode[] ClassicChapters() => Screen(new PageControl { page = ClassicListItems.Page }, Content());

    [Scene("Page2")]
    public static INode[] ThemeChapters() =>
        Screen(new theme_pageControl { page = ThemeListItems.Page }, Content().Holding(ThemeListItems.CellShine()));

    [Scene("Guan")]
    public static INode[] ClassicLevels()
    {
        // A row and its gap must add up to RowPitch, here 210 + 20 = 230, since Guancontrol
        // scrolls by that pitch.
        const float gap = Guancontrol.RowPitch - ClassicListItems.RowHeight;
        var rows = new StackLayout { Spacing = gap, PaddingStart = gap, PaddingEnd = gap, FitsContent = true };
        return Screen(new Guancontrol { guan = ClassicListItems.Row }, Content().With(rows));
    }

    [Scene("Guan2")]
    public static INode[] ThemeLevels() =>
        Screen(new theme_Guan { gPage = ThemeListItems.Section }, Content().Holding(ThemeListItems.RowShine()));

    /// <summary>
    /// The height starts at 0 and grows later, through CreatePages or a layout that fits its
    /// content.
    /// </summary>
    private static Node Content() => new Node("Content").Sized(Viewport.ReferenceSize.X, 0);

    private static INode[] Screen(ListScreen screen, Node content)
    {
        var look = Look.Current;
        var style = look.Skin.Quiet.Letters(Typography.Title - 4) with { ShrinksTo = 0.4f };
        // A level list's title stays empty until LevelList fills in the pack's name.
        screen.title = screen is ChapterList ? Kit.Label("ChaptersTitle", style) : new Text("", style);
        screen.rectS = new ScrollView(content).Stretched(0, BarHeight, 0, 0);
        // The veil repeats the backdrop, so the list seems to emerge from it.
        screen.speobj = Kit.Background(look.Backdrop("list")).Named("speobj").With(new Veil()).Node;
        if (!look.IsClassic)
        {
            screen.ShadowTop = new Image(ListSprites.EdgeShadow).AcrossTop(ShadowHeight).At(0, -BarHeight).Node;
            // Pivoted on its top edge, the half turn swings the strip up over the list, dark side
            // outermost.
            screen.ShadowBottom = new Image(ListSprites.EdgeShadow).Node
                .AcrossBottom(ShadowHeight).Pivoted(Anchor.Top).Rotated(180);
        }

        // Later children cover earlier ones: the veil hides the list but not the bar.
        var canvas = SceneCanvas.Create(
            Kit.Background(look.Backdrop("list")),
            screen.rectS,
            screen.ShadowTop,
            screen.ShadowBottom,
            screen.speobj,
            Bar(look, screen),
            CoinCounter.Create(look));
        screen.zhepanl = canvas.Find(Overlay.Name)!;
        return [screen, canvas];
    }

    private static Sprite BarPicture(Look look) => Art.Get(look.IsClassic ? "lists/bar-classic" : "lists/bar-theme");

    private static Image Bar(Look look, ListScreen screen) => new Image(BarPicture(look))
        .Named("Bar")
        .AcrossTop(BarHeight)
        .Holding(
            Kit.IconButton(look.Skin.Ribbon, "back", new Button(screen.back), 112).Docked(Anchor.TopLeft, Space.Medium, -22),
            screen.title.Stretched(290, 20, 300, 30));
}
