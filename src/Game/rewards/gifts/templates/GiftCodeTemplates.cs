/*
 * Builds the code entry, coin reward and no-network popups, each registered under the name that
 * its Open passes to CreatPrefabsForName. A method creates the popup with its required parts, then
 * places those same objects in the dialog, so a value that the popup sets later appears on screen.
 * Titles, amount and message start empty because OnCreated fills them; the error line stays empty
 * until a reply brings no accepted amount.
 */
namespace Marrowleaf.Game;

/// <summary>The three popups of the gift codes.</summary>
public static class GiftCodeTemplates
{
    private const float FieldWidth = 680;
    private const float FieldHeight = 124;
    private const int LongestCode = 32;
    private const float MarkSide = 92;

    [Template(GiftCodePanel.Name)]
    public static INode Entry(Look look)
    {
        var typed = new Text("", look.Heading.Left with { ShrinksTo = 0.3f }).Stretched(Space.Medium, 0, Space.Medium, 0);
        var placeholder = Kit.Label("GiftCodeHint", look.Caption.Left).Stretched(Space.Large + Space.Tight, 0, Space.Medium, 0);
        var popup = new GiftCodePanel
        {
            CodeInputField = new InputField(typed, placeholder) { MaxLength = LongestCode },
            codeWordText = new Text("", look.Body.Heavy.In(look.IsClassic ? Tone.Red.Light : Tone.Red.Base)),
        };
        // Editing the code clears the error of the last attempt. Submitting the field runs the
        // same Confirm as the button, and its waiting flag drops a second call while a request is
        // under way.
        popup.CodeInputField.Changed += popup.hideCodeWrong;
        popup.CodeInputField.Submitted += popup.Confirm;
        return Kit.Dialog(look, popup, "MenuGiftCode", popup.guan,
            Kit.Showpiece(Art.Item("gift"), 240),
            Kit.Column(Space.Tight,
                Kit.Well(look, FieldHeight, FieldWidth).With(popup.CodeInputField).Holding(placeholder, typed),
                popup.codeWordText.Sized(FieldWidth, 56)),
            Kit.Button(look, "GiftCodeRedeem", popup.Confirm).Wide());
    }

    [Template(GiftCoinPanel.Name)]
    public static INode Reward(Look look)
    {
        var popup = new GiftCoinPanel
        {
            title = new Text("", Kit.TitleStyle(look)),
            CoinsNum = new Text("", look.Accent with { Size = Typography.Display }),
            CoinPos = Kit.Showpiece(Art.Item("gift-open"), 340),
            lizi = new Particles(Bursts.Confetti) { PlaysWhenShown = true },
        };
        // The confetti hangs on the open gift, which is also where the coins start; backbtn hides
        // it as the popup closes.
        return Kit.Dialog(look, popup, popup.title, popup.backbtn,
            popup.CoinPos.Holding(popup.lizi),
            Kit.Coins(popup.CoinsNum),
            Kit.Button(look, "OK", popup.backbtn).Wide());
    }

    [Template(NetworkDisconnect.Name)]
    public static INode NoNetwork(Look look)
    {
        var popup = new NetworkDisconnect
        {
            title = new Text("", Kit.TitleStyle(look)),
            content = new Text("", look.Body),
            BtnText = new Text("", Kit.ButtonStyle(look.Skin.Primary)),
        };
        return Kit.Dialog(look, popup, popup.title, popup.guan,
            Kit.Picture(Art.Item("cloud"), 280).Holding(Kit.Cross(MarkSide).At(Anchor.BottomRight, -24, 56)),
            popup.content.AsParagraph(),
            Kit.Button(look.Skin.Primary, popup.BtnText, new Button(popup.guan)).Wide());
    }
}
