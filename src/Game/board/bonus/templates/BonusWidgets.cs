/*
 * Builds the node tree of the bonus-words panel and hands its pieces to Epanl, which fills, shows
 * and moves them during play. Panel makes the pieces that Epanl requires at construction, then
 * DressBoardButton and RewardSection add the buttons, whose handlers need the finished object.
 * Until both have run, the button properties and the reward group are null, so Epanl must not be
 * opened or set up earlier. The caller gets the panel hidden and places ebtn on the board.
 */
namespace Marrowleaf.Game;

/// <summary>The bonus-words panel of a board, and its button.</summary>
public static class BonusWidgets
{
    private const float FrameMargin = 44;
    private const float ButtonHeight = 112;
    private const float GroupButtonWidth = 330;

    /// <summary>Roughly where the button is, as a share of the screen; the panel grows out of it.</summary>
    private static readonly Vector2 ButtonCorner = new(0.1f, 0.1f);

    /// <summary>The hidden panel, which fills the canvas. Place its <see cref="Epanl.ebtn"/> among the board's buttons.</summary>
    public static Epanl Panel(Look look)
    {
        // Epanl takes the same heights from RowsIn when it arranges itself for a language with
        // rewards. The count's row is placed only here, 32 above the list.
        var rows = Epanl.RowsIn(look.IsClassic);
        // The cells have no size yet; ArrangeList works it out from the list's width. Its
        // GridMargins must cover the two gaps and two side paddings set here, or three columns no
        // longer fit.
        var grid = new GridLayout(Epanl.Columns, default)
        {
            Spacing = new Vector2(Space.Tight),
            Padding = Space.Tight,
            FitsContent = true,
        };
        var emptyNote = EmptyNote(look);
        var bar = new ProgressBar(look, 560, 60);
        var panel = new Epanl
        {
            Shade = new Image(Sprite.Solid, Color.Black.WithAlpha(0.55f)).Stretched().Catching(),
            title = Title(look, rows.Title),
            title1 = Caption(look, rows.Title1),
            rect = new Image(Shapes.Well(look.Skin)).AcrossTop(look.IsClassic ? 450 : 410).At(0, rows.List).Holding(
                emptyNote,
                new ScrollView(grid.AcrossTop(0)).Stretched(0, 4, 0, 4)),
            Gridtran = grid,
            Etextp = () => Entry(look),
            EmptyNote = emptyNote,
            Ewordnum = new Text("0", look.Accent with { Size = Typography.Body }),
            jinduBar = bar.Fill,
            BounsjinduText = bar.Count,
            cointextJindu = new Text("", look.Accent with { Size = Typography.Heading }),
            cointextButton = Amount(look.Skin.Primary),
            VideoRewardcointext = Amount(look.Skin.Primary),
            Videocointext = Amount(look.Skin.Video),
        };
        panel.Shade.Node.Alpha = 0;
        DressBoardButton(look, panel);

        // Evaluepanl tests taps against this paper, so the free strip at either side counts as
        // outside and closes the panel.
        var paper = new Image(Shapes.Panel(look.Skin)).Stretched(FrameMargin, 0, FrameMargin, 0);
        // The frame gets its height when it is enabled. Without epBG it would keep its old height
        // in the languages with rewards; the paper's own sprite serves, so the look stays the
        // same.
        var frame = new Evaluepanl(panel) { bgImage = paper, epBG = paper.Sprite }.Anchored(Anchor.Left, Anchor.Right).Holding(
            paper,
            panel.rect,
            Kit.Row(Space.Tight, Kit.Label("BonusFound", look.Caption).AsInline(600), panel.Ewordnum.AsInline())
                .At(Anchor.Top, 0, rows.List + 32),
            panel.title1,
            RewardSection(look, panel, bar).At(Anchor.Bottom, 0, look.IsClassic ? 104 : 172),
            panel.title,
            Kit.IconButton(look.Skin.Close, "close", Button.For(panel.dianji, false), 104)
                .At(Anchor.TopRight, -FrameMargin - 36, -30));
        // Opening scales valuePanl to 1 from where it stands, hence the start at 0. The shade
        // comes first because dianji slips the board button in at valuePanl's index, above the
        // shade but below the content.
        return panel.Named("Epanl").Stretched().Hidden().Holding(
            panel.Shade,
            panel.valuePanl.Pivoted(ButtonCorner).Stretched().Scaled(0).Holding(frame));
    }

