namespace Marrowleaf.Game;

/// <summary>The pause popups of the daily board and of the crossword board.</summary>
public static class GridPauseTemplates
{
    [Template(DailyPause.Name)]
    public static INode Daily(Look look)
    {
        var popup = new DailyPause();
        var calendar = Kit.QuietButton(look, "DailyCalendar", popup.quit, "calendar").Sized(Kit.ContentWidth, Kit.ButtonHeight);
        return Menu(look, popup, MenuPieces.MailTile(look, popup.Connect), calendar);
    }

    [Template(CrossPause.Name)]
    public static INode Crossword(Look look)
    {
        var popup = new CrossPause();
        return Menu(look, popup, mailTile: null, Kit.Row(
            Kit.QuietButton(look, "MenuHome", popup.quit, "home"),
            Kit.QuietButton(look, "MenuLevels", popup.chapter, "levels")));
    }

    private static Node Menu(Look look, GridPause popup, Button? mailTile, INode waysOut) =>
        Kit.Dialog(look, popup, "MenuPaused", popup.guan,
            MenuPieces.SwitchRow(look, out popup.switchObj, popup.Sound, popup.Music, look.IsClassic ? null : popup.Notice),
            MenuPieces.TileRow(MenuPieces.HelpTile(look, popup.helpbtn), MenuPieces.RateTile(look, popup.rate), mailTile),
            waysOut,
            Kit.Button(look, "MenuContinue", popup.guan, "play").Sized(Kit.ContentWidth, Kit.ButtonHeight));
}
