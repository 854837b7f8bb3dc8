namespace Marrowleaf.Game;

/// <summary>What the pause and settings popups of every mode are made of.</summary>
public static class MenuPieces
{
    private const float SwitchSide = 132;
    private const float SwitchWidth = 232;
    private const float SwitchHeight = 200;
    private const float TileHeight = 212;
    private const float TileIconSide = 104;

    /// <summary>A caption reaches almost to its tile's edges, since five tiles may share a row.</summary>
    private const float CaptionInset = 6;

    /// <summary>The three switches in a hollow. <paramref name="switchObj"/> is for <see cref="Switches"/>.</summary>
    /// <param name="reminders">Null leaves that switch out, though not its two objects.</param>
    public static Image SwitchRow(Look look, out Node[] switchObj, Action sound, Action music, Action? reminders)
    {
        switchObj = [.. Faces(look, "sound"), .. Faces(look, "music"), .. Faces(look, "bell")];
        return Kit.Well(look, SwitchHeight + 2 * Space.Small).Holding(Kit.Row(
            Space.Tight,
            Switch(look, "MenuSound", sound, switchObj[0..2]),
            Switch(look, "MenuMusic", music, switchObj[2..4]),
            reminders is null ? null : Switch(look, "MenuReminders", reminders, switchObj[4..6])).At(0, -6));
    }

    /// <summary>The classic look's two switches, each a mark for on that covers the look for off.</summary>
    public static Image SwitchRow(Look look, out Node soundMark, out Node musicMark, Action sound, Action music)
    {
        var row = SwitchRow(look, out var faces, sound, music, reminders: null);
        (soundMark, musicMark) = (faces[0], faces[2]);
        return row;
    }

    /// <summary>A card with a coloured sign over its caption, for a <see cref="TileRow"/>.</summary>
    public static Button Tile(Look look, string icon, Tone tone, string key, Action handler) =>
        Tile(look, icon, tone, Kit.Label(key, TileStyle(look)), handler);

    public static Button Tile(Look look, string icon, Tone tone, Text caption, Action handler)
    {
        var sign = new Image(Shapes.Bar(tone)).Sized(TileIconSide).Holding(
            Kit.Picture(Kit.GlyphSprite(icon, tone), TileIconSide * 0.6f));
        var button = new Button(handler);
        return button.Named(button.Name).Sized(TileHeight).With(new Image(Shapes.Card(look.Skin))).Holding(
            sign.Docked(Anchor.Top, 0, -Space.Small),
            caption.Named("Text").Stretched(CaptionInset, TileIconSide + Space.Small + 2, CaptionInset, Space.Tight + 2));
    }

    public static TextStyle TileStyle(Look look) => look.Body.Heavy.Wrapping with { Size = Typography.Caption, LineHeight = 1 };

    /// <summary>Tiles that share a dialog's width; null when there are none. One that is hidden stands in for another.</summary>
    public static Node? TileRow(params Button?[] tiles)
    {
        Button[] present = [.. tiles.OfType<Button>()];
        var places = present.Count(tile => tile.Node.Active);
        if (places == 0)
        {
            return null;
        }

        var width = (Kit.ContentWidth + Space.Small) / places - Space.Small;
        return Kit.Row(Space.Small, [.. present.Select(tile => tile.Sized(width, TileHeight))]);
    }

    public static Button HelpTile(Look look, Action handler) => Tile(look, "help", Tone.Sky, "Help", handler);

    /// <summary>Null when the build names no store.</summary>
    public static Button? RateTile(Look look, Action handler) =>
        Settings.StoreHost.Length == 0 ? null : Tile(look, "rate", Tone.Gold, "MenuRate", handler);

    /// <summary>Null when the build names no support address.</summary>
    public static Button? MailTile(Look look, Action handler) =>
        Settings.SupportEmail.Length == 0 ? null : Tile(look, "mail", Tone.Green, "MenuContact", handler);

    private static Button Switch(Look look, string key, Action handler, Node[] onAndOff)
    {
        var button = new Button(handler);
        var caption = Kit.Label(key, look.Body.Heavy with { Size = Typography.Caption }).AcrossBottom(SwitchHeight - SwitchSide);
        return button.Named(button.Name).Sized(SwitchWidth, SwitchHeight).Holding(onAndOff[1], onAndOff[0], caption);
    }

    private static Node[] Faces(Look look, string icon) => [Face(look.Skin.Primary, icon), Face(Tone.Grey, icon + "-off")];

    private static Node Face(Tone tone, string icon) => new Image(Shapes.Button(tone))
        .Named(icon)
        .Sized(SwitchSide)
        .Docked(Anchor.Top)
        .Holding(Kit.Picture(Kit.GlyphSprite(icon, tone), SwitchSide * 0.56f).At(0, SwitchSide * Shapes.ButtonSide / 2))
        .Node;
}