    private static void DressBoardButton(Look look, Epanl panel)
    {
        panel.dijbtn = Kit.BoardButton(look, "bonus", Button.For(panel.dianji, true));
        panel.Glow.Hidden().Holding(
            Kit.Picture(Art.Effect("ring"), 184, Tone.Gold.Base).With(new donghua(donghua.Pulse)),
            Kit.Picture(Art.Item("coin"), 64).At(50, 52).With(new donghua(donghua.Pulse)),
            new Particles(Bursts.Twinkle with { Area = new Vector2(210) }) { PlaysWhenShown = true });
        // ebtn needs a size of its own, as the button leaves it while the panel is open. The glow
        // comes second, the order that closing restores by sending the button to the back.
        panel.ebtn.Size = panel.dijbtn.Node.Size;
        panel.ebtn.Holding(panel.dijbtn, panel.Glow);
    }

    /// <summary>The ribbon, pivoted so that at the given height it straddles the frame's top edge.</summary>
    private static Image Title(Look look, float y)
    {
        var ribbon = Kit.Ribbon(look, Kit.Title(look, "BonusWords"), 660);
        // The pivot cancels y, so the ribbon's centre is 8 above the edge at either height: for
        // -42 the pivot is 50 below the centre, and -42 + 50 = 8.
        return ribbon.Pivoted(new Vector2(0.5f, 0.5f + (y - 8) / ribbon.Node.Height)).At(Anchor.Top, 0, y);
    }

    /// <summary>
    /// Only the second form is moved again by Epanl. Its classic pivot lifts the centre 1.2
    /// heights, or 62.4, above y.
    /// </summary>
    private static Text Caption(Look look, float y) => ShareClass.IsEnglish
        ? Kit.Label("BonusPaysAtEnd", look.Caption).Sized(Kit.ContentWidth, 52).At(Anchor.Bottom, 0, 76)
        : Kit.Label("BonusFillsBar", look.Caption).Sized(Kit.ContentWidth, 52)
            .Pivoted(look.IsClassic ? new Vector2(0.5f, -0.7f) : Anchor.Center).At(0, y);

    private static Node EmptyNote(Look look) => new Node("Empty").Holding(
        Kit.Picture(Art.Item("bonus-jar"), 200).At(0, 64),
        Kit.Label("BonusEmpty", look.Body.Wrapping with { Size = Typography.Caption }).Sized(560, 110).At(0, -104));

    private static Etextps Entry(Look look)
    {
        var coin = Kit.Picture(Art.Item("coin"), 42).Docked(Anchor.Right, -Space.Tight, 2);
        // The wider right margin keeps the word clear of the coin, which setValue shows only in
        // English.
        var word = new Text("", look.Body.Heavy with { Size = Typography.Caption + 2 })
            .Stretched(Space.Tight, 0, ShareClass.IsEnglish ? 56 : Space.Tight, 4);
        return new Etextps { coin = coin, text = word }.With(new Image(Shapes.Card(look.Skin))).Holding(word, coin);
    }

    /// <summary>
    /// Empty until Epanl writes the sum: a reward of 20 is offered as "+ 20", and as "+ 40" on the
    /// video button.
    /// </summary>
    private static Text Amount(Tone tone) => new("", tone.Letters(Typography.Body + 4));

    private static Node RewardSection(Look look, Epanl panel, ProgressBar bar)
    {
        var (plain, video) = (look.Skin.Primary, look.Skin.Video);
        var collect = Kit.Label("Collect", plain.Letters(Typography.Body + 4)).AsInline(280);
        var loneFace = Kit.Row(Space.Small, collect, Kit.Coins(panel.cointextButton));
        panel.collectBounsBtn = Kit.Button(plain, loneFace, new Button(panel.CollectBounsReward))
            .Sized(Kit.WideButtonWidth, ButtonHeight);
        panel.VideocollectBounsBtn = Kit
            .Button(plain, Kit.Coins(panel.VideoRewardcointext), new Button(panel.RewardCollectBounsReward))
            .Sized(GroupButtonWidth, ButtonHeight);
        panel.VideoBtn = Kit.Button(video, Kit.Coins(panel.Videocointext), new Button(panel.RewardVideoCollect), "video")
            .Sized(GroupButtonWidth + Space.Large, ButtonHeight);
        panel.rewardAndVideoGroup = Kit.Row(Space.Large, panel.VideocollectBounsBtn, panel.VideoBtn);
        // A press disables these buttons while the coins leave and the fade runs; they keep their
        // colours meanwhile.
        panel.collectBounsBtn.GreysWhenDisabled = panel.VideocollectBounsBtn.GreysWhenDisabled = false;

        // The bar, the lone button and the group share one place: ShowRewards hides all three,
        // then shows at most one.
        return new Node("Rewards").Holding(
            panel.jinDuObj.Holding(
                bar.At(-70, 0),
                Kit.Picture(Art.Item("bonus-jar"), 120).At(-340, 8),
                Kit.Coins(panel.cointextJindu).At(305, 0)),
            panel.collectBounsBtn,
            panel.rewardAndVideoGroup);
    }
}
