namespace Marrowleaf.Game;

/// <summary>The theme looks' help, whose demonstration draws the curved swipe line.</summary>
public sealed class theme_help : helpParent
{
    /// <summary>How much the row grows with each letter.</summary>
    public const float LetterStep = 80;

    private static readonly Vector2 FirstRowSize = new(50, 100);

    /// <summary>The keys, in the order that the hand visits them.</summary>
    public required Image[] key;

    /// <summary>The letters of the word being formed.</summary>
    public required Image[] value;

    /// <summary>The word as an answer on the second page.</summary>
    public required Image[] value2;

    /// <summary>The row that holds the word being formed.</summary>
    public required Node vp;

    /// <summary>The swipe line.</summary>
    public required GUIBezierPath xian;

    protected override void OnStarted()
    {
        MySprite.LoadLetters();
        var letters = HelpLetters;
        for (var i = 0; i < key.Length; i++)
        {
            key[i].Sprite = value[i].Sprite = value2[i].Sprite = Look.Current.Tile(MySprite.GetScenSprite(letters[i]));
        }

        var demonstration = new SwipeDemonstration
        {
            Hand = shou,
            Margins = [1, 2, 2, 2],
            Reached = AddLetter,
            Moved = () => xian.updateLastAnchorPoint(shou.LocalPosition),
            Cleared = Clear,
        };
        StartRoutine(demonstration.Play());
    }

    private void AddLetter(int index)
    {
        vp.Shown().Size = FirstRowSize + new Vector2(LetterStep * index, 0);
        value[index].Shown();
        if (index < key.Length - 1)
        {
            xian.addAnchorPoint(shou.LocalPosition);
        }
    }

    private void Clear()
    {
        Array.ForEach(value, letter => letter.Hidden());
        xian.cleanAllAnchorPoints();
        vp.Active = false;
    }
}
