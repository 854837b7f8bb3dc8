/*
 * Builds the calendar button for the daily challenge, violet in the classic look and orange
 * otherwise. Create first makes a Dailybtn with its ribbon, badge and locked bubble, then attaches
 * that entry to the button and hangs the same nodes under it, so the entry's fields point at what
 * is on screen. The marks, the padlock and the bubble start hidden. The caller gets the entry
 * back, not the button.
 */
namespace Marrowleaf.Game;

/// <summary>The daily challenge's button on the homes.</summary>
public static class DailyButton
{
    /// <summary>The names of the hidden children that the home shows: the waiting reward's mark and the padlock.</summary>
    public const string RewardMark = "ying", ClassicRewardMark = "yingobj", Padlock = "lock";

    /// <summary>Its caption is its child "Text".</summary>
    public static Dailybtn Create(Look look)
    {
        var tone = look.IsClassic ? Tone.Violet : Tone.Orange;
        // Shared by the bubble and lockedText, so words set through the entry appear inside the
        // bubble.
        var tip = new Text("", look.Body.Heavy);
        var entry = new Dailybtn
        {
            newobj = Kit.Tag(Tone.Red, "DailyNew", 130).Named("new").At(Anchor.TopRight, -50, -4).Rotated(-8).Hidden().Node,
            dianobj = Kit.Badge().At(Anchor.TopRight, -16, -12).Hidden().Node,
            lockedTip = Kit.Bubble(look, tip, width: 620).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 44).Hidden().Node,
            lockedText = tip,
        };
        var caption = Kit.ButtonLabel(tone, "DailyChallengeTitle");
        // The entry must exist by now, because the click runs one of its methods.
        var button = Kit.Button(tone, caption, new Button(entry.GotoDailyScen)).Wide();
        caption.Stretched(150, Space.Tight, Space.Medium, Space.Small + 4);
        button.With(entry).Holding(
            Kit.Picture(Art.Item("calendar"), 140).At(Anchor.Left, 78, 14),
            Kit.Picture(Art.Item("lock"), 84).Named(Padlock).At(Anchor.Left, 112, -18).Hidden(),
            WaitingReward().Named(look.IsClassic ? ClassicRewardMark : RewardMark).At(Anchor.Left, 118, -22).Hidden(),
            entry.newobj,
            entry.dianobj,
            entry.lockedTip);
        return entry;
    }

    private static Node WaitingReward() => new Node().Holding(Kit.Glow(150), Kit.Picture(Art.Item("coins-small"), 92));
}
