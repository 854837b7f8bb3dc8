/*
 * Assembles the node trees of the quest list, its two sorts of row, the weekend introduction and
 * the weekend bar, one method per template name. Each method hands its component the very nodes it
 * places in the tree, so the component can later change them directly. Both sorts of row come from
 * the private Row, whose texts start empty until questitem.init fills them in. The weekend row and
 * the weekend bar also share their card and tone.
 */
namespace Marrowleaf.Game;

/// <summary>The quest popup with its rows, and the weekend quest's introduction and bar.</summary>
public static class QuestTemplates
{
    private const string WeekendTitle = "Weekend Quest";
    private const float RowWidth = Kit.DialogWidth;
    /// <summary>
    /// The scroll view is inset by this much at the top, which leaves room for the ribbon and the
    /// back button.
    /// </summary>
    private const float HeaderHeight = 310;
    private const float ClassicWeekendHeight = 370;
    private const float ClassicRowGap = 30;

    /// <summary>Narrow enough for the hour of the deadline to stay on one line with its "am".</summary>
    private const float IntroductionWidth = 720;

    // A row's three columns, from its centre: the badge, the texts and the reward.
    private const float BadgeX = -335;
    /// <summary>
    /// With each block centred on its x, the 190 wide badge ends at -240, the texts run from -228
    /// to 192, and the 204 wide claim button starts at 218. Widening one column means moving its
    /// neighbours.
    /// </summary>
    private const float TextX = -18;
    private const float TextWidth = 420;
    private const float RewardX = 320;

    private static readonly Tone WeekendTone = new(Color.Hex(0xFF9BC4), Color.Hex(0xE8508F), Color.Hex(0x8F1F52));

    [Template(Taskcontrol.Name)]
    public static INode Popup(Look look)
    {
        var rows = new Node("Grid").AcrossTop(0).With(new StackLayout
        {
            Spacing = look.IsClassic ? ClassicRowGap : 0,
            PaddingStart = Space.Small,
            PaddingEnd = Space.Large,
            FitsContent = true,
            Enabled = false,
        });
        // The order is that of the titles in questitem, from Quest.Level on. The classic look
        // takes the UFO badge because questitem words its catching quest that way.
        string[] badges = ["level", "leaves", "coins", look.IsClassic ? "ufo" : "frog", "letter-count", "daily"];
        var popup = new Taskcontrol { Grid = rows, questarr = [.. badges.Select(Badge)] };
        return popup.Stretched().Catching().Holding(
            Kit.Background(look.Backdrop("list")),
            new ScrollView(rows).Stretched(0, HeaderHeight, 0, 0),
            Kit.Ribbon(look, Kit.EnglishTitle(look, "Quests")).At(Anchor.Top, 0, -220),
            Kit.IconButton(look, "back", popup.back).At(Anchor.TopLeft, 88, -84));
    }

    [Template(questitem.Name)]
    public static INode Row(Look look) => Row(look, Shapes.Card(look.Skin), Taskcontrol.ynormal, tone: null);

    [Template(questitem.WeekendName)]
    public static INode WeekendRow(Look look)
    {
        // questitem.init leaves the title and badge of the weekend kind alone, so both have to be
        // set here.
        var row = Row(look, WeekendCard(look), look.IsClassic ? ClassicWeekendHeight : Taskcontrol.ynormal, WeekendTone);
        row.title.Value = WeekendTitle;
        row.GridIm.Sprite = Badge("weekend");
        // questitem finds this text by the name "Rewards" to recolour it once the target is
        // reached in a theme look. Under another name it would keep its first colour, with no
        // error.
        return row.Holding(new Text("Rewards", look.Small.Heavy).Named("Rewards").At(RewardX, 102));
    }

    [Template(WeekendYd.Name)]
    public static INode WeekendIntroduction(Look look)
    {
        var popup = new WeekendYd { content = new Text("", look.Body) };
        return Kit.Dialog(look, popup, Kit.EnglishTitle(look, WeekendTitle), popup.back,
            Kit.Showpiece(Badge("weekend"), 320),
            popup.content.AsParagraph(IntroductionWidth),
            Kit.Coins(new Text($"{taskInformation.WeekendCoins}", look.Accent)),
            Kit.EnglishButton(look.Skin.Primary, "Go", popup.Go).Wide());
    }

