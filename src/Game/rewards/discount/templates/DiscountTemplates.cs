namespace Marrowleaf.Game;

/// <summary>The announcement of the hint discount, and its countdown.</summary>
public static class DiscountTemplates
{
    [Template(Discount.Name)]
    public static INode Announcement(Look look)
    {
        var popup = new Discount { content = new Text("", look.Body) };
        var saving = new Text($"-{Discount.Percent}%", Tone.Red.Letters(Typography.Heading)).Sized(150, 80);
        var picture = new Node("picture").Sized(Kit.ContentWidth, 400).Holding(
            Kit.Rays(500, Tone.Orange.Light),
            Kit.Picture(HintButtons.Lamp(look, "lamp"), 340),
            Kit.Picture(Art.Item("sale"), 230).At(170, -80).Rotated(10).Holding(saving.At(0, 4)));
        return Kit.Dialog(look, popup, "DiscountTitle", close: popup.guan,
            picture,
            popup.content.AsParagraph(),
            Kit.Button(look, "GotIt", popup.guan).Wide());
    }

    /// <summary>A red tag with the time left, for the top of the hint button.</summary>
    public static lucktime Countdown()
    {
        var countdown = new lucktime { time = new Text("", Tone.Red.Letters(Typography.Small)) };
        return countdown.Sized(164, 48).With(new Image(Shapes.Bar(Tone.Red))).Holding(countdown.time.Stretched(8, 0, 8, 2));
    }
}
