using Marrowleaf.Game;

namespace Marrowleaf.Desktop;

/// <summary>The pieces of a puzzle that is only for show, as in the clip and the shared picture.</summary>
internal static class PuzzleArt
{
    /// <summary>A letter on its tile, whether or not a board has loaded the language's letters.</summary>
    public static Sprite Tile(Look look, char letter)
    {
        var name = $"letter:{letter}";
        return look.Tile(Art.Once(name, () => Lettering.Letter(name, letter.ToString())));
    }

    /// <summary>A place on a wheel, clockwise from the top.</summary>
    public static Vector2 OnWheel(int position, int count, float radius)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * position / count);
        return new Vector2(sine, cosine) * radius;
    }
}
