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
        Cover = new Image(HintButtons.Padlock).Named(HintButtons.CoverName).Hidden().With(new Button(ExplainLock));
        Node = look.IsClassic
            ? Button.Holding(new Node("parent").Holding(PriceTag)).Node
            : new Node("buykey").Holding(Button, Cover, PriceTag);
    }

    /// <summary>All of it: the button itself in the classic look, and its parent in a theme look.</summary>
    public Node Node { get; }

    public Button Button { get; }

    /// <summary>Over a theme look's button, with <see cref="HintButtons.Padlock"/> or <see cref="HintButtons.Shade"/>.</summary>
    public Image Cover { get; }

    public Node PriceTag { get; }

    public Text Price { get; }

    /// <summary>A press on the padlock of an early level says which level unlocks the counts, as the daily lock does.</summary>
    private void ExplainLock()
    {
        var locked = Cover.Sprite == HintButtons.Padlock && ShareClass.guan < HintOffers.FirstCountLevel;
        if (locked && !ShareClass.isDayGame && !ShareClass.isCrossGame)
        {
            PlaySound.Click();
            tishi.Say(Strings.Format("LetterCountLockedTip", HintOffers.FirstCountLevel));
        }
    }
}
