namespace Marrowleaf.Game;

// The theme looks' letter-count button, and the letter hint that takes its place for one test group.
public sealed partial class Game2Control
{
    /// <summary>The cover over the blocked letter-count button.</summary>
    public Image zheimobj = null!;

    /// <summary>The letter counts' price tag.</summary>
    public Node keybuyTextobj = null!;

    /// <summary>The letter counts' price.</summary>
    public Text LetterFrequencyCoinText = null!;

    /// <summary>The letter-hint button of a board without the letter-count button.</summary>
    public Node mulhint_noLF = null!;

    /// <summary>That button's price tag.</summary>
    public Node hintbuyTextobj = null!;

    /// <summary>A blocked button shows no price: its counts are spent on this level, or still locked.</summary>
    public override void buykeySet(bool flag)
    {
        zheimobj.Shown(flag);
        if (ShareClass.guan < HintOffers.FirstCountLevel || !HintOffers.CountsSwitchedOff)
        {
            LetterCountButton.Dress(zheimobj);
            LetterFrequencyCoinText.Value = $"{HintOffers.CountPrice}";
            keybuyTextobj.Active = !flag;
        }
    }

    /// <summary>Leaves the board with the hint buttons that the player's test groups have.</summary>
    private void ChooseHintButtons()
    {
        var (hasHints, replaced) = (ShareClass.isUseLfAndLH52Vs43, HintOffers.LetterHintReplacesCounts);
        buykeyobj.Node.Parent!.Active = hasHints && !replaced;
        mulhint_noLF.Active = hasHints && replaced;

        // This button keeps its place on levels that do not offer the hint, and must not look usable there.
        var offered = Mulhint.single!.btncanUse;
        hintbuyTextobj.Active = offered;
        mulhint_noLF.Find(HintButtons.CoverName)!.Active = !offered;
    }
}
