namespace Marrowleaf.Game;

/// <summary>A month page of the calendar. It has room for five weeks, and scrolls for a sixth.</summary>
public sealed class CalendarPanl : Component
{
    public const int DaysInWeek = 7;
    public const int WeeksInView = 5;

    /// <summary>From one cell to the next.</summary>
    public static readonly Vector2 CellSize = new(124, 128);

    /// <summary>From a cell's top left corner to that of its face.</summary>
    public static readonly Vector2 FaceOffset = new(7, -15);

    private const float FirstRowY = 10;

    /// <summary>The cells made so far, which every month on this page uses again.</summary>
    private readonly List<dayItem> dayarr = [];

    /// <summary>The template of a cell.</summary>
    public required Func<dayItem> dayItem { get; init; }

    /// <summary>The colours of a day's number: past, today, still to come.</summary>
    public required Color[] textC { get; init; }

    /// <summary>The ring around today.</summary>
    public required Node yuan { get; init; }

    /// <summary>The parent of the cells.</summary>
    public required Node Content { get; init; }

    /// <summary>Says that there is a sixth week.</summary>
    public required Node moreMark { get; init; }

    /// <summary>Lays the page out for the month on show.</summary>
    public void init()
    {
        var (year, month) = DailySave.GetCurrent;
        var days = DateTime.DaysInMonth(year, month);
        var firstday = (int)new DateTime(year, month, 1).DayOfWeek;
        creat(days, firstday);

        var rows = (days + firstday + DaysInWeek - 1) / DaysInWeek;
        var todayIsOutOfView = DailySave.ShowsThisMonth && firstday + DailySave.GetNowDay > WeeksInView * DaysInWeek;
        Content.Sized(Content.Size.X, CellSize.Y * rows).At(0, todayIsOutOfView ? CellSize.Y : 0);
        dayzt();
    }

    protected override void OnUpdate() =>
        moreMark.Active = Content.Height - Content.Position.Y > (WeeksInView + 0.5f) * CellSize.Y;

    /// <summary>Places a cell for each day, the first in column <paramref name="firstday"/>.</summary>
    private void creat(int days, int firstday)
    {
        while (dayarr.Count < days)
        {
            dayarr.Add(Content.Adopt(dayItem()));
            dayarr[^1].setText(dayarr.Count);
        }

        yuan.Hidden().BringToFront();
        foreach (var (index, cell) in dayarr.Index())
        {
            cell.Shown(index < days).setxing(0);
            if (index >= days)
            {
                continue;
            }

            var (row, column) = Math.DivRem(firstday + index, DaysInWeek);
            var tense = DailySave.CompareNew(index + 1);
            cell.At(CellSize.X * column, FirstRowY - CellSize.Y * row).setColor(textC[tense + 1]);
            if (tense == 0)
            {
                yuan.Shown().At(cell.Node.Position + FaceOffset);
            }
        }
    }

    /// <summary>Shows each day's stars.</summary>
    private void dayzt()
    {
        foreach (var day in DailySave.GetCurrentMonth.Days)
        {
            dayarr[day.Day - 1].setxing(day.xing);
        }
    }
}
