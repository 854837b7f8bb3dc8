/*
 * Builds the month's star bar with its prize markers, and the reward panel that surrounds it on
 * the calendar. Bar makes the track, fill, markers and star badge, and other screens can use it
 * alone. RewardPanel calls Bar, then makes the markers clickable and adds the coin bubble. Whoever
 * calls Bar must place its title, because the bar does not hold it as a child.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The month's star bar, and the calendar's reward panel around it.</summary>
public static class StarBarTemplates
{
    public const float BarHeight = 44;

    private const float CountSide = 108;
    private static readonly Vector2 BubbleSize = new(150, 92);
    /// <summary>
    /// Indexed by tier, so there must be at least as many pictures as StarTiers.Count.
    /// </summary>
    private static readonly string[] Prizes = ["coins-small", "coins-medium", "coin-bag", "chest"];

    public static DailyReward RewardPanel(Look look)
    {
        const float barY = -78;
        // The bubble starts with the first sprite, and the panel keeps both in the same order so
        // that it can swap them.
        Sprite[] bubbles = [Bubble(look.Skin.Card, look.Skin.CardEdge), Bubble(Tone.Green.Base, Tone.Green.Dark)];
        var panel = new DailyReward
        {
            bar = Bar(look),
            sectitle = new Text("", look.Small),
            jinduSpr = [Shapes.Bar(look.Skin.Quiet), Shapes.Bar(look.Skin.Progress)],
            jibxians = new Image(bubbles[0]),
            jbText = new Text("", look.Body.Heavy),
            jbpanspri = bubbles,
            Tclolr = look.Skin.Ink,
        };
        foreach (var (tier, marker) in panel.bar.jinb.Index())
        {
            // Each marker passes its own tier to the shared handler. The touch area is set apart
            // from the drawn size.
            marker.With(Button.For(panel.coinbtn, tier)).Node.HitSize = new Vector2(130);
        }

        panel.jibxians.Named("jibxians").Pivoted(Anchor.Bottom).At(0, 42).With(new Button(panel.getCoin)).Hidden();
        panel.jibxians.Holding(Kit.Coins(panel.jbText).At(0, 9), panel.handRest.At(Anchor.Bottom, -22, -48));
        return panel.Sized(CalendarScene.SheetWidth, 396).With(new Image(Shapes.Panel(look.Skin))).Holding(
            panel.bar.title.At(0, 128),
            panel.sectitle.At(0, 78).Sized(840, 44),
            panel.bar.At(0, barY).Holding(panel.jibxians));
    }

    /// <summary>The bar with its count and markers. Its title is left for the caller to place.</summary>
    public static MonthStarBar Bar(Look look)
    {
        // Shifts the track right of the centre to make room for the badge: 108 * 0.6 / 2 = 32.4
        // units.
        var left = (CountSide * 0.6f - MonthStarBar.finishS) / 2;
        // The badge covers the track up to here, so distances for stars are measured from this
        // point, not from the track's end.
        var fillStart = left + MonthStarBar.UnderBadge;
        var bar = new MonthStarBar
        {
            title = new Text("", look.Heading.In(look.Skin.AccentInk)).Sized(800, 64),
            xtext = new Text("", Tone.Gold.Letters(Typography.Caption + 2)),
            jindu = new Image(Shapes.Bar(look.Skin.Progress)).Named("jindu").Pivoted(Anchor.Left).Sized(0, BarHeight),
            jinb = [.. Enumerable.Range(0, StarTiers.Count).Select(tier => Marker(look, tier))],
            glows = new GlowPulses(() => DailyPieces.Halo(116), GlowPulses.Rhythm.Tier),
        };
        var track = new Image(Shapes.Pill, look.Skin.Well.Darker(0.1f)).Sized(MonthStarBar.finishS, BarHeight + 8);
        bar.With(bar.glows).Holding(track.Pivoted(Anchor.Left).At(left, 0), bar.jindu.At(left, 0));
        foreach (var (tier, marker) in bar.jinb.Index())
        {
            // Takes off half a marker so that its right edge, not its middle, stands at the width
            // for the tier's star count.
            bar.Holding(marker.At(fillStart + MonthStarBar.WidthFor(StarTiers.c[tier]) - TierMarker.Side / 2, 0));
        }

        // Half a badge left of the fill's start, so the badge's right edge meets it.
        var badge = DailyPieces.Star(CountSide).At(fillStart - CountSide / 2, 4);
        return bar.Holding(badge.Holding(bar.xtext.At(0, -4)));
    }

    private static TierMarker Marker(Look look, int tier)
    {
        const float labelY = -66;
        var needed = new Text($"{StarTiers.c[tier]}", look.Small.Heavy).AsInline();
        var marker = new TierMarker
        {
            gou = new Image(Kit.WholeTick) { FillAmount = 0 }.Named("gou").Sized(TierMarker.Side + 4),
            Text = new Text("", look.Small.Heavy.In(look.Skin.AccentInk)).Named("Text").At(0, labelY),
            goal = Kit.Row(4, DailyPieces.Star(28), needed).At(0, labelY),
        };
        return marker.Sized(TierMarker.Side).Holding(
            new Image(Shapes.Pill, look.Skin.CardEdge).Stretched(-5),
            new Image(Shapes.Pill, look.Skin.Card).Stretched(),
            Kit.Picture(Art.Item(Prizes[tier]), 70).At(0, 2),
            marker.gou,
            marker.Text,
            marker.goal);
    }

    private static Sprite Bubble(Color face, Color edge)
    {
        // The face colour is part of the name, so bubbles with different faces are told apart.
        var name = $"tier-bubble:{face}";
        return Art.Once(name, () => Sprite.Drawn(name, BubbleSize, (canvas, _) =>
        {
            // The tail's tip is at the bottom middle, where the bubble's pivot is. The 3 units of
            // margin leave room for half of the 5 unit outline.
            const string outline = "M28 3H122Q147 3 147 28V48Q147 73 122 73H90L75 88L60 73H28Q3 73 3 48V28Q3 3 28 3Z";
            using var brush = new ArtBrush(canvas);
            brush.Outlined(outline, face.Lighter(0.12f), face, edge, 5);
        }));
    }
}
