/*
 * Builds the help popup for the classic and the themed look. Each template method makes its own
 * popup component with keys, a line and letters, then hands them to Pages, which sets the pages
 * side by side in a scroll and adds the pager. The popup's fields and the node tree refer to the
 * same objects, so what the popup changes while it runs is what the player sees. Parts made per
 * demonstration key match by index.
 */
namespace Marrowleaf.Game;

/// <summary>The help popup. Its pages show the swipe, the answers and bonus words, and the board's buttons.</summary>
public static class HelpTemplates
{
    private const float PageHeight = 940;
    private const float SceneHeight = 720;
    private const float KeySide = 146;
    private const float CellSide = 118;
    /// <summary>
    /// The scene is 720 high around y 0. The classic bar, 110 high, spans 227 to 337 and the plate,
    /// 560 high, spans -346 to 214, so both fit with 13 between them.
    /// </summary>
    private const float WordY = 282;
    private const float RingY = -66;

    private static readonly (string Icon, string Key)[] BoardButtons =
    [
        ("shuffle", "HelpShuffle"), ("hint", "HelpHint"), ("letter-hint", "HelpLetterHint"), ("letter-count", "HelpLetterCount"),
    ];

    [Template(helpParent.Name, Variant.Classic)]
    public static INode Classic(Look look)
    {
        var keys = SwipeDemonstration.Keys;
        var hand = Hand();
        var (keyLetters, formed, answer) = (Letters(86), Letters(68), Letters(76));
        var beads = BoardPieces.BeadTiles();
        var stretching = new Hxuxian { rtran = beads, cancao = hand }.Pivoted(Anchor.Left).Hidden();
        // Zipping the keys with themselves less the first gives one line piece per neighbouring
        // pair, three for four keys. The 1.5 centres four letters, at -105, -35, 35 and 105.
        var popup = new GHelp
        {
            shou = hand,
            Hbtn = [.. keys.Zip(keyLetters, (place, letter) => ClassicKey(look, letter).At(place))],
            Hsx = [.. keys.Zip(keys.Skip(1), (from, to) => LinePiece(look).Spanning(from, to, 0))],
            hx = stretching.Holding(BoardPieces.LiveBeam(look, beads)),
            Text = [.. formed.Select((letter, index) => letter.At((index - 1.5f) * 70, 0).Hidden().Node)],
            wordText = keyLetters,
            wordT1 = [.. formed, .. answer],
        };
        var word = new Image(look.Picture("bar")).Sized(380, 110).Holding(popup.Text);
        // Select is lazy; the spread in the call below runs it once, so each answer letter gets
        // just one cell.
        var cells = answer.Select(letter => new Image(look.Picture("cell-solved")).Holding(letter));
        // The order is back to front: fixed pieces, moving beam, keys, then the hand over them
        // all.
        return Pages(look, popup, word, [.. popup.Hsx, popup.hx, .. popup.Hbtn, hand], [.. cells]);

        static Text[] Letters(float size) => PerKey(_ => new Text("", new TextStyle(size, Color.White).Heavy));
    }

    [Template(helpParent.Name, Variant.Theme)]
    public static INode Theme(Look look)
    {
        const float barMargin = 54;
        var line = new GUIBezierPath { isGuide = true, lineRenderer = new Polyline(LineStyle.Chosen(look).Strokes) };
        var popup = new theme_help
        {
            shou = Hand(),
            key = PerKey(index => new Image().Sized(KeySide).At(SwipeDemonstration.Keys[index])),
            value = PerKey(index => new Image().Sized(84).At(Anchor.Left, 25 + index * theme_help.LetterStep, 0).Hidden()),
            value2 = PerKey(_ => new Image()),
            vp = new Node("vp").Hidden(),
            xian = line,
            Bezierxian = line.Node,
        };
        // Negative insets push the bar 54 past each side of vp. It must be added before the
        // letters, which would otherwise lie behind it.
        popup.vp.Holding(new Image(look.Picture("bar")).Stretched(-barMargin, -Space.Tight, -barMargin, -Space.Tight));
        return Pages(look, popup, popup.vp.Holding(popup.value), [line, .. popup.key, popup.shou], popup.value2);
    }

    /// <param name="word">The word being formed.</param>
    /// <param name="ring">What lies on the plate, back to front.</param>
    /// <param name="answer">The cells of the found answer.</param>
    private static Node Pages(Look look, helpParent popup, INode word, INode[] ring, Image[] answer)
    {
        var plate = new Image(look.Picture("plate")).Sized(560).At(0, RingY).Holding(ring);
        Node[] pages =
        [
            Page(look, "HelpSwipe", word.At(0, WordY), plate),
            Page(look, "HelpAnswers", Answers(look, answer).At(0, 132), BonusJar().At(0, -218)),
            Kit.Column(Space.Small, [.. BoardButtons.Select(button => ButtonCard(look, button.Icon, button.Key))]),
        ];
        // Page n stands n page widths along, so the scroll travels as far as the last page's
        // offset: two widths for three pages.
        popup.rect = new Node("pages").Holding(pages.Select((page, index) => page.At(index * helpParent.PageWidth, 0)));
        popup.Srect = new SidewaysScroll(popup.rect, (pages.Length - 1) * helpParent.PageWidth)
            .Sized(helpParent.PageWidth, PageHeight);
        return Kit.Dialog(look, popup, "HelpTitle", popup.skip, popup.Srect, Pager(look, popup));
    }

