namespace Marrowleaf.Game;

/// <summary>The guides that teach the board.</summary>
public static class GuideTemplates
{
    [Template(hintyd.Name)]
    public static INode Hints(Look look)
    {
        var letterText = new Text("", look.Body);
        var guide = new hintyd
        {
            freeobj = FreeOffer(out var hand),
            shou = hand,
            Multext = letterText,
            contentobj =
            [
                // Over the dimmed ring, clear of the hand at the top button and at the middle one.
                Bubble(look, Kit.Label("HintYdContent", look.Body), "hint").Docked(Anchor.Bottom, 0, 250).Hidden(),
                Bubble(look, letterText, "letter-hint").Docked(Anchor.Bottom, 0, 560).Hidden(),
            ],
        };
        return guide.Stretched().Holding(guide.contentobj).Holding(guide.freeobj);
    }

    [Template(buyKeyYd.Name)]
    public static INode LetterCounts(Look look)
    {
        var guide = new buyKeyYd { freeobj = FreeOffer(out var hand), shou = hand, content = new Text("", look.Body) };
        guide.thisbtn = Kit.Button(look, "GotIt", guide.guanbi).Hidden();
        guide.thisbtn.Interactable = false;
        return guide.Stretched().Holding(
            Kit.Column(Space.Medium, Bubble(look, guide.content, "letter-count"), guide.thisbtn).At(0, 180),
            guide.freeobj);
    }

    [Template(huaciYd.Name)]
    public static INode Swipe(Look look)
    {
        var guide = new huaciYd
        {
            xian = () => new Image(Shapes.Pill, Color.White.WithAlpha(0.6f)),
            length = 26,
            t = new Text("", look.Body),
            shou = Kit.Hand(),
        };
        var bubble = Kit.Bubble(look, guide.t).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 80);
        return guide.Holding(bubble, guide.shou);
    }

    [Template(btnchangeYd.Name)]
    public static INode MovedButtons(Look look)
    {
        var guide = new btnchangeYd { panl = new Node("panl").Stretched() };
        var bubble = Bubble(look, Kit.Label("ButtonsMoved", look.Body), "info");
        return guide.Stretched().Holding(
            guide.panl,
            Kit.Column(Space.Medium, bubble, Kit.Button(look, "GotIt", guide.guanbi)).At(0, 180));
    }

    /// <summary>A guide's words under a medallion with the sign of what they are about.</summary>
    private static Node Bubble(Look look, Text text, string icon)
    {
        var tone = look.Skin.Ribbon;
        var bubble = Kit.Bubble(look, text, tailX: null).Node;
        bubble.Get<StackLayout>()!.PaddingStart = Space.Wide + Space.Tight;
        var medallion = new Image(Shapes.Bar(tone)).Sized(124).Holding(Kit.Picture(Kit.GlyphSprite(icon, tone), 76));
        return bubble.Holding(medallion.At(Anchor.Top, 0, 0).Floating());
    }

    /// <summary>For a lifted button: "free" in place of its price, and a hand from the left, where the screen has room.</summary>
    private static Node FreeOffer(out Image hand)
    {
        hand = Kit.Hand().Rotated(-90).At(-56, 10);
        return new Node("freeobj").Holding(Kit.Tag(Tone.Green, "Free", 150).At(0, HintButtons.PriceY), hand);
    }
}
