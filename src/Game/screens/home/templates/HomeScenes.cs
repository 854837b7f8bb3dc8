/*
 * Builds the two home scenes and two templates shown over them, the swipe guide and the popup for
 * new levels. The scenes take the look that is current when they are built, while the templates
 * are handed theirs. Each template creates its component first, because the component's fields are
 * the same nodes that are then laid out on screen.
 */
namespace Marrowleaf.Game;

/// <summary>The two home scenes, and the guide and the notice that show over them.</summary>
public static class HomeScenes
{
    private const float GuideY = 60;
    private const float CoverAlpha = 0.62f;
    private const float CoverFadeHeight = 160;

    [Scene(HomeControl.ClassicScene)]
    public static INode[] Classic() => new HomeScene(Look.Current).BuildClassic();

    [Scene(HomeControl.ThemeScene)]
    public static INode[] Theme() => new HomeScene(Look.Current).BuildTheme();

    [Template(HuaKuangYd.Name)]
    public static INode SwipeGuide(Look look)
    {
        var chevron = Kit.GlyphSprite("back", Tone.Orange);
        // Both covers catch presses, so the buttons beneath them cannot be used while the guide
        // shows.
        var guide = new HuaKuangYd
        {
            upCover = Cover(Anchor.Top),
            DownCover = Cover(Anchor.Bottom).Holding(
                Kit.Bubble(look, Kit.Label("SwipeToNewTree", look.Body), pointsUp: true, width: Kit.DialogWidth)
                    .Docked(Anchor.Top, 0, -Space.Wide)),
            arrow = Kit.Row(0, [.. Enumerable.Range(0, 4).Select(_ => Kit.Picture(chevron, 120))]).At(0, GuideY + 70),
            jiantou = Kit.Picture(chevron, 90).At(Anchor.TopLeft, 0, 0).Node,
            shou = Kit.Hand().At(260, GuideY).Node,
        };
        // The hand comes last and so lies over the covers. It holds jiantou, which therefore moves
        // along with it.
        return guide.Holding(guide.upCover, guide.DownCover, guide.arrow, guide.shou.Holding(guide.jiantou));
    }

    [Template(NewLevelsTanChuang.Name)]
    public static INode NewLevels(Look look)
    {
        var popup = new NewLevelsTanChuang
        {
            title = Kit.Title(look, "NewLevelsTitle"),
            content = Kit.Paragraph(look, "NewLevelsText"),
            BtnText = Kit.ButtonLabel(look.Skin.Primary, "NewLevelsPlay"),
        };
        // The order is the depth: rays at the back, then the two tilted side cards, then the
        // larger middle card, with the sparkles on top.
        var cards = new Node("Cards").Sized(Kit.ContentWidth, 380).Holding(
            Kit.Rays(460),
            Postcard(look, pack: 75).At(-210, -20).Rotated(12),
            Postcard(look, pack: 77).At(210, -20).Rotated(-12),
            Postcard(look, pack: 74).At(0, 10).Scaled(1.15f),
            new Particles(Bursts.Twinkle with { Area = new Vector2(640, 300) }) { PlaysWhenShown = true });
        // The dialog's close and the "later" button both end in guan; only the primary button goes
        // on to play.
        return Kit.Dialog(look, popup, popup.title, close: popup.guan,
            cards,
            popup.content,
            Kit.Button(look.Skin.Primary, popup.BtnText, new Button(popup.PlayNewLevels), "play").Wide(),
            Kit.TextButton(look, "NewLevelsLater", popup.guan));
    }

    /// <summary>A shade along the top or the bottom of the screen, which fades out toward the tree.</summary>
    private static Node Cover(Vector2 edge)
    {
        var shade = Color.Black.WithAlpha(CoverAlpha);
        // The fade has the shade's own color, so that no seam shows where they meet, and it is
        // pivoted at its top, the edge that touches the shade.
        var fade = new Image(Shapes.Fade, shade).Pivoted(Anchor.Top).Sized(0, CoverFadeHeight);
        // Only the effect on fade counts, so the result is dropped. The top cover's fade hangs
        // from its lower edge; the bottom cover's is turned by 180 degrees about the pivot, so
        // that it rises 160 units from the upper edge.
        _ = edge == Anchor.Top
            ? fade.Anchored(Anchor.BottomLeft, Anchor.BottomRight)
            : fade.Anchored(Anchor.TopLeft, Anchor.TopRight).Rotated(180);
        return new Image(Sprite.Solid, shade).Docked(edge).Catching().Holding(fade.Sized(0, CoverFadeHeight)).Node;
    }

    /// <summary>
    /// The insets leave 238 - 24 = 214 by 304 - 28 = 276 units for the picture, with a wider rim
    /// below, as on a postcard.
    /// </summary>
    private static Image Postcard(Look look, int pack) =>
        Kit.Card(look, 238, 304).Holding(new Image(ListSprites.ChapterPicture(pack)).Stretched(12, 12, 12, 16));
}
