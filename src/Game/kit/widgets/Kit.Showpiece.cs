namespace Marrowleaf.Game;

public static partial class Kit
{
    /// <summary>The picture that a popup is about, in front of rays. Whatever else it holds is placed from its centre.</summary>
    public static Node Showpiece(Sprite picture, float side = 280) =>
        new Node("Showpiece").Sized(ContentWidth, side + Space.Small).Holding(Rays(side * 1.6f), Picture(picture, side));
}
