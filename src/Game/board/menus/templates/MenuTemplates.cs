/*
 * Builds the pause popup and the settings popup, each in a classic and a themed version. A
 * template method creates the popup component for its look, has MenuPieces.SwitchRow make the
 * switches and fill the popup's fields through out arguments, and passes both to PauseMenu or
 * SettingsMenu for the rest. Presses go to the popup's own methods. Optional tiles are null when
 * they do not apply, and MenuPieces.TileRow leaves them out when it divides the width.
 */
namespace Marrowleaf.Game;

/// <summary>The pause popup of the normal levels and the home screens' settings.</summary>
public static class MenuTemplates
{
    [Template(PauseParent.Name, Variant.Classic)]
    public static INode ClassicPause(Look look)
    {
        var popup = new Pause().With(new Image(Shapes.Panel(look.Skin)));
        // The popup gets only the two faces for on; each lies over its face for off and hides it
        // while active.
        var switches = MenuPieces.SwitchRow(look, out popup.soundobj, out popup.musicobj, popup.sound, popup.music);
        return PauseMenu(look, popup, switches, popup.Home, popup.quit);
    }

    [Template(PauseParent.Name, Variant.Theme)]
    public static INode ThemePause(Look look)
    {
        var popup = new theme_Pause { mianb = new mianbsz() };
        // switchObj receives six nodes in pairs, on before off: sound at 0 and 1, music at 2 and
        // 3, reminders at 4 and 5.
        var switches = MenuPieces.SwitchRow(look, out popup.switchObj, popup.sound, popup.music, popup.SetPushNotify);
        return PauseMenu(look, popup.With(popup.mianb), switches, popup.Home, popup.quit);
    }

    [Template(setsecendP.Name, Variant.Classic)]
    public static INode ClassicSettings(Look look)
    {
        // setsecendP indexes these flags with ShareClass.languenow once it has started, so their
        // order must follow the language numbers.
        var popup = new Setting { Contryspr = LanguageTemplates.Flags };
        var switches = MenuPieces.SwitchRow(look, out popup.soundobj, out popup.musicobj, popup.sound, popup.music);
        return SettingsMenu(look, popup, switches);
    }

    [Template(setsecendP.Name, Variant.Theme)]
    public static INode ThemeSettings(Look look)
    {
        var popup = new theme_Setting { Contryspr = LanguageTemplates.Flags };
        var switches = MenuPieces.SwitchRow(look, out popup.switchObj, popup.sound, popup.music, popup.SetPushNotify);
        return SettingsMenu(look, popup, switches);
    }

    private static PauseParent PauseMenu(Look look, PauseParent popup, INode switches, Action home, Action levels)
    {
        var dailyLabel = new Text("", Kit.ButtonStyle(Tone.Orange));
        popup.dailyobj = Kit.Button(Tone.Orange, dailyLabel, new Button(popup.GotoDailyScen), "calendar")
            .Sized(Kit.ContentWidth, Kit.ButtonHeight)
            .Node;

        // LineTile is null in the classic look, so its four tiles come out wider than the theme's
        // five.
        popup.rows = Kit.Column(
            Space.Medium,
            switches,
            MenuPieces.TileRow(
                LooksTile(look, popup),
                LineTile(look, popup),
                MenuPieces.Tile(look, "language", Tone.Sky, "MenuLanguage", popup.languebtn),
                MenuPieces.HelpTile(look, popup.Help),
                MenuPieces.Tile(look, "share", Tone.Green, "MenuShare", popup.Share)),
            popup.dailyobj,
            Kit.Row(Kit.QuietButton(look, "MenuHome", home, "home"), Kit.QuietButton(look, "MenuLevels", levels, "levels")),
            Kit.Button(look, "MenuContinue", popup.guan).Sized(Kit.ContentWidth, Kit.ButtonHeight));
        popup.Sized(Kit.DialogWidth, 0).Catching().Holding(popup.rows.Docked(Anchor.Top, 0, -PauseParent.RowsTop));
        // The heading gets the same handler as the Continue button, so a change to guan affects
        // both.
        return popup.Headed(look, Kit.Title(look, "MenuPaused"), popup.guan);
    }

    private static Node SettingsMenu(Look look, setsecendP popup, INode switches)
    {
        // Stays empty until init writes the caption that fits the sign-in state.
        popup.fbtext = new Text("", MenuPieces.TileStyle(look));
        var cloud = MenuPieces.Tile(look, "cloud", Tone.Sky, popup.fbtext, popup.FBbtn);
        // Must be hidden before TileRow counts the visible tiles. The classic row then counts
        // looks and cloud, and sizes all three tiles for two places. When fbactive is false, init
        // shows help and hides cloud, so the row still fits.
        var help = MenuPieces.HelpTile(look, popup.Help).Hidden();
        (popup.fbobj, popup.helpobj) = (cloud.Node, help.Node);

        return Kit.Dialog(look, popup, "MenuSettings", popup.guan,
            switches,
            LanguageButton(look, popup),
            MenuPieces.TileRow(LooksTile(look, popup), LineTile(look, popup), cloud, help),
            MenuPieces.TileRow(
                GiftCodeTile(look, popup),
                MenuPieces.RateTile(look, popup.rate),
                MenuPieces.MailTile(look, popup.Connect),
                PrivacyTile(look, popup)));
    }

    private static Button LanguageButton(Look look, setsecendP popup)
    {
        const float flagRoom = 164;
        // The flag is centred at 86, so its 112 span 30 to 142 and end 22 before the text. Its
        // picture is set later, by setsecendP's change handler.
        popup.langueIm = new Image().Sized(112).At(Anchor.Left, flagRoom / 2 + 4, 3);
        var chevron = Kit.Picture(Art.Icon("next"), 56, look.Skin.MutedInk).At(Anchor.Right, -Space.Wide, 3);
        var press = new scbtn { btn = chevron, btnspr = [Art.Icon("next"), Art.Icon("play")], a = Color.White, page = true };
        var button = new Button(popup.languebtn).With(press);
        return button.Named(button.Name).Sized(Kit.ContentWidth, 160).With(new Image(Shapes.Card(look.Skin))).Holding(
            popup.langueIm,
            Kit.Label("MenuLanguage", look.Caption.Left).Stretched(flagRoom, 18, flagRoom, 94),
            new Text(Edition.All[ShareClass.languenow].OwnName, look.Heading.Left).Stretched(flagRoom, 60, flagRoom, 24),
            chevron);
    }

    /// <summary>
    /// Null without a server. The other three tiles of its row are optional too, and TileRow
    /// returns null when none is left.
    /// </summary>
    private static Button? GiftCodeTile(Look look, SettingP popup) =>
        Settings.Server.Length == 0 ? null : MenuPieces.Tile(look, "gift", Tone.Red, "MenuGiftCode", popup.GiftCode);

    private static Button? PrivacyTile(Look look, SettingP popup) =>
        Settings.PrivacyUrl.Length == 0 ? null : MenuPieces.Tile(look, "privacy", Tone.Night, "MenuPrivacy", popup.Policy);

    private static Button LooksTile(Look look, SettingP popup) =>
        MenuPieces.Tile(look, "looks", Tone.Violet, "MenuLooks", popup.Themebtn).WithThemeBadge();

    /// <summary>Null in the classic look, whose straight line has no styles.</summary>
    private static Button? LineTile(Look look, SettingP popup) =>
        look.IsClassic ? null : MenuPieces.Tile(look, "line", Tone.Orange, "MenuLine", popup.OnLineBtnClick).WithLineBadge();
}
