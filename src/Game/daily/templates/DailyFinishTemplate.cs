/*
 * Builds the popup that follows a daily stage. Build creates the dailyfinish object, and the
 * helpers then fill its fields while they lay out the nodes, so each part is both on screen and
 * within the popup's reach. The paper stacks stars, earnings and two alternative groups of
 * buttons, while the month's panel is a separate child above it. The bonus row, both button groups
 * and the month's panel start hidden.
 */
namespace Marrowleaf.Game;

/// <summary>The popup after a daily stage: the day's stars, the earnings and the buttons, with the month's bar above.</summary>
public static class DailyFinishTemplate
{
    private const float EarningHeight = 108;

    [Template(dailyfinish.Name)]
    public static INode Build(Look look)
    {
        var popup = new dailyfinish
        {
            titleImage = new Image().Sized(FinishSprites.TitleSize.X, FinishSprites.TitleSize.Y),
            xing = () => DailyPieces.Star(110).Node.Attach(new ArcMove()),
            xingtran = () => DailyPieces.Halo(130),
        };
        var ribbon = new Image(Shapes.Ribbon(look.IsClassic ? Tone.Sky : Tone.Violet)).Sized(930, 196);
        // The height starts at 0 and comes from the stacked rows, so hiding or showing a row
        // changes the paper's size.
        var paper = new Image(Shapes.Panel(look.Skin)).Sized(Kit.DialogWidth, 0).Pivoted(Anchor.Top).At(0, 380).Catching()
            .With(new StackLayout { Spacing = Space.Medium, PaddingStart = 120, PaddingEnd = 64, FitsContent = true })
            .Holding(Stars(popup), Earnings(look, popup), LoneNext(look, popup), VideoAndNext(look, popup))
            .Holding(ribbon.Holding(popup.titleImage.At(0, 18)).At(Anchor.Top, 0, -10).Floating());
        return popup.Holding(paper, new Particles(Bursts.Confetti) { PlaysWhenShown = true }.At(0, 380), MonthPanel(look, popup));
    }

    private static Node Stars(dailyfinish popup)
    {
        popup.stars = DailyPieces.Stars(210);
        popup.rays = Kit.Rays(360, Tone.Gold.Base);
        // The row holds sockets, and each socket holds its star. Moving the sockets below
        // therefore carries the stars along and turns the straight row into an arch. The fixed
        // indexes need three stars in a day.
        var row = DailyPieces.StarSockets(popup.stars, step: 232);
        row.Children[0].At(-232, -24).Rotated(12);
        row.Children[1].At(0, 20).Scaled(1.15f);
        row.Children[2].At(232, -24).Rotated(-12);
        return new Node("stars").Sized(Kit.ContentWidth, 290).Holding(popup.rays, row);
    }

    private static Node Earnings(Look look, dailyfinish popup)
    {
        (popup.levenumtext, popup.BonusNumtext) = (new Text("", look.Accent), new Text("", look.Accent));
        (popup.levecaddP, popup.BonusaddP) = (Kit.Coins(popup.levenumtext), Kit.Coins(popup.BonusNumtext));
        // The bonus row stays in a field because it starts hidden, unlike the stage's own row.
        popup.BonusText = new Text("", look.Body.Left);
        popup.BonusP = Earning(popup.BonusText, popup.BonusaddP).Hidden().Node;
        return Kit.Column(Earning(Kit.Label("Daily Challenge", look.Body.Left), popup.levecaddP), popup.BonusP);

        Image Earning(Text what, Node coins) => Kit.Card(look, EarningHeight).Holding(
            what.Docked(Anchor.Left, Space.Large, 3).Sized(450, 70),
            coins.Docked(Anchor.Right, -Space.Large, 3));
    }

    /// <summary>
    /// The field gets the whole column, not the button in it, so that fading the group includes the
    /// button.
    /// </summary>
    private static Node LoneNext(Look look, dailyfinish popup) =>
        popup.nextbtn = Unseen(Kit.Column(Kit.Button(look, "Next", popup.next).Wide()));

    private static Node VideoAndNext(Look look, dailyfinish popup)
    {
        var tone = look.Skin.Video;
        popup.DoubleRewardText = Kit.Label("DailyDouble", tone.Letters(Typography.Heading)).AsInline(290);
        popup.VedioRewardCoinsText = new Text("", tone.Letters(Typography.Heading));
        popup.VideoCoinAndText = Kit.Coins(popup.VedioRewardCoinsText);
        // The first child of the coin group, so the group has to be built before this line.
        popup.VideoCoinPos = popup.VideoCoinAndText.Children[0];
        var offer = Kit.Row(Space.Small, popup.DoubleRewardText, popup.VideoCoinAndText);
        popup.RewardBtn = Kit.Button(tone, offer, new Button(popup.watchDoubleBonusVideo), "video")
            .Sized(700, Kit.ButtonHeight + Space.Tight)
            .Scaled(finishparent.VideoButtonScale);
        popup.NextAndRewardNextBtn = Kit.Button(look, "Next", popup.next).Wide();
        return popup.nextandRewardbtn = Unseen(Kit.Column(popup.RewardBtn, popup.NextAndRewardNextBtn));
    }

    private static Node MonthPanel(Look look, dailyfinish popup)
    {
        // The shared bar leaves its title unplaced, so this method puts it on the sheet.
        var bar = popup.bar = StarBarTemplates.Bar(look);
        popup.jidspr = Shapes.Bar(look.IsClassic ? Tone.Orange : Tone.Gold);
        // Anchored to the right end of the fill, so the glow moves along as the fill widens.
        popup.jiduguang = Kit.Glow(150, Color.White).At(Anchor.Right, 0, 0).Hidden().Node;
        bar.jindu.Holding(popup.jiduguang);
        var sheet = DailyPieces.Sheet(look, 290).At(0, 650).Hidden();
        return popup.rewordobj = sheet.Holding(bar.title.At(0, 80), bar.At(0, -16)).Node;
    }

    /// <summary>
    /// Makes a group both inactive and transparent. To reveal it, the popup has to activate it and
    /// raise its alpha as well.
    /// </summary>
    private static Node Unseen(Node group)
    {
        group.Alpha = 0;
        return group.Hidden();
    }
}
