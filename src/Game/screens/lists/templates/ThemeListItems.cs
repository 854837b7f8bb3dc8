/*
 * Builds the pages and cells of the theme chapter list, and the sections and rows of the theme
 * level list. Page makes its cells at once, while Section only passes Row on as a template. Both
 * lay their items on Paper, a panel with a titled ribbon. Unlike the classic items, these have no
 * shine of their own: CellShine and RowShine each make a single one that waits hidden in the
 * list's content, until ListScreen.TakeShine moves it into the player's cell or row. Colours
 * follow Look.Current at the time of each call.
 */
namespace Marrowleaf.Game;

/// <summary>The pages, cells, sections and rows of the theme lists: cards and lines on framed paper.</summary>
public static class ThemeListItems
{
    private const float PaperWidth = 930;
    private const float ItemWidth = 830;
    private const float CellHeight = 166;
    private const float FirstCellY = -305;
    private const float RowHeight = 134;

    private static readonly Tone Faded = new(Color.Hex(0x85796A), Color.Hex(0x6B6053), Color.Hex(0x574D42));

    public static theme_pageP Page()
    {
        // Every page gets four cells, even the first, to which Chapters deals no more than two
        // packs.
        var page = new theme_pageP
        {
            titleT = new Text("", Kit.TitleStyle(Look.Current)),
            pagel = [.. Enumerable.Range(0, Chapters.PacksPerPage).Select(Cell)],
        };
        // The paper goes in first so that the cells lie on top of it.
        return page.Docked(Anchor.Top).Holding(Paper(page.titleT, bottom: 14)).Holding(page.pagel);
    }

    public static theme_gPage Section()
    {
        var section = new theme_gPage { gl = Row, title = new Text("", Kit.TitleStyle(Look.Current)) };
        return section.Docked(Anchor.Top).Holding(Paper(section.title, bottom: 4));
    }

    /// <summary>The golden frame and the sweeping light of the current pack.</summary>
    public static Node CellShine() => Shine(CellHeight).Holding(new Image(Shapes.Border(width: 7), Tone.Orange.Base).Stretched());

    /// <summary>The golden band and the sweeping light of the current level.</summary>
    public static Node RowShine() => Shine(RowHeight).With(new Image(Shapes.Card(Color.Hex(0xFFE58F), Tone.Orange.Base)));

    /// <summary>
    /// TakeShine sets the position but not the size, so the height given here has to be that of the
    /// cell or row it will cover. The reach is 830 / 2 + 100 = 515.
    /// </summary>
    private static Node Shine(float height) =>
        Kit.Shine(ItemWidth / 2 + 100, sweepSeconds: 2, restSeconds: 1, Color.White.WithAlpha(0.7f))
            .Sized(ItemWidth, height)
            .Hidden();

    private static Image Paper(Text title, float bottom)
    {
        const float top = 120;
        // Anchored to both the bottom and the top, the panel takes its height from its parent, and
        // the size given is only a difference. With bottom 14 it is 120 + 14 = 134 shorter than
        // the page and sits (14 - 120) / 2 = -53 off centre, which leaves 120 free above for the
        // ribbon and 14 below.
        return new Image(Shapes.Panel(Skin.Theme))
            .Anchored(Anchor.Bottom, Anchor.Top)
            .Sized(PaperWidth, -top - bottom)
            .At(0, (bottom - top) / 2)
            .Holding(Kit.Ribbon(Look.Current, title, 760).At(Anchor.Top, 0, -8));
    }

    private static theme_pL Cell(int place)
    {
        var look = Look.Current;
        var cell = new theme_pL
        {
            guank = new Image(Shapes.Card(look.Skin)).Stretched(),
            gkspr = Shapes.Card(Color.Hex(0xF6E5C1), Color.Hex(0xE2C898)),
            picture = new Image().Sized(180, 135).Docked(Anchor.Left, 15, 3),
            title = new Text("", look.Heading.Left with { ShrinksTo = 0.45f }).Sized(390, 70).Docked(Anchor.Left, 218, 32),
            sheng = new Image(Shapes.Bar(Tone.Wood)).Sized(290, 48).Docked(Anchor.Left, 216, -32),
            shengspr = Shapes.Bar(Faded),
            guige = new Text("", look.Small.Heavy.In(Color.White)).Sized(258, 44).Docked(Anchor.Left, 232, -32),
            finishdi = new Node("finishdi").Sized(92).At(Anchor.Right, -92, 3),
            ztai = new Image(Art.Item("lock")).Stretched(),
            ztspr = Shapes.Bar(Tone.Green),
            guanka = new Text("", Tone.Green.Letters(Typography.Caption)).Stretched(10).Hidden(),
            finish = new Image().Sized(196, 85).At(Anchor.Right, -116, 3).Rotated(8).Hidden(),
        };
        // Starts 8 below the card's top and reaches 6 past its bottom, so that a rim shows
        // underneath. It has to be the first child to stay behind the card.
        var shadow = new Image(Shapes.Rounded(Shapes.CardRadius), Tone.Wood.Base.WithAlpha(0.25f)).Stretched(0, 8, 0, -6);
        // With GreysWhenDisabled off, a disabled button leaves the cell's colours alone.
        return cell.With(new Button(cell.selectPage) { GreysWhenDisabled = false })
            .Sized(ItemWidth, CellHeight)
            .At(Anchor.Top, 0, FirstCellY - place * theme_pageP.CellPitch)
            .Holding(
                shadow.Named(theme_pL.Shadow),
                cell.guank,
                cell.picture,
                cell.sheng,
                cell.title,
                cell.guige,
                cell.finishdi.Holding(cell.ztai, cell.guanka),
                cell.finish);
    }

    private static theme_gL Row()
    {
        var look = Look.Current;
        // Placed half a pitch below the row's centre, which is midway to the next row when rows
        // are RowPitch apart.
        var line = new Image(Shapes.Pill, look.Skin.CardEdge).Sized(ItemWidth - Space.Wide, 4);
        var row = new theme_gL
        {
            fzhuangtai = Kit.Picture(ListSprites.Disc(Tone.Grey, "lock"), 92).At(Anchor.Left, 76, 2),
            fsprite = [ListSprites.Disc(Tone.Green, "play"), Art.Item("star")],
            levelT = new Text("", look.Heading.Left).Sized(420, 80).Docked(Anchor.Left, 150, 2),
            PassedIm = new Image().Sized(208, 90).At(Anchor.Right, -130, 0).Rotated(6).Hidden(),
            xian = line.At(0, -theme_gPage.RowPitch / 2).Node,
        };
        return row.With(new Button(row.ToGame) { GreysWhenDisabled = false })
            .Sized(ItemWidth, RowHeight)
            .Holding(row.fzhuangtai, row.levelT, row.PassedIm, row.xian);
    }
}
