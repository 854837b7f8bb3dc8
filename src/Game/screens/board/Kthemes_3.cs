namespace Marrowleaf.Game;

/// <summary>The bakery's key: its letter is written on a biscuit.</summary>
public sealed class Kthemes_3 : Kthemes
{
    public required Text keyText;

    protected override void ShowLetter(string letter) => Biscuits.Show(letter, btn, keyText);
}
