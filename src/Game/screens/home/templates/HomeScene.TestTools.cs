/*
 * Adds a column of test buttons and a hidden calendar to the theme home. BuildTheme calls this
 * last, because it reads the title, the tree and the overlay from the home and looks up the log's
 * strip in the finished canvas.
 */
namespace Marrowleaf.Game;

// What the theme home carries in test mode only.
public sealed partial class HomeScene
{
    private void AddTestTools(Theme_start home, Node canvas)
    {
        var calendar = CalendarScene.Screen(look).Hidden();
        calendar.isStartDailyContrl = true;
        calendar.zhepanl = home.zhepanl;

        var slowIntro = new Theme_startAniControl
        {
            title = home.title,
            tree = home.tree,
            playBtn = home.playBtn,
            dailyBtn = home.dailyBtn,
            Ps = home.liziPs,
        };
        var buttons = Kit.Column(
            Kit.IconButton(look, "sound", Theme_start.testS),
            Kit.IconButton(look, "refresh", Theme_start.closedailyCanvasTest),
            Kit.IconButton(look, "play", home.PlayStartAnimation),
            Kit.IconButton(look, "clock", slowIntro.PlayStartAnimation),
            Kit.IconButton(look, "calendar", calendar.Upsset));
        // The slow intro rides on the column's node but scales the home's own title, tree and
        // buttons.
        buttons.With(slowIntro).Scaled(0.6f).At(Anchor.Left, 80, 300);

        // Below the log's strip, so that the unfolded log covers them.
        canvas.Adopt(buttons).SiblingIndex = canvas.Find(TestTools.StripName)!.SiblingIndex;
        // Taking the overlay's index pushes the overlay one up, so that it can still cover the
        // calendar.
        canvas.Adopt(calendar.Node).SiblingIndex = home.zhepanl.SiblingIndex;
    }
}
