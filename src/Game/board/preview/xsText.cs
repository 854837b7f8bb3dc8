/*
 * Shows the swiped word as one text on a bar, and swaps it for separate letter tiles when the word
 * flies off.
 */
namespace Marrowleaf.Game;

/// <summary>The classic look's strip: plain letters on a glass bar.</summary>
public sealed class xsText : xsTextP
{
    private const float LetterWidth = 53;
    private const float TextHeight = 89;
    private const float BarEnds = 57;
    private const float BarHeight = 100;

    public required Text text;

    protected override bool istheme => false;

    protected override void Spell(string word)
    {
        text.Sized(LetterWidth * word.Length, TextHeight).Value = word;
        rect.Sized(LetterWidth * word.Length + BarEnds, BarHeight);
    }

    protected override void moveRedy()
    {
        // The step equals the text's width per letter: three letters stand at -53, 0 and 53. A
        // null word lays no tiles.
        LayTiles(str ?? "", LetterWidth, (tile, letter) => tile.Get<Text>()!.Value = letter);
        rect.Active = false;
    }
}
