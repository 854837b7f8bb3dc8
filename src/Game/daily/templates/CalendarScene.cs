/*
 * Builds the node tree of the daily calendar in a given look and wires its buttons to
 * DailyControl. Build wraps the screen in a canvas with the coin counter, while Screen can also be
 * called alone to place the calendar under another parent. Month pages and the reward panel are
 * handed over as factories, so DailyControl decides when one is made, and each page in turn gets a
 * factory for its day cells.
 */
namespace Marrowleaf.Game;

/// <summary>The two calendar scenes, and the month pages that slide through them.</summary>
public static class CalendarScene
{
    /// <summary>Of the month page, the reward panel and the play panel.</summary>
    public const float SheetWidth = 940;

    /// <summary>
    /// Measured from the top edge, as its buttons are anchored there, so negative is downwards;
    /// MonthY is an offset within the panel.
    /// </summary>
    private const float TopBarY = -84;
    private const float MonthY = 636;
    /// <summary>
    /// Used with both signs. The arrows' centres lie 70 inside the sheet's edges, as half of
    /// SheetWidth is 470.
    /// </summary>
    private const float ArrowX = 400;
    /// <summary>
    /// Shared by a day's card and the page's ring, so that both keep the same size.
    /// </summary>
    private const float FaceSide = 110;

    [Scene(DailyControl.ThemeScene)]
    [Scene(DailyControl.ClassicScene)]
    public static INode[] Build()
    {
        var screen = Screen(Look.Current);
        var canvas = SceneCanvas.Create(screen, CoinCounter.Create(Look.Current));
        // The overlay can be looked up only once the canvas exists, so it is assigned here and not
        // in Screen.
        screen.zhepanl = canvas.Find(Overlay.Name)!;
        return [canvas];
    }

    /// <summary>The calendar on its backdrop. It fills its parent, and is left to be given that one's overlay.</summary>
    public static DailyControl Screen(Look look)
    {
        // The texts and stars created here are placed in the tree further down; DailyControl keeps
        // these same nodes to fill them in later.
        var screen = new DailyControl
        {
            CalendarP = () => MonthPage(look),
            RewardP = () => StarBarTemplates.RewardPanel(look),
            panel = new Node("panel").Stretched(0, 0, 0, 100),
            yeart = new Text("", look.IsClassic ? look.OnScene(Typography.Heading) : Tone.Violet.Letters(Typography.Heading)),
            monthText = new Text("", Kit.TitleStyle(look)),
            playtext = new Text("", Kit.ButtonStyle(look.Skin.Primary)),
            playtishi = new Text("", look.Body.Heavy.Wrapping with { LineHeight = 1.05f }),
            xing = DailyPieces.Stars(124),
            arrowGlow = new GlowPulses(() => DailyPieces.Halo(150), GlowPulses.Rhythm.Arrow),
        };
        // Made after the screen, because each arrow calls its monthbtn with a direction. The order
        // matters: index 0 goes into the "last" holder on the left, index 1 into "next" on the
        // right.
        screen.lastAndnextbtn = [Arrow("back", -1), Arrow("next", 1)];
        screen.helpbtn = Kit.IconButton(look, "help", screen.Help).At(Anchor.TopLeft, 228, TopBarY).Node;
        screen.panel.Holding(
            Kit.Ribbon(look, screen.monthText, 640).At(0, MonthY),
            screen.yeart.At(0, MonthY + 116),
            new Node("last").At(-ArrowX, MonthY + 8).Holding(screen.lastAndnextbtn[0]),
            new Node("next").At(ArrowX, MonthY + 8).Holding(screen.lastAndnextbtn[1]),
            PlayPanel(look, screen).At(0, -804));

        return screen.Named("Calendar").Stretched().With(screen.arrowGlow).Holding(
            Kit.Background(look.Backdrop("daily")).Catching(),
            screen.panel,
            Kit.IconButton(look, "home", screen.backbtn).At(Anchor.TopLeft, 88, TopBarY),
            screen.helpbtn);

        Button Arrow(string icon, int direction) =>
            Kit.IconButton(look.Skin.Primary, icon, Button.For(screen.monthbtn, direction), 112);
    }

    private static Image PlayPanel(Look look, DailyControl screen) => DailyPieces.Sheet(look, 300).Named("playpanl").Holding(
        screen.playtishi.At(0, 76).Sized(820, 84),
        DailyPieces.StarSockets(screen.xing, step: 132).At(-220, -38),
        Kit.Button(look.Skin.Primary, screen.playtext, new Button(screen.play)).Sized(400, Kit.ButtonHeight).At(210, -40));

    private static CalendarPanl MonthPage(Look look)
    {
        // Multiplied per axis: cell width by days in a week, cell height by weeks in view. Weeks
        // beyond that are reached by scrolling.
        var view = CalendarPanl.CellSize * new Vector2(CalendarPanl.DaysInWeek, CalendarPanl.WeeksInView);
        var ring = new Image(Shapes.Border(Shapes.CardRadius, 7), look.IsClassic ? Tone.Gold.Base : Tone.Orange.Base);
        var page = new CalendarPanl
        {
            dayItem = () => Day(look),
            textC = [look.Skin.Ink, look.Skin.AccentInk, Color.Lerp(look.Skin.Card, look.Skin.MutedInk, 0.5f)],
            yuan = ring.Named("yuan").Docked(Anchor.TopLeft).Sized(FaceSide).Node,
            Content = new Node("Content").AcrossTop(0),
            moreMark = Kit.Picture(Art.Icon("arrow-down"), 40, look.Skin.MutedInk)
                .At(Anchor.Bottom, 0, 48)
                .With(new donghua(donghua.Blink))
                .Node,
        };
        // The weekday names stay outside the scroll view and so remain in place, while the ring
        // lies in Content and moves with the days.
        return page.Sized(SheetWidth, 790).With(new Image(Shapes.Panel(look.Skin))).Holding(
            DailyPieces.Weekdays(look, CalendarPanl.CellSize.X).At(Anchor.Top, 0, -62),
            new ScrollView(page.Content.Holding(page.yuan)).Docked(Anchor.Top, 0, -86).Sized(view.X, view.Y),
            page.moreMark);
    }

    private static dayItem Day(Look look)
    {
        // The same star nodes go into the sockets and into Xingobj, so a change made through the
        // day item shows on its face.
        var stars = DailyPieces.Stars(35);
        var day = new dayItem
        {
            t = new Text("", look.Body.Heavy).At(0, 14),
            xingpanl = DailyPieces.StarSockets(stars, step: 31).At(0, -25),
            Xingobj = stars,
        };
        var (left, top) = (CalendarPanl.FaceOffset.X, CalendarPanl.FaceOffset.Y);
        // The face is inset by FaceOffset within the larger cell, which leaves the gaps between
        // days.
        var face = Kit.Card(look, FaceSide, FaceSide).Docked(Anchor.TopLeft, left, top).Holding(day.t, day.xingpanl);
        return day.Docked(Anchor.TopLeft).Sized(CalendarPanl.CellSize.X, CalendarPanl.CellSize.Y).Holding(face);
    }
}
