namespace Marrowleaf.Game;

/// <summary>The two places where meanings are read: the popup of one word, and the pager of a level's words.</summary>
public static class DictionaryTemplates
{
    private const float ListHeight = 760;
    private const float WordHeight = 100;
    private const float PageHeight = WordHeight + Space.Small + ListHeight;
    private const float BlockWidth = Kit.ContentWidth - 2 * Space.Medium;

    [Template(DictionaryPanl.Name)]
    public static INode Meaning(Look look)
    {
        var popup = new DictionaryPanl { word = Headword(look), scr = Kit.List(Space.Medium), wordtran = () => Block(look) };
        return Kit.Dialog(look, popup, Kit.EnglishTitle(look, "Definition"), popup.guan,
            Sheet(look, popup.word, popup.scr, Bar(look, popup.scr)));
    }

    [Template(LevelDictionaryPanel.Name)]
    public static INode Pager(Look look)
    {
        var counter = new Text("", look.Heading).Sized(240, 80);
        var pager = new LevelDictionaryPanel { dicItem = () => Page(look), indexPage = counter };
        pager.leftbtn = Arrow(look, pager, -1);
        pager.rightbtn = Arrow(look, pager, 1);
        pager.rightbtn.Icon.Rotated(180);
        var dialog = Kit.Dialog(look, pager.DicPanel, Kit.EnglishTitle(look, "Dictionary"), pager.tyback,
            new Node("Pages").Sized(LevelDictionaryPanel.PageWidth, PageHeight).Masking().Holding(pager.DicContent),
            new Node("Turning").Sized(Kit.ContentWidth, 124).Holding(pager.leftbtn, pager.indexPage, pager.rightbtn));
        foreach (var button in dialog.Descendants().Where(node => node.Get<Button>() is not null))
        {
            button.Attach(new LevelDicBtnEvent());
        }

        return pager.Stretched().Catching().With(new Image(Sprite.Solid, Color.Black.WithAlpha(0.6f))).Holding(dialog);
    }

    private static Button Arrow(Look look, LevelDictionaryPanel pager, int step) =>
        Kit.IconButton(look.Skin.Quiet, "back", Button.For(pager.Buttonadd, step)).At(step * 220, 0);

    private static DictionaryItem Page(Look look)
    {
        var tone = look.Skin.Primary;
        var list = Kit.List(Space.Medium).Hidden();
        var page = new DictionaryItem
        {
            word = Headword(look),
            scr = list,
            scrollBar = Bar(look, list).Hidden(),
            wordtran = () => Block(look),
            purchaseText = Kit.Column(
                Kit.Showpiece(Art.Item("book")),
                new Text("Find out what this word means.", look.Body).AsParagraph(BlockWidth)),
            loadingRing = Kit.Picture(Art.Icon("refresh"), 120, look.Skin.MutedInk).Hidden(),
        };
        var price = new Text($"{DictionaryItem.cost}", tone.Letters(Typography.Heading));
        var press = new buttonevent();
        press.onPointerDown.Bind(page.purchasePointIn);
        page.purchaseBtn = MeaningTemplates.UnlockButton(tone, price, page.Purchase).With(press);
        return page.Holding(
            Sheet(look, page.word, list, page.scrollBar),
            page.purchaseText.At(0, 50),
            page.purchaseBtn.At(0, -270),
            page.loadingRing.At(0, -60));
    }

    private static Text Headword(Look look) => new Text("", look.Accent with { Size = 80 }).Sized(Kit.ContentWidth, WordHeight);

    /// <summary>A word above the card that its meanings scroll on.</summary>
    private static Node Sheet(Look look, Text word, ScrollView list, INode bar) =>
        Kit.Column(word, Kit.Card(look, ListHeight).Holding(list.Stretched(0, 6, 0, Space.Tight), bar));

    private static ScrollBar Bar(Look look, ScrollView list) => new ScrollBar(list, look.Skin.MutedInk.WithAlpha(0.6f))
        .Sized(ScrollBar.Thickness, ListHeight - 2 * Space.Medium)
        .Docked(Anchor.Right, -Space.Tight);

    private static wordtype Block(Look look)
    {
        var block = new wordtype
        {
            type = new Text("", look.Body.Heavy.Left.In(look.Skin.AccentInk)),
            Meaning = new Node("Meaning").AcrossTop(0).Pivoted(Anchor.TopRight).At(0, -wordtype.LabelRoom)
                .With(new StackLayout { Spacing = Space.Tight, FitsContent = true }),
            c = look.IsClassic ? Tone.Cyan.Light : Tone.Green.Dark,
            Wttran = () => Line(look),
            leftnum = 76,
        };
        var rule = new Image(Sprite.Solid, look.Skin.CardEdge).AcrossTop(3).At(0, -58);
        return block.Sized(BlockWidth, 0).Holding(block.type.AcrossTop(56), rule, block.Meaning);
    }

    private static Wtext Line(Look look)
    {
        var style = look.Body.Left with { Size = 40 };
        var text = new Text("", style).AsParagraph();
        var number = new Text("", style.Heavy.In(look.Skin.MutedInk)).Sized(72, 50).Docked(Anchor.TopLeft, -60).Hidden();
        return text.Holding(number).Node.Attach(new Wtext { selftext = text, num = number });
    }
}