    [Template(WeekendQuest.Name)]
    public static INode WeekendBar(Look look)
    {
        const float width = 620;
        const float x = 90;
        var progress = new ProgressBar(look, width, tone: WeekendTone);
        var bar = new WeekendQuest
        {
            content = new Text("", look.Body.Heavy),
            jindutext = progress.Count,
            jiduim = progress.Fill,
            GradeText = GradeText(),
        };
        return bar.Sized(RowWidth, 240).Docked(Anchor.Top).With(new Image(WeekendCard(look))).Holding(
            Medal(Kit.Picture(Badge("weekend"), 190), bar.GradeText),
            bar.content.Sized(width, 70).At(x, 46),
            progress.At(x, -36));
    }

    private static questitem Row(Look look, Sprite card, float height, Tone? tone)
    {
        // The row gets this bar's fill and count as jindu and jinduText and writes to them itself,
        // so progress is not set through the bar.
        var progress = new ProgressBar(look, TextWidth, tone: tone);
        var amount = new Text("", look.Body.Heavy);
        var reward = Kit.Coins(amount);
        var row = new questitem
        {
            title = new Text("", look.Heading.Left with { Size = 48 }).Named("title"),
            contentText = new Text("", look.Caption.Left.Wrapping with { Size = 34, LineHeight = 1.05f }),
            coinText = amount,
            jinbi = reward.Find("jinbi")!,
            jindu = progress.Fill,
            jinduText = progress.Count,
            jinduspr = [Shapes.Bar(Tone.Sky), Shapes.Bar(Tone.Green)],
            GridIm = new Image().Sized(190),
            GridText = GradeText(),
            saoguang = Kit.Shine(RowWidth * 0.6f, 1, 0, Tone.Gold.Light.WithAlpha(0.6f)).Stretched().Hidden(),
            btn = new questbutton(),
        };
        // The button needs row.GetCoin, so it can only be made after the row, which is why
        // questitem.button is settable and not required at creation.
        row.button = Kit.EnglishButton(look.Skin.Primary, "Claim", row.GetCoin).Sized(204, 108).With(row.btn);
        // The button must start switched off, to agree with questitem.enable, which starts false.
        // SetClaimable returns early when the two states match, so a row at 10/30 never touches
        // the button, and one that started on would stay claimable.
        row.button.Interactable = row.button.SinksWhenPressed = false;

        // The theme list has no gaps, so its cards keep a margin of their own.
        var margin = look.IsClassic ? 0 : Space.Tight;
        return row.Sized(RowWidth, height).At(Anchor.Top, 0, 0).Holding(
            new Image(card).Stretched(0, margin, 0, margin).Holding(row.saoguang),
            Medal(row.GridIm, row.GridText),
            row.title.Sized(TextWidth, 64).At(TextX, 78),
            row.contentText.Sized(TextWidth, 78).At(TextX, 10),
            progress.At(TextX, -64),
            reward.At(RewardX, 54),
            row.button.At(RewardX, -44));
    }

    private static Sprite Badge(string name) => Art.Get($"quests/{name}");

    /// <summary>
    /// The row and the bar both take their card from here, so a change of colour reaches both.
    /// </summary>
    private static Sprite WeekendCard(Look look) =>
        Shapes.Card(Color.Hex(look.IsClassic ? 0x40308F : 0xFFF0F3), WeekendTone.Light);

    private static Text GradeText() => new("", Tone.Orange.Letters(Typography.Small));

    /// <summary>
    /// The plate under the badge is 124 wide. questitem caps its grade at 999, so "LV.999" is the
    /// longest text a row puts here.
    /// </summary>
    private static Node Medal(Image badge, Text grade) => new Node("Medal").At(BadgeX, 10).Holding(
        badge,
        new Image(Shapes.Bar(Tone.Orange)).Sized(124, 48).At(0, -80).Holding(grade.Stretched(Space.Tight, 0, Space.Tight, 2)));
}
