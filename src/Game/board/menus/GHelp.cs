namespace Marrowleaf.Game;

/// <summary>The classic look's help, whose demonstration joins the keys with straight lines.</summary>
public sealed class GHelp : helpParent
{
    /// <summary>The keys, in the order that the hand visits them.</summary>
    public required helpbtn[] Hbtn;

    /// <summary>The pieces of line; each joins its key to the next.</summary>
    public required helpxian[] Hsx;

    /// <summary>The line that stretches to the hand.</summary>
    public required Hxuxian hx;

    /// <summary>The letters of the word being formed.</summary>
    public required Node[] Text;

    /// <summary>The letters on the keys.</summary>
    public required Text[] wordText;

    /// <summary>The word twice over: as it is formed, and as an answer on the second page.</summary>
    public required Text[] wordT1;

    protected override void OnStarted()
    {
        var letters = HelpLetters;
        foreach (var (index, label) in wordText.Index().Concat(wordT1.Index()))
        {
            label.Value = letters[index % Hbtn.Length];
        }

        var demonstration = new SwipeDemonstration
        {
            Hand = shou,
            Margins = [40, 40, 38, 40],
            Reached = Light,
            Moved = hx.xiuzhen,
            Cleared = Clear,
        };
        StartRoutine(demonstration.Play());
    }

    private void Light(int key)
    {
        Hbtn[key].set();
        Text[key].Active = true;
        if (key > 0)
        {
            Hsx[key - 1].set();
        }

        if (key < Hbtn.Length - 1)
        {
            hx.setPoint(SwipeDemonstration.Keys[key]);
        }
        else
        {
            hx.Hidden();
        }
    }

    private void Clear()
    {
        Array.ForEach(Hbtn, key => key.clear());
        Array.ForEach(Text, letter => letter.Hidden());
        Array.ForEach(Hsx, piece => piece.clear());
    }
}
