/*
 * Builds the gift popup in two layouts, which share the parts made by Popup and the scenery of
 * Stage. The optional parts decide how giftPanl behaves: with giftiamge set, OnCreated pulses that
 * picture, and without it the box stretches and squeezes. A layout must also set the parts that
 * its claim handler, giftbtn or ThemeGiftBtn, uses without a null check.
 */
namespace Marrowleaf.Game;

/// <summary>The gift popup. Its box is the only button in the classic look; the theme looks put a second one under it.</summary>
public static class GiftTemplates
{
    private const float BoxSide = 400;
    private const float StageHeight = 470;

    /// <summary>The theme box breathes about its foot.</summary>
    private static readonly Vector2 BoxFoot = new(0.5f, 0.08f);

    [Template(giftPanl.Name, Variant.Classic)]
    public static INode Classic(Look look)
    {
        var popup = Popup(look);
        popup.TapPrompts = [Kit.Hand().At(90, -70).Scaled(0.8f), Kit.Label("GiftTap", look.Caption).Stretched()];
        popup.giftiamge = BoxButton(popup.giftbtn).Holding(popup.giftboxIm, popup.TapPrompts[0]);
        popup.gifttext = new Text("", look.Accent with { Size = Typography.Heading }).Stretched().Hidden();
        return Kit.Dialog(look, popup, "GIFT", popup.guan,
            popup.content.AsParagraph(),
            Stage(popup, popup.giftiamge),
            new Node("Footer").Sized(Kit.ContentWidth, 76).Holding(popup.TapPrompts[1], popup.gifttext));
    }

    [Template(giftPanl.Name, Variant.Theme)]
    public static INode Theme(Look look)
    {
        var popup = Popup(look);
        // The box scales about its foot, and the offset makes up for the moved pivot: 400 * (0.08
        // - 0.5) = -168, which keeps the picture centred in its button.
        popup.giftbox = BoxButton(popup.ThemeGiftBtn)
            .Holding(popup.giftboxIm.Pivoted(BoxFoot).At(0, BoxSide * (BoxFoot.Y - 0.5f)));
        popup.coinImgTrans = popup.giftbox;
        popup.saoguang = Kit.ButtonShine();
        popup.getBtn = Kit.Button(look, "Collect", popup.ThemeGiftBtn).Wide().Holding(popup.saoguang);

        popup.jibiText = new Text("", Tone.Gold.Letters(Typography.Display).Left).Pivoted(Anchor.Left).Sized(300, 130);
        // Starts transparent with its coin. ThemeGiftBtn fades it in and takes its height from the
        // alpha, 80 + 40 * alpha, so it rises from 80 to 120.
        popup.jibiText.Holding(Kit.Picture(Art.Item("coin"), 110).Docked(Anchor.Left, -124)).Node.Alpha = 0;
        return Kit.Dialog(look, popup, "GIFT", popup.guan,
            popup.content.AsParagraph(),
            Stage(popup, popup.giftbox).Holding(new Node("Amount").At(-36, -240).Holding(popup.jibiText)),
            popup.getBtn);
    }

    private static giftPanl Popup(Look look) => new()
    {
        content = new Text("", look.Body),
        giftboxIm = Kit.Picture(Art.Item("gift"), BoxSide),
        imspr = [Art.Item("gift"), Art.Item("gift-open")],
        Confetti = new Particles(Bursts.Confetti),
    };

    /// <summary>
    /// A claim disables the button, and the opened box must not turn grey with it.
    /// </summary>
    private static Button BoxButton(Action handler) => new Button(handler) { GreysWhenDisabled = false }.Sized(BoxSide);

    private static Node Stage(giftPanl popup, Button box) => new Node("Stage").Sized(Kit.ContentWidth, StageHeight).Holding(
        Kit.Rays(BoxSide * 1.7f, Tone.Gold.Base),
        popup.Confetti.At(0, 60),
        box,
        new Particles(Bursts.Twinkle with { Rate = 6, Area = new Vector2(560, 400) }) { PlaysWhenShown = true });
}
