namespace Marrowleaf.Game;

/// <summary>A picker of preview cards. It pops in by itself, and its list scrolls only after that.</summary>
public abstract class CardListPopup : ChoicePopup
{
    public ScrollView scrollRect = null!;

    /// <summary>Shown while more cards lie above.</summary>
    public Node shadowTop = null!;

    /// <summary>Shown while more cards lie below.</summary>
    public Node shadowBottom = null!;

    /// <summary>The greatest scroll offset.</summary>
    private float contentMaxPosy;

    /// <summary>The column of cards.</summary>
    private Node content => scrollRect.Content;

    public void OnContentMove()
    {
        shadowBottom.Active = scrollRect.Offset <= contentMaxPosy - EndMargin;
        shadowTop.Active = scrollRect.Offset > EndMargin;
    }

    /// <summary>Pops in with a card chosen, and the list scrolled as near to an offset as it can go.</summary>
    protected Tween AppearOn(int card, float offset)
    {
        StartOn(card);
        scrollRect.ScrollTo(offset);
        contentMaxPosy = content.Height - scrollRect.Node.Height;
        OnContentMove();
        return appearAction(this, 0).OnComplete(() => scrollRect.Enabled = true);
    }
}
