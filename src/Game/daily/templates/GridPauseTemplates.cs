/*
 * Builds the pause menus of two boards from one shared layout. Daily and Crossword each create
 * their own popup and choose the ways out, then pass them to Menu, which adds the switches, the
 * extra tiles and the button to continue. Both popups count as GridPause, which supplies the
 * handlers that Menu and Extras use.
 */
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

    /// <summary>The help's tile beside the others, or a plain button when it would stand alone.</summary>
    private static INode? Extras(Look look, GridPause popup, Button? mailTile)
    {
        // May be null, as may the mail tile. With either one present the help joins a row of
        // tiles.
        var rateTile = MenuPieces.RateTile(look, popup.rate);
        return rateTile is null && mailTile is null
            ? Kit.QuietButton(look, "Help", popup.helpbtn, "help").Sized(Kit.ContentWidth, Kit.ButtonHeight)
            : MenuPieces.TileRow(MenuPieces.HelpTile(look, popup.helpbtn), rateTile, mailTile);
    }

    private static Node Menu(Look look, GridPause popup, Button? mailTile, INode waysOut) =>
        Kit.Dialog(look, popup, "MenuPaused", popup.guan,
            MenuPieces.SwitchRow(look, out popup.switchObj, popup.Sound, popup.Music, look.IsClassic ? null : popup.Notice),
            Extras(look, popup, mailTile),
            waysOut,
            Kit.Button(look, "MenuContinue", popup.guan, "play").Sized(Kit.ContentWidth, Kit.ButtonHeight));
}
