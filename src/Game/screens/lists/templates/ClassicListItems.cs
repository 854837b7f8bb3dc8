/*
 * Builds the pages, tiles and rows of the classic lists, all in their locked state. ListScenes
 * hands Page and Row to the screens as templates, and the screens call them once per item while
 * filling the list. An item knows no pack or level yet: setNum, init or set gives it one
 * afterwards, and lights it if the player has got that far. Locked, Mark and Shine hold what tiles
 * and rows have in common.
 */
namespace Marrowleaf.Game;

/// <summary>The pages, tiles and rows of the classic lists. Each is built as it looks while locked.</summary>
public static class ClassicListItems
{
    public const float RowHeight = 210;

    private const float TileWidth = 860;
    private const float TileHeight = 174;
    private const float FirstTileY = -295;
    private const float LockedAlpha = 0.6f;
    /// <summary>
    /// Guanlevel pairs these texts with a puzzle's letters one by one, so an eleventh letter would
    /// be dropped without an error.
    /// </summary>
    private const int MostWheelLetters = 10;

    // The shine comes every three seconds.
    private const float SweepSeconds = 2;
    private const float RestSeconds = 1;

    /// <summary>
    /// Fixed once for the class, and tied to the classic theme rather than to Look.Current.
    /// </summary>
    private static readonly Look Night = Look.All[ShareClass.ClassicTheme];
    private static readonly Sprite CurrentCard = Shapes.Card(Color.Hex(0x1B3688), Tone.Cyan.Light);

    public static pangePanl Page()
    {
        var title = new Text("", Kit.TitleStyle(Night));
        var paper = new Image(Shapes.Card(Night.Skin.PaperBottom, Tone.Night.Base)).Stretched(0, 100, 0, 0);
        var rim = new Image(null, Tone.Cyan.Base).Stretched(0, 100, 0, 0);
        var ribbon = Kit.Ribbon(Night, title, 760).At(Anchor.Top, 0, -110);
        ribbon.Sprite = Shapes.Ribbon(Tone.Night);
        // setNum pairs szx with szxSp by position, so both must keep the order paper, rim, ribbon.
        var page = new pangePanl
        {
            titleT = title,
            pagel = [.. Enumerable.Range(0, Chapters.PacksPerPage).Select(Tile)],
            szx = [paper, rim, ribbon],
            szxSp = [Shapes.Card(Night.Skin.PaperBottom, Tone.Cyan.Dark), Shapes.Border(width: 5), Shapes.Ribbon(Tone.Cyan)],
        };
        // setNum raises this to 1 once the player's pack is the page's first or a later one.
        page.Node.Alpha = 0.85f;
        return page.Docked(Anchor.Top).Holding(page.szx).Holding(page.pagel);
    }

    public static Guanlevel Row()
    {
        var wheelLetter = Night.Caption.Heavy.In(Color.White);
        // The order of suos matters: set takes index 0 for the current level and index 1 for a
        // solved one.
        var row = new Guanlevel
        {
            kuang = new Image(Shapes.Card(Night.Skin)).Stretched(),
            k = CurrentCard,
            saog = Shine(reach: 548),
            yuan = new Image().Sized(140).At(Anchor.Left, 100, 2),
            yuanG = new Text("", Tone.Night.Letters(50)).Sized(84, 80).At(0, 2),
            levelT = new Text("", Night.Heading.Left).Sized(400, 72).Docked(Anchor.Left, 196, 34),
            levelS = new Text("", Night.Caption.Left).Sized(400, 52).Docked(Anchor.Left, 196, -32),
            wheel = new Image(Shapes.Pill, Night.Skin.Well).Sized(172).At(Anchor.Right, -244, 3).Hidden().Node,
            T = [.. Enumerable.Range(0, MostWheelLetters).Select(_ => new Text("", wheelLetter).Hidden())],
            suo = Mark(),
            suos = [ListSprites.Disc(Tone.Cyan, "play"), ListSprites.Disc(Tone.Green, "check")],
        };
        return Locked(row, row.guanbtn).Sized(pangePanl.Width - 20, RowHeight).Holding(
            row.kuang, row.saog, row.yuan.Holding(row.yuanG), row.levelT, row.levelS, row.wheel.Holding(row.T), row.suo);
    }

    /// <summary>
    /// The place is the tile's slot on its page, from 0 to 3, and sets only its height there: slot
    /// 0 is at -295, slot 3 at -295 - 3 * 190 = -865. The pack comes later, through init.
    /// </summary>
    private static pagelevel Tile(int place)
    {
        var tile = new pagelevel
        {
            kuang = new Image(Shapes.Card(Night.Skin)).Stretched(),
            k = CurrentCard,
            saog = Shine(reach: 513),
            imtitle = new Image().Sized(192, 144).Docked(Anchor.Left, 14, 3),
            title = new Text("", Night.Heading.Left with { ShrinksTo = 0.45f }).Sized(450, 72).Docked(Anchor.Left, 232, 30),
            guige = new Text("", Night.Caption.Left).Sized(450, 52).Docked(Anchor.Left, 232, -32),
            finishim = Mark(),
            gou = ListSprites.Disc(Tone.Green, "check"),
            Tf = new Text("", Night.Heading).Sized(150, 72).At(Anchor.Right, -94, 3).Hidden(),
        };
        return Locked(tile, tile.selectPage)
            .Sized(TileWidth, TileHeight)
            .At(Anchor.Top, 0, FirstTileY - place * pangePanl.TilePitch)
            .Holding(tile.kuang, tile.saog, tile.imtitle, tile.title, tile.guige, tile.finishim, tile.Tf);
    }

    /// <summary>
    /// The button must be attached here, because set and init look it up on the node to name it.
    /// They also undo the dimming and switch the item on, but only up to the player's place.
    /// </summary>
    private static T Locked<T>(T item, Action handler) where T : Component
    {
        (item.Node.Alpha, item.Node.Interactable) = (LockedAlpha, false);
        return item.With(new Button(handler));
    }

    /// <summary>
    /// Starts as a lock. Rows swap its sprite for one of suos; a tile swaps it for the tick, or
    /// hides it to make room for the progress text.
    /// </summary>
    private static Image Mark() => Kit.Picture(ListSprites.Disc(Tone.Night, "lock"), 92).At(Anchor.Right, -82, 3);

    private static Node Shine(float reach) =>
        Kit.Shine(reach, SweepSeconds, RestSeconds, Tone.Cyan.Light.WithAlpha(0.35f)).Stretched(3, 3, 3, 9).Hidden();
}
