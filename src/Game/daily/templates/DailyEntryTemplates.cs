/*
 * Builds two dialogs: one announces the daily challenge with a sample week, the other explains how
 * to swipe letters. Each method creates its popup object first, since the dialog's buttons call
 * that object's methods, and then lays out the content. The help also hands its letter and key
 * images to the popup, which holds the very nodes that are on display.
 */
namespace Marrowleaf.Game;

/// <summary>The popups that announce and explain the daily challenge.</summary>
public static class DailyEntryTemplates
{
    /// <summary>The stars of the made-up week in the announcement, whose last starred day is today.</summary>
    private static readonly int[] SampleWeek = [3, 3, 2, 3, 1, 0, 0];

    /// <summary>
    /// Places in grid steps, with y pointing up: four cells to the right, then two down from the
    /// last, which makes a corner of two crossing words.
    /// </summary>
    private static readonly Vector2[] GridPlaces = [new(0, 0), new(1, 0), new(2, 0), new(3, 0), new(3, -1), new(3, -2)];
    private static readonly Vector2[] RingPlaces = [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)];

    [Template(DailyOpen.Name)]
    public static INode Announcement(Look look)
    {
        const float step = 104;
        var popup = new DailyOpen();
        // This query is lazy and makes new cards each time it runs, so it is spread just once,
        // into the row below.
        var days = SampleWeek.Select((stars, index) => SampleDay(look, index + 1, stars));
        return Kit.Dialog(look, popup, "Daily Challenge", popup.guanbtn,
            new Node().Sized(280).Holding(Kit.Rays(430), Kit.Picture(Art.Item("calendar"), 280)),
            Kit.Well(look, 196).Holding(
                DailyPieces.Weekdays(look, step).At(0, 58),
                Kit.Row(step - 96, [.. days]).At(0, -26)),
            Kit.Paragraph(look, "DailyOpenText"),
            Kit.Button(look, "DailyGo", popup.Gobtn).Wide());
    }

    [Template(dailyHp.Name)]
    public static INode Help(Look look)
    {
        const float gridStep = 100;
        const float ringRadius = 88;
        var popup = new dailyHp
        {
            letters = [.. GridPlaces.Select(place => new Image().Sized(gridStep).At(place * gridStep))],
            keys = [.. RingPlaces.Select(place => new Image().Sized(92).At(place * ringRadius))],
        };
        var ring = Kit.Picture(look.Picture("plate"), 320)
            .Holding(RingPlaces.Zip(RingPlaces[1..], (from, to) => Stroke(look, from * ringRadius, to * ringRadius)))
            .Holding(popup.keys)
            .Holding(Kit.Hand().Scaled(0.42f).At(24, -ringRadius - 8));
        return Kit.Dialog(look, popup, "Help", popup.guanbtn,
            Kit.Well(look, 400).Holding(ring.At(-208, 10), new Node("grid").At(14, 100).Holding(popup.letters)),
            Tip(look, "crossword", "DailyHelpSwipe"),
            ShareClass.isCrossGame ? null : Tip(look, "star", "DailyHelpStars"),
            ShareClass.isCrossGame ? null : Tip(look, "chest", "DailyHelpRewards"),
            Kit.Button(look, "DailyGotIt", popup.guanbtn).Wide());
    }

    private static Image SampleDay(Look look, int number, int stars)
    {
        var strip = DailyPieces.Stars(30);
        // Hides the stars beyond the day's count: with 1, the second and third give way to their
        // empty sockets. With 0, the whole row is hidden below, sockets included.
        foreach (var star in strip.Skip(stars))
        {
            star.Hidden();
        }

        return Kit.Card(look, 104, 96).Holding(
            new Text($"{number}", look.Body.Heavy).At(0, 14),
            DailyPieces.StarSockets(strip, step: 27).At(0, -23).Shown(stars > 0));
    }

    private static Image Stroke(Look look, Vector2 from, Vector2 to) =>
        new Image(Shapes.Pill, look.LineColor).Pivoted(Anchor.Left).Spanning(from, to, 16);

    private static Node Tip(Look look, string picture, string key) => Kit.Row(Space.Medium,
        Kit.Picture(Art.Item(picture), 110),
        Kit.Label(key, look.Body.Left.Wrapping with { Size = 40, LineHeight = 1.1f }).Sized(610, 136));
}
