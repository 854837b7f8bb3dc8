namespace Marrowleaf.Game;

/// <summary>The letter-count button and its parts, which each play mode's controller dresses in its own way.</summary>
public sealed class LetterCountButton : INode
{
    /// <summary>The classic button's alpha while it is blocked.</summary>
    public const float BlockedAlpha = 0.4f;

    /// <summary>The alpha of the shade over a theme look's button while it is blocked.</summary>
    public const float ShadeAlpha = 0.35f;

    public LetterCountButton(Look look)
    {
        Button = Kit.BoardButton(look, "letter-count", GameSlect.Buykeybtn);
        Button.GreysWhenDisabled = false;
        PriceTag = Kit.PriceTag(look, out var price).Named("coin").At(0, HintButtons.PriceY).Node;
        Price = price;
        Price.Value = $"{HintOffers.CountPrice}";
        Cover = new Image(HintButtons.Padlock).Named(HintButtons.CoverName).Hidden().With(new Button(ExplainBlocked));
        if (look.IsClassic)
        {
            // The classic button fades instead, and its cover only catches the press.
            Cover.Color = Color.White.WithAlpha(0);
            Cover.Stretched();
        }

        Node = look.IsClassic
            ? Button.Holding(new Node("parent").Holding(PriceTag), Cover).Node
            : new Node("buykey").Holding(Button, Cover, PriceTag);
    }

    /// <summary>All of it: the button itself in the classic look, and its parent in a theme look.</summary>
    public Node Node { get; }

    public Button Button { get; }

    /// <summary>
    /// Over the blocked button, with <see cref="HintButtons.Padlock"/> or <see cref="HintButtons.Shade"/> in a theme look,
    /// and unseen in the classic one. A press on it says why the button is blocked.
    /// </summary>
    public Image Cover { get; }

    public Node PriceTag { get; }

    public Text Price { get; }

    /// <summary>A theme look's cover: a shade over counts already bought, else the padlock of counts still locked.</summary>
    public static void Dress(Image cover)
    {
        var bought = KeyParent.buykey;
        cover.Sprite = bought ? HintButtons.Shade : HintButtons.Padlock;
        cover.Color = Color.White.WithAlpha(bought ? ShadeAlpha : 1);
    }

    /// <summary>
    /// A press on the blocked button says that its counts are already shown, or what unlocks them; to a player whose
    /// test group goes without them, that this version of the game has none.
    /// </summary>
    private static void ExplainBlocked()
    {
        PlaySound.Click();
        tishi.Say(KeyParent.buykey ? Strings.Get("LetterCountShownTip")
            : HintOffers.CountsSwitchedOff || !ShareClass.isUseLfAndLH52Vs43 ? Strings.Get("LetterCountAbsentTip")
            : ShareClass.isDayGame || ShareClass.isCrossGame
                ? Strings.Format("LetterCountGuideTip", HintOffers.CountsUnlockLevel + 1)
            : Strings.Format("LetterCountLockedTip", HintOffers.CountGuideLevel));
    }
}
