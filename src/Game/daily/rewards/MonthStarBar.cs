namespace Marrowleaf.Game;

/// <summary>A month's stars on a bar with the four tiers, as the calendar and the stage-complete popup both show it.</summary>
public sealed class MonthStarBar : Component
{
    public required Text title { get; init; }

    /// <summary>The month's stars.</summary>
    public required Text xtext { get; init; }

    /// <summary>The filled part of the bar.</summary>
    public required Image jindu { get; init; }

    /// <summary>The tiers' markers.</summary>
    public required TierMarker[] jinb { get; init; }

    public required GlowPulses glows { get; init; }

    /// <summary>
    /// The start of the bar that the star count covers. A fill begins under it, so that beside the count it shows as a bar
    /// that comes out from behind it.
    /// </summary>
    public const float UnderBadge = 30;

    /// <summary>The width of the full bar.</summary>
    public static float finishS => ShareClass.IsClassic ? 800 : 760;

    /// <summary>The fill's width for one star: what the badge and the markers leave, shared out.</summary>
    public static float mackS => (FullFill - StarTiers.Count * TierMarker.Side) / StarTiers.c[^1];

    /// <summary>
    /// How far the fill reaches beyond the star count; it jumps over each marker that it reaches. From the first star on
    /// that is at least the bar's height, so that one star reads as a bar with its rounded end, not as a tick.
    /// </summary>
    public static float WidthFor(int stars) => stars <= 0 ? 0 : Math.Min(FullFill,
        Math.Max(StarBarTemplates.BarHeight, mackS * stars + TierMarker.Side * StarTiers.ReachedBy(stars)));

    /// <summary>The fill's whole width, the part under the star count included.</summary>
    public static float FillWidth(int stars) => stars <= 0 ? 0 : UnderBadge + WidthFor(stars);

    private static float FullFill => finishS - UnderBadge;

    /// <summary>Draws the calendar's month on show, which is called <paramref name="monthName"/>.</summary>
    public void Show(string monthName)
    {
        var month = DailySave.GetCurrentMonth;
        var stars = month.TotalStars();
        var reached = StarTiers.ReachedBy(stars);
        title.Value = Strings.Format("DailyMonthBonus", monthName.ToUpperInvariant());
        xtext.Value = $"{stars}";
        jindu.Sized(FillWidth(stars), jindu.Node.Height);
        foreach (var (tier, marker) in jinb.Index())
        {
            var unclaimed = month.Getxing.Contains(tier);
            marker.gou.KillTweens();
            marker.gou.FillAmount = tier < reached && !unclaimed ? 1 : 0;
            if (unclaimed || (tier == reached && DailySave.ShowsThisMonth))
            {
                marker.ShowProgress(Math.Min(stars, StarTiers.c[tier]), StarTiers.c[tier]);
            }
            else
            {
                marker.HideProgress();
            }
        }
    }

    /// <summary>Lets the month's unclaimed tiers glow until they are claimed.</summary>
    public void guangyun(MonthBean month) => glows.Start(() => [.. month.Getxing.Select(tier => jinb[tier].Node)]);
}
