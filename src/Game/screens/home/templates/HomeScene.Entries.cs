namespace Marrowleaf.Game;

// The ways from a home into the other features. A side entry is about 140 units square, and hides its own object when it is off.
public sealed partial class HomeScene
{
    /// <summary>Where the lock hangs on the daily button, as fractions of it.</summary>
    private static readonly Vector2 LockPlace = new(1, 0.98f);

    private INode QuestButton() => QuestButtons.Create(look);

    /// <param name="rewardMark">The name of the child that shows while a month's reward waits.</param>
    /// <param name="caption">The button's label.</param>
    private Node DailyButton(string rewardMark, out Text caption)
    {
        var tone = look.IsClassic ? Tone.Violet : Tone.Sky;
        var daily = new Dailybtn
        {
            newobj = Kit.Tag(Tone.Red, "BadgeNew").At(Anchor.TopRight, -30, 8).Hidden().Node,
            dianobj = Kit.Badge().At(Anchor.TopRight, -14, -12).Hidden().Node,
        };
        caption = Kit.Label("SHOU DAILY CHALLENGE", Kit.ButtonStyle(tone) with { Size = Typography.Body });
        var button = Kit.Button(tone, caption, new Button(daily.GotoDailyScen)).Sized(500, Kit.ButtonHeight);
        button.With(new BtnInBottomAdjust { basePosY = DailyY - BtnInBottomAdjust.Lift });
        caption.Stretched(132, 10, Space.Medium, 22);
        return button.With(daily).Node.Holding(
            Kit.Picture(Art.Item("calendar"), 112).At(Anchor.Left, 72, 8),
            Kit.Glow(220).Named(rewardMark).At(Anchor.Left, 72, 8).Hidden().Holding(
                Kit.Picture(Art.Item("gift"), 116).With(new donghua(donghua.Pulse)),
                new Particles(Bursts.Twinkle) { PlaysWhenShown = true }),
            daily.newobj,
            daily.dianobj);
    }

    /// <summary>The daily button under its lock, which takes the presses for as long as it shows.</summary>
    private Node LockedDailyButton(Theme_start home)
    {
        var button = DailyButton(Theme_start.RewardMark, out var caption);
        home.dailyLock = new Button(home.dailyCanvasTest).Named("lock").Pivoted(LockPlace).Stretched().Node.Holding(
            Kit.Picture(Art.Item("lock"), 96).At(LockPlace, 0, 0));
        home.dailybtnobjText = caption;
        return home.dailybtnobj = button.Holding(home.dailyLock);
    }

    private Node LockTip(Theme_start home)
    {
        home.tipText = new Text("", look.Body);
        home.tipCG = Kit.Bubble(look, home.tipText).At(0, DailyY + 90).Pivoted(Anchor.Bottom).Node;
        home.tipCG.Alpha = 0;
        return home.tipCG;
    }

    private static Node CrosswordEntry(Theme_start home) =>
        Kit.IconButton(Tone.Violet, "crossword", new Button(home.playCross), SideSize).Node.Holding(
            Kit.CaptionTag(Tone.Violet, "HomeCrossword", 168).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 22));
}
