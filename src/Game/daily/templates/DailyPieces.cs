namespace Marrowleaf.Game;

/// <summary>The small things that the daily challenge's screens and popups share.</summary>
public static class DailyPieces
{
    /// <summary>Framed paper as wide as the calendar.</summary>
    public static Image Sheet(Look look, float height) =>
        new Image(Shapes.Panel(look.Skin)).Sized(CalendarScene.SheetWidth, height);

    public static Image Star(float side) => Kit.Picture(Art.Item("star"), side).Named("xing");

    /// <summary>A star for each stage of a day.</summary>
    public static Image[] Stars(float side) => [.. Enumerable.Range(0, DayBean.MostStars).Select(_ => Star(side))];

    /// <summary>Stars in a row, each over an empty one that shows while it is hidden.</summary>
    public static Node StarSockets(Image[] stars, float step)
    {
        var row = new Node("xingpanl").Sized(step * stars.Length, stars[0].Node.Height);
        foreach (var (index, star) in stars.Index())
        {
            var socket = Kit.Picture(Art.Item("star-empty"), star.Node.Width * 0.96f, Color.White.WithAlpha(0.55f));
            row.Holding(socket.At(step * (index - (stars.Length - 1) / 2f), 0).Holding(star));
        }

        return row;
    }

    /// <summary>The weekday captions over columns of that width.</summary>
    public static Node Weekdays(Look look, float step) => Kit.Row(0,
        [.. CalendarNames.dayNames.Select(name => new Text(name, look.Caption.Heavy).Sized(step, 50))]);

    /// <summary>A golden ring to pulse behind something that has coins.</summary>
    public static Image Halo(float side) => new Image(Art.Effect("ring"), Tone.Gold.Base).Named("jibiyun").Sized(side);
}
