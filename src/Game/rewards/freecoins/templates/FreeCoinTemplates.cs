/*
 * Builds the node trees for the free-coin button and its popups, and wires their presses to the
 * components that run them. The button's entry is a plain factory, while each popup is a template
 * registered under its component's name, which that component passes on when it opens. Texts
 * mostly start empty because the components fill them when they are created, enabled or counting
 * down. A popup object is made before its buttons, since their presses are bound to its methods.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The free-coin button and its three popups.</summary>
public static class FreeCoinTemplates
{
    /// <summary>
    /// Also sets the sparkle area, the ends of the shine's sweep and the mask, so they follow when
    /// the button is resized.
    /// </summary>
    private const float ButtonSide = 132;

    /// <summary>The pill under the free-coin button with its countdown or its amount.</summary>
    public const string AmountName = "amount";

    /// <summary>Both are steps of a <see cref="mianbsz"/> background.</summary>
    private const int RewardHeight = 1020, RewardHeightWithNote = 1090;

    /// <summary>The free-coin button, which hides itself while no video is on offer.</summary>
    public static Node Entry()
    {
        // One instance goes to both components: Diamondbtn shows or hides it, and Adbtn pauses or
        // plays it when the overlay changes.
        var sparkle = new Particles(Bursts.Twinkle with { Rate = 2, Area = new Vector2(ButtonSide) }) { PlaysWhenShown = true };
        // One loop lasts 1.4 + 0.15 + 0.15 + 0.8 = 2.5 seconds. The shine rests 132 to the left,
        // so its right edge at -87 lies outside the masked area, which ends at -61.
        var lively = new Diamondbtn
        {
            panl = new Image(Shapes.Button(Tone.Gold)).Sized(ButtonSide),
            Diamondbtnim = Kit.Picture(Art.Item("video"), 104).At(0, 14),
            lizi = sparkle,
            guan = new Image(Art.Effect("shine"), Color.White.WithAlpha(0.6f)).Sized(90, 140),
            Startposition = new Vector2(-ButtonSide, 0),
            endposition = new Vector2(ButtonSide, 0),
            delay = 1.4f,
            scaletime = 0.15f,
            finishtime = 0.8f,
        };
        // The coin lies over the left end of the text, which is why Adbtn puts spaces before the
        // amount.
        var entry = new Adbtn
        {
            timetext = new Text("", new TextStyle(Typography.Small + 2, Color.White).Heavy).Stretched(8, 0, 8, 0),
            Coinicon = Kit.Picture(Art.Item("coin"), 50).At(Anchor.Left, 21, 0),
            dia = lively,
            ps = sparkle,
        };
        return new Node("Adbtn").Sized(ButtonSide).With(lively, entry, new Button(entry.jili)).Holding(
            lively.panl,
            lively.Diamondbtnim,
            new Node("shine").Stretched(5).Masking(ButtonSide / 2).Holding(lively.guan),
            new Image(Shapes.Pill, Tone.Gold.Dark.Darker(0.35f)).Named(AmountName).Sized(128, 46).At(0, -56)
                .Holding(entry.timetext, entry.Coinicon),
            sparkle);
    }

    [Template(jilijiangli.Name)]
    public static INode Reward(Look look)
    {
        var (collectTone, videoTone) = (look.Skin.Primary, look.Skin.Video);
        // Used twice: the popup writes the amount into it, and it is part of the row from which
        // the coins fly.
        var amountOnButton = new Text("", collectTone.Letters(Typography.Heading));
        var popup = new jilijiangli
        {
            title = Kit.Paragraph(look, "FreeThanks"),
            conten1 = new Text("", look.Body.Wrapping).Sized(Kit.ContentWidth, 120).Hidden(),
            y = RewardHeightWithNote,
            cointext = amountOnButton,
            cointext2 = new Text("", look.Accent with { Size = 84, LineHeight = 1.1f }),
            ClaimAndWatchText = new Text("", Kit.ButtonStyle(videoTone)),
            coin = Kit.Coins(amountOnButton),
            coin2 = Kit.Showpiece(Art.Item("coins-large")),
            lizi = Twinkles(),
        };
        var collect = Kit.Label("Collect", collectTone.Letters(Typography.Heading)).AsInline(330);
        popup.btn = Kit.Button(collectTone, Kit.Row(Space.Small, collect, popup.coin), new Button(popup.getjilicoin)).Wide();
        // Collecting disables the heap while the popup stays open, so it must keep its colours.
        popup.btnCollect = new Button(popup.getjilicoindontclose) { GreysWhenDisabled = false }.Sized(300).Holding(popup.coin2);
        // The pulse runs from 0.7 to 0.75 of its own scale, which the holder turns into 1 to about
        // 1.07.
        popup.claimAndWatch = Kit.Button(videoTone, popup.ClaimAndWatchText, new Button(popup.claimAndwatch), "video").Wide();

        // The holder undoes the button's own scale, so that it rests as large as the one above it.
        var watchHolder = new Node("watch").Sized(Kit.WideButtonWidth, Kit.ButtonHeight).Scaled(1 / jilijiangli.WatchButtonScale)
            .Holding(popup.claimAndWatch.Scaled(jilijiangli.WatchButtonScale));
        var contents = Kit.Column(spacing: 24,
            popup.btnCollect.Holding(popup.lizi),
            Kit.Coins(popup.cointext2),
            popup.title,
            popup.conten1,
            popup.btn,
            watchHolder);
        // Closing goes through backbtn, which pays coins still owed. On created, the popup sets
        // its final height before it calls sc on a mianbsz; the classic look has none, and that
        // call is skipped.
        return popup.Sized(Kit.DialogWidth, RewardHeight)
            .Catching()
            .With(look.IsClassic ? new Image(Shapes.Panel(look.Skin)) : new mianbsz())
            .Holding(contents.At(0, -16))
            .Headed(look, Kit.Title(look, "FreeCoinsTitle"), popup.backbtn);
    }

    [Template(VideoWatch.Name)]
    public static INode Offer(Look look)
    {
        // ADIcon has no sprite until OnEnabled picks one of Adicons by language, so these must
        // keep the order of AdWords.
        var popup = new VideoWatch
        {
            content = new Text("", look.Body.Wrapping).Sized(Kit.ContentWidth, 120),
            Freet = new Text("", Kit.ButtonStyle(look.Skin.Video)),
            lizi = Twinkles(),
            ADIcon = new Image().Sized(280).At(-110, 10),
            Adicons = [.. VideoPopup.AdWords.Select(MarkedVideo)],
        };
        popup.jilibtn = Kit.Button(look.Skin.Video, popup.Freet, new Button(popup.watchbtn), "video").Wide();
        return Kit.Dialog(look, popup, "FreeCoinsTitle", popup.guan,
            new Node("Showpiece").Sized(Kit.ContentWidth, 320).Holding(
                Kit.Rays(480), popup.ADIcon, Kit.Picture(Art.Item("coins-large"), 240).At(130, -20), popup.lizi),
            popup.content,
            popup.jilibtn);
    }

    [Template(jilitishi.Name)]
    public static INode Countdown(Look look)
    {
        var popup = new jilitishi
        {
            content = new Text("", look.Body.Wrapping).Sized(Kit.ContentWidth, 170),
            btntext = new Text("", Kit.ButtonStyle(look.Skin.Video)),
        };
        // The label must stay a direct child of the node that holds the Button, because the
        // countdown finds the button through the label's parent.
        return Kit.Dialog(look, popup, "FreeCoinsTitle", popup.backbtn,
            Kit.Showpiece(Art.Item("hourglass")).Holding(Kit.Picture(Art.Item("coins-small"), 170).At(130, -70)),
            popup.content,
            Kit.Button(look.Skin.Video, popup.btntext, new Button(popup.OKbtn), "video").Wide());
    }

    private static Particles Twinkles() =>
        new(Bursts.Twinkle with { Burst = 4, Rate = 5, Size = (30, 62), Area = new Vector2(480, 320) }) { PlaysWhenShown = true };

    private static Sprite MarkedVideo(string mark)
    {
        // The word is part of the name, so each mark is kept as a picture of its own.
        var name = $"video:{mark}";
        return Art.Once(name, () => Sprite.Drawn(name, new Vector2(280), (canvas, size) =>
        {
            Art.Item("video").Paint(canvas, SKRect.Create(size.X, size.Y));
            // The tag widens with the word: 80 for "AD", 100 for "PUB", 180 for "ANUNCIO", which
            // ends at 184 of 280. A much longer word would run off the picture.
            var tag = SKRect.Create(4, 50, 40 + 20 * mark.Length, 48);
            Shapes.Bar(Tone.Orange).Paint(canvas, tag);
            // The negative inflation leaves 10 free at each end of the tag.
            TextBlock.Paint(canvas, mark, Tone.Orange.Letters(Typography.Small), SKRect.Inflate(tag, -10, 0));
        }));
    }
}
