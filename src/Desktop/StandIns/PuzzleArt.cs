using Marrowleaf.Game;

namespace Marrowleaf.Desktop;

/// <summary>The pieces of a puzzle that is only for show, as in the clip and the shared picture.</summary>
internal static class PuzzleArt
{
    public static Sprite Tile(Look look, char letter) => look.Tile(MySprite.GetScenSprite(letter.ToString()));

    /// <summary>A place on a wheel, clockwise from the top.</summary>
    public static Vector2 OnWheel(int position, int count, float radius)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * position / count);
        return new Vector2(sine, cosine) * radius;
    }
}
