namespace Marrowleaf.Game;

// The classic look's letter-count button.
public sealed partial class GameControl
{
    /// <summary>The letter counts' price.</summary>
    public Text LetterFrequencyCoinText = null!;

    /// <summary>What fades while the letter-count button is blocked.</summary>
    public Node buykeyCanv = null!;

    public override void buykeySet(bool flag)
    {
        buykeyobj.Shown(ShareClass.guan >= HintOffers.FirstCountLevel && !HintOffers.CountsSwitchedOff);
        LetterFrequencyCoinText.Value = $"{HintOffers.CountPrice}";
        buykeyCanv.Alpha = flag ? LetterCountButton.BlockedAlpha : 1;
    }
}
