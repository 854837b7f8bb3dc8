namespace Marrowleaf.Game;

/// <summary>What the theme looks' strips share: a row of small tiles on a bar.</summary>
/// <param name="step">From one tile to the next.</param>
/// <param name="emptySize">The bar's size with no tile on it.</param>
public abstract class ThemeStrip(float step, Vector2 emptySize) : xsTextP
{
    protected override bool istheme => true;

    protected override void Spell(string word)
    {
        LayTiles(word, step, ShowLetter);
        rect.Size = emptySize + new Vector2(step * word.Length, 0);
    }

    protected override void moveRedy()
    {
        // A flight with no word, which only the test tools start, must not carry off the tiles of the last wrong one.
        if (str is null)
        {
            Spell("");
        }

        now.ForEach(tile => tile.SetParent(Node));
        rect.Active = false;
    }

    protected virtual void ShowLetter(Node tile, string letter) =>
        tile.Get<Image>()!.Sprite = Look.Current.Tile(MySprite.GetScenSprite(letter));
}
