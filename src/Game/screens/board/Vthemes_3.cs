namespace Marrowleaf.Game;

/// <summary>The cell of the bakery and of the seashore, whose tiles lie well inside their hollows.</summary>
public sealed class Vthemes_3 : Vthemes
{
    /// <summary>The hollow: the bakery's, then the seashore's.</summary>
    public required Sprite[] grooveBg;

    private static bool IsBakery => ShareClass.Theme == Look.Bakery;

    protected override void OnCreated()
    {
        socket.Sprite = grooveBg[IsBakery ? 0 : 1];
        valueim.Scaled(IsBakery ? 0.74f : 0.84f);
        keyText?.Shown(IsBakery);
    }

    protected override void ShowLetter(string letter)
    {
        if (IsBakery)
        {
            Biscuits.Show(letter, valueim, keyText!);
        }
        else
        {
            base.ShowLetter(letter);
        }
    }
}
