/*
 * Builds the skip popup's dialog around one Skiplevel, whose methods serve its buttons: closing
 * and KeepTrying both run guanbtn, and the priced button runs buy.
 */
namespace Marrowleaf.Game;

public static class SkipTemplate
{
    [Template(Skiplevel.Name)]
    public static INode Skip(Look look)
    {
        var tone = look.Skin.Primary;
        // The price starts blank, since Skiplevel writes it from skipCoin in OnStarted.
        var popup = new Skiplevel { textCoin = new Text("", tone.Letters(Typography.Heading)) };
        var sign = new Image(Shapes.Bar(Tone.Gold)).Sized(230).Holding(Kit.Picture(Kit.GlyphSprite("skip", Tone.Gold), 140));
        return Kit.Dialog(look, popup, "SkipTitle", close: popup.guanbtn,
            new Node("picture").Sized(Kit.ContentWidth, 320).Holding(Kit.Rays(420, Tone.Orange.Light), sign),
            Kit.Paragraph(look, "SkipText"),
            Kit.Row(
                Kit.QuietButton(look, "KeepTrying", popup.guanbtn),
                Kit.Button(tone, Kit.Coins(popup.textCoin), new Button(popup.buy), "skip")));
    }
}
