/*
 * Draws strip letters through Biscuits, as Vthemes_3 does for bakery cells.
 */
namespace Marrowleaf.Game;

/// <summary>The bakery's strip.</summary>
public sealed class xtCook() : ThemeStrip(100, new Vector2(50, 125))
{
    /// <summary>
    /// The tile must have an Image and a child named "Text".
    /// </summary>
    protected override void ShowLetter(Node tile, string letter) =>
        Biscuits.Show(letter, tile.Get<Image>()!, tile.Find("Text")!.Get<Text>()!);
}
