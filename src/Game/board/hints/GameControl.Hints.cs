namespace Marrowleaf.Game;

// The classic look's letter-count button.
public sealed partial class GameControl
{
    /// <summary>The letter counts' price.</summary>
    public Text LetterFrequencyCoinText = null!;

    /// <summary>The letter counts' price tag.</summary>
    public Node keybuyTextobj = null!;

    /// <summary>What fades while the letter-count button is blocked.</summary>
    public Node buykeyCanv = null!;

    /// <summary>The unseen cover that catches a press on the blocked letter-count button.</summary>
    public Node zheimobj = null!;

    public override void buykeySet(bool flag)
    {
        buykeyobj.Shown(ShareClass.guan >= HintOffers.FirstCountLevel && !HintOffers.CountsSwitchedOff);
        LetterFrequencyCoinText.Value = $"{HintOffers.CountPrice}";
        keybuyTextobj.Active = !flag;
        zheimobj.Active = flag;
        buykeyCanv.Alpha = flag ? LetterCountButton.BlockedAlpha : 1;
    }
}
