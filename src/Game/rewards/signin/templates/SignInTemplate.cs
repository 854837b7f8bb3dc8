/*
 * Builds the node tree of the sign-in box and binds it to a box7day. SignIn creates the popup
 * first, since the buttons and cells call its methods, and then passes it to the helpers that lay
 * out the stage, the strip and the buttons. Texts start empty and several parts hidden; box7day
 * fills and shows them from its init on. It finds the cells, the line and the amount by node name,
 * so the names here and the Find calls there must change together.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The sign-in box: the large gift, the strip of days under its indicator, and one button at a time.</summary>
public static class SignInTemplate
{
    private const float BoxSide = 290;
    private const float BoxY = 50;
    /// <summary>
    /// Six narrow cells with their gaps and one wide cell: 6 * (90 + 10) + 130 = 730. This holds
    /// because one cell at a time is selected.
    /// </summary>
    private const float StripWidth = (box7day.Days - 1) * (SignInCell.Narrow + SignInCell.Gap) + SignInCell.Wide;

    /// <summary>The strip is laid out small and enlarged to fill the paper.</summary>
    private const float StripScale = 1.12f;

    /// <summary>
    /// Pin draws on a canvas of this size with fixed coordinates, so its path and circles must
    /// change along with it.
    /// </summary>
    private static readonly Vector2 IndicatorSize = new(84, 100);

    /// <summary>The classic sign button is pale, for its dark label.</summary>
    private static readonly Tone Ice = new(Color.White, Tone.Cyan.Light, Tone.Cyan.Dark);

    [Template(box7day.Name)]
    public static INode SignIn(Look look)
    {
        // The pictures follow the numeric order of the enum, because box7day reads them by
        // (int)slot; the slots must stay numbered from 0 without gaps.
        var popup = new box7day
        {
            imspr = [.. Enum.GetValues<SignInSlot>().Select(slot => Picture(look, slot))],
            giftboxIm = Kit.Picture(Art.Item("gift"), BoxSide),
            beijiguang = Kit.Rays(BoxSide * 1.9f, Tone.Gold.Base).Holding(
                new Particles(Bursts.Twinkle with { Area = new Vector2(480, 320) }) { PlaysWhenShown = true }),
            BonusDoubleLogo = new Image(Shapes.Bar(Tone.Violet)).Sized(124).Rotated(-12).Holding(
                new Text("x2", Tone.Violet.Letters(Typography.Title)).Stretched()),
            Confetti = new Particles(Bursts.Confetti),
            coinstext = RewardLabel(look),
            Daytext = new Text("", look.Body.Heavy).Sized(Kit.ContentWidth, 56).Hidden(),
            giftTishi = new Text("", look.Body.Wrapping).Stretched().Hidden(),
            signtext = new Text("", look.IsClassic
                ? look.Heading.In(box7day.ClassicSignInk)
                : Kit.ButtonStyle(look.Skin.Primary)),
            zhiShiIm = new Image().Sized(IndicatorSize.X, IndicatorSize.Y).Docked(Anchor.BottomLeft).Pivoted(Anchor.Bottom),
            zhishiy = look.IsClassic ? -14 : 4,
            giftIm = Kit.Picture(Art.Item("gift"), 58).At(0, 9),
        };
        popup.signbtn = SignButton(look, popup);
        // Scale 0 is the start of the tween with which OfferVideo grows the button to 1 after
        // showing it.
        popup.DoubleRewardVideoBtn = Kit.VideoButton(look, "DailyDouble", popup.watchRewardVideo).Scaled(0).Hidden();
        // Being hidden is also a lock: guan and daybtn both do nothing until this node is active,
        // which happens after the claim.
        popup.guanbtn = Kit.CloseButton(look, popup.guan).At(Anchor.TopRight, -36, -30).Floating().Hidden().Node;
        return Kit.Dialog(look, popup, "SignInTitle",
                Stage(popup),
                Rail(look).Holding(popup.zhiShiIm.Holding(popup.giftIm)),
                Strip(look, popup),
                new Node("Buttons").Sized(Kit.ContentWidth, Kit.ButtonHeight + Space.Small).Holding(
                    popup.giftTishi, popup.signbtn.At(0, -Space.Tight), popup.DoubleRewardVideoBtn.At(0, -Space.Tight)))
            .Holding(popup.guanbtn);
    }

    /// <summary>
    /// The reward label gets no place here because box7day moves it, measured from this centre: to
    /// -180 as a preview, and from 80 up to 240 as it fades in on a claim.
    /// </summary>
    private static Node Stage(box7day popup) => new Node("Stage").Sized(Kit.ContentWidth, 456).Holding(
        new Node("Centre").At(0, -Space.Tight).Holding(
            popup.beijiguang.At(0, BoxY),
            popup.Confetti.At(0, BoxY),
            popup.giftboxIm.At(0, BoxY),
            popup.BonusDoubleLogo.At(170, 130),
            popup.Daytext.At(0, -118),
            popup.coinstext));

    /// <summary>
    /// Starts transparent, as its amount is empty until setCointext first runs; that method also
    /// gives the label its size.
    /// </summary>
    private static Node RewardLabel(Look look)
    {
        var amount = new Text("", look.IsClassic ? look.OnScene(48) : Tone.Wood.Letters(Typography.Body)).Named("Text");
        var coin = Kit.Picture(Art.Item("coin"), 68);
        var label = new Node("coinstext") { Alpha = 0 };
        return look.IsClassic
            ? label.Holding(coin.At(Anchor.Left, -Space.Tight, 0), amount.Stretched(Space.Medium, 0, -Space.Medium, 0))
            : label.With(new Image(Shapes.Pill, Tone.Wood.Dark))
                .Holding(coin.At(Anchor.Left, 28, 0), amount.Stretched(60, 0, Space.Tight, 0));
    }

    private static Button SignButton(Look look, box7day popup)
    {
        var tone = look.IsClassic ? Ice : look.Skin.Primary;
        // The button passes 7, just past the cell indices 0 to 6, so that Buttonclick can tell a
        // claim from a tap on a day.
        var button = Kit.Button(tone, popup.signtext, Button.For(popup.Buttonclick, box7day.SignButton)).Wide();
        if (look.IsClassic)
        {
            // The classic look marks the disabled state itself, by fading the label to half in
            // ShowButtonOrHint. It also has no Saoguangbtn, which is why Signenable allows for a
            // null shine.
            button.GreysWhenDisabled = false;
            return button;
        }

        var shine = Kit.ButtonShine();
        return button.With(new Saoguangbtn { shaoguang = shine }).Holding(shine);
    }

    /// <summary>What the indicator moves along; in the theme looks a line fills up to today.</summary>
    private static Node Rail(Look look) => new Node("line").Sized(StripWidth, IndicatorSize.Y).Scaled(StripScale).Holding(
        look.IsClassic ? null : new Image(Shapes.Pill, look.Skin.Well).Sized(StripWidth, 10).Docked(Anchor.BottomLeft, 0, -8),
        look.IsClassic ? null : new Image(Shapes.Pill, look.Skin.Progress.Base).Named("line1").Docked(Anchor.BottomLeft, 0, -8));

    /// <summary>
    /// Shares its width and scale with the rail, so that SignInCell.Middle fits both: with index 3
    /// selected, its middle is at 3 * 100 + 65 = 365 before scaling.
    /// </summary>
    private static Node Strip(Look look, box7day popup) => new Node("day panl")
        .Sized(StripWidth, SignInCell.Wide)
        .Scaled(StripScale)
        .With(new StackLayout { Horizontal = true, Spacing = SignInCell.Gap })
        .Holding(Enumerable.Range(0, box7day.Days).Select(index => Cell(look, popup, index)));

    /// <summary>
    /// The index counts from 0 but the node name from 1, so index 0 is "day1". The face has no
    /// sprite until Settle picks one, and the check mark starts with no width so that a claim can
    /// widen it to 40.
    /// </summary>
    private static Button Cell(Look look, box7day popup, int index)
    {
        var outline = look.IsClassic ? Tone.Night.Dark : Tone.Wood.Dark;
        // The pictures grow with the coins in box7day.arr: 30 to 50 are small, 60 and 70 medium,
        // 90 large, and 120 is the chest. The picture hangs under the amount, so Empty hides both
        // at once.
        var prize = index switch { < 3 => "coins-small", < 5 => "coins-medium", 5 => "coins-large", _ => "chest" };
        return Button.For(popup.daybtn, index)
            .Named($"day{index + 1}")
            .Sized(SignInCell.Narrow, SignInCell.Wide)
            .With(new Image())
            .Holding(
                Kit.Glow(SignInCell.Narrow, Color.White).Named("guang"),
                new Text("", Typography.Outlined(22, outline)).Named("day").At(0, 41),
                new Text("", Typography.Outlined(SignInCell.AmountSize(selected: false), outline))
                    .Named("coin")
                    .At(0, -40)
                    .Holding(Kit.Picture(Art.Item(prize), 54).At(0, 39)),
                new Image(Art.Icon("check")).Named("gou").Sized(0, SignInCell.CheckSize.Y).Scaled(1.6f).At(0, -Space.Tight));
    }

    private static Sprite Picture(Look look, SignInSlot slot)
    {
        var (later, claimed) = look.IsClassic ? (Tone.Night, Tone.Sky) : (Tone.Wood, Tone.Green);
        // The last arm serves LastDay and LastDaySelected; a slot added to the enum without an arm
        // of its own would also get the violet face.
        return slot switch
        {
            SignInSlot.BoxClosed or SignInSlot.TokenToday => Art.Item("gift"),
            SignInSlot.BoxOpened => Art.Item("gift-open"),
            SignInSlot.BoxEmptied => Art.Item("gift-box"),
            SignInSlot.Token => Art.Item("calendar"),
            SignInSlot.Indicator => Pin(later),
            SignInSlot.IndicatorToday => Pin(Tone.Orange),
            SignInSlot.Later or SignInSlot.LaterSelected => Face(later, slot == SignInSlot.LaterSelected),
            SignInSlot.Claimed or SignInSlot.ClaimedSelected => Face(claimed, slot == SignInSlot.ClaimedSelected),
            SignInSlot.Today or SignInSlot.TodaySelected => Face(Tone.Orange, slot == SignInSlot.TodaySelected),
            _ => Face(Tone.Violet, slot == SignInSlot.LastDaySelected),
        };
    }

    /// <summary>
    /// When the selection moves, box7day swaps the paler face and the full one only after the cell
    /// has finished changing its width.
    /// </summary>
    private static Sprite Face(Tone tone, bool selected) =>
        Shapes.Card(selected ? tone.Base : Color.Lerp(tone.Light, tone.Base, 0.5f), selected ? Tone.Gold.Base : tone.Dark);

    private static Sprite Pin(Tone tone)
    {
        // The colour is part of the name, so that pins of different tones are not taken for one
        // another.
        var name = $"pin:{tone.Base}";
        return Art.Once(name, () => Sprite.Drawn(name, IndicatorSize, (canvas, _) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = tone.Base };
            // The top edge of the tip, at y 74, lies inside the disc, which reaches down to 84, so
            // the two join without a gap.
            using var tip = SKPath.ParseSvgPathData("M20 74H64L45 98Q42 101 39 98Z");
            canvas.DrawPath(tip, paint);
            canvas.DrawCircle(42, 42, 42, paint);
            // The paint is reused, so this must follow the outer shapes; the smaller disc leaves a
            // ring 42 - 36 = 6 wide.
            paint.Color = Skin.Theme.Card;
            canvas.DrawCircle(42, 42, 36, paint);
        }));
    }
}