    private static Node Pager(Look look, helpParent popup)
    {
        popup.im = [Shapes.Bar(look.IsClassic ? Tone.Night : Tone.Grey), Shapes.Bar(look.Skin.Progress)];
        // The dots follow PageCount but the pages follow the array in Pages, so adding a page
        // means changing both.
        popup.dian = [.. Enumerable.Range(0, helpParent.PageCount).Select(_ => new Image(popup.im[0]).Sized(36))];
        popup.dian[0].Sprite = popup.im[1];
        var next = Kit.IconButton(look.Skin.Primary, "next", Button.For(popup.Buttonadd, 1)).Docked(Anchor.Right);
        // Hidden because the popup opens on the first page, whose dot is lit above. In btn, next
        // is 0 and previous is 1.
        var previous = Kit.IconButton(look.Skin.Quiet, "back", Button.For(popup.Buttonadd, -1)).Docked(Anchor.Left).Hidden();
        popup.btn = [next.Node, previous.Node];
        var dots = Kit.Row(Space.Small, popup.dian);
        return new Node("pager").Sized(Kit.ContentWidth, next.Node.Height).Holding(previous, dots, next);
    }

    /// <summary>A piece of the look's own scenery with something on it, over a few words.</summary>
    private static Node Page(Look look, string key, params INode[] shown)
    {
        // Only the background is inside the masked node. What the page shows is added later, over
        // the border, and that mask does not clip it.
        var scene = new Node("scene").Sized(Kit.ContentWidth, SceneHeight).Docked(Anchor.Top).Holding(
            new Node().Stretched(2).Masking(Shapes.CardRadius).Holding(Kit.Background(look.Picture("background"))),
            new Image(Shapes.Border(), look.Skin.CardEdge).Stretched());
        return new Node("page").Sized(Kit.ContentWidth, PageHeight).Holding(
            scene.Holding(shown),
            Kit.Label(key, look.Body.Wrapping).Stretched(0, SceneHeight + Space.Small, 0, 0));
    }

    /// <summary>
    /// Skip(1) only lowers the count: four found cells give an upper row of three empty ones, a
    /// shorter word still open.
    /// </summary>
    private static Image Answers(Look look, Image[] found) => new Image(look.Picture("panel")).Sized(660, 390).Holding(Kit.Column(
        Space.Tight,
        Kit.Row(4, [.. found.Skip(1).Select(_ => new Image(look.Picture("cell")).Sized(CellSide))]),
        Kit.Row(4, [.. found.Select(cell => cell.Sized(CellSide))])));

    private static Node BonusJar() => new Node("bonus").Holding(
        Kit.Glow(420, Color.White.WithAlpha(0.7f)),
        Kit.Picture(Art.Item("bonus-jar"), 240).At(-80, 0),
        Kit.Picture(Art.Item("coins-small"), 190).At(110, -24));

    private static Image ButtonCard(Look look, string icon, string key)
    {
        const float iconRoom = 196;
        // Cards and the gaps between them fill the page height exactly. With a gap of 20, (940 +
        // 20) / 4 - 20 is 220, and four cards with three gaps make 940 again.
        return Kit.Card(look, (PageHeight + Space.Small) / BoardButtons.Length - Space.Small).Holding(
            new Image(Kit.BoardFace(look, icon)).At(Anchor.Left, iconRoom / 2, 0),
            Kit.Label(key, look.Body.Left.Wrapping).Stretched(iconRoom, Space.Small, Space.Medium, Space.Medium));
    }

    private static Node Hand() => Kit.Hand().Sized(140, 168).At(SwipeDemonstration.Rest).Hidden().Node;

    /// <summary>
    /// The order of im is fixed by helpbtn, which reads 0 as unlit and 1 as lit. The glow starts
    /// transparent, for set to flash, and lies behind the face and the letter.
    /// </summary>
    private static helpbtn ClassicKey(Look look, Text letter)
    {
        var key = new helpbtn
        {
            im = [look.Picture("key"), look.Picture("key-selected")],
            yin = new Image(look.Picture("key-glow"), Color.White.WithAlpha(0)).Sized(KeySide * 1.4f),
            btn = new Image(look.Picture("key")).Sized(KeySide),
        };
        return key.Holding(key.yin, key.btn, letter);
    }

    private static helpxian LinePiece(Look look)
    {
        var beams = BoardPieces.FixedBeams(look, out var glow);
        return new helpxian { yin = glow }.Pivoted(Anchor.Left).Hidden().Holding(beams);
    }

    private static T[] PerKey<T>(Func<int, T> make) => [.. Enumerable.Range(0, SwipeDemonstration.Keys.Count).Select(make)];
}
