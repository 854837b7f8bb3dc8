using System.Globalization;
using System.Text.RegularExpressions;

namespace Marrowleaf.Game;

/// <summary>The test mode's cheat console: "level 12", "cross 12" and "money 500".</summary>
public sealed class cheluetest : Component
{
    /// <summary>Tried in this order; only the first that matches runs.</summary>
    private static readonly (string Pattern, Action<int> Run)[] Commands =
    [
        (@"level (\d*)", level => SetLevel(ShareClass.FINISHNUM, ShareClass.NOWL, level)),
        (@"cross (\d*)", level => SetLevel(ShareClass.CROSS_FINISHNUM, ShareClass.Cross_NowlArr[ShareClass.languenow], level)),
        (@"money (\d*)", scjinbi.bucAddcoin),
    ];

    /// <summary>Where the command is typed.</summary>
    public required InputField t { get; init; }

    /// <summary>Runs the typed command.</summary>
    public void button()
    {
        foreach (var (pattern, run) in Commands)
        {
            if (Regex.Match(t.Value, pattern) is { Success: true } match)
            {
                if (int.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var value))
                {
                    run(value);
                }

                return;
            }
        }
    }

    /// <summary>Shows the ad network's video, which otherwise plays only when the SDK has none.</summary>
    public static void OnInterRewardBtnClick() => AD.ad?.ShowRewardedInterstitialAd();

    protected override void OnCreated() => t.Submitted += button;

    private static void SetLevel(string finishedKey, string currentKey, int level)
    {
        Prefs.SetInt(finishedKey, level);
        Prefs.SetInt(currentKey, level);
    }
}
