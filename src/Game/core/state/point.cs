namespace Marrowleaf.Game;

/// <summary>A pair of whole numbers, ordered by x and then by y: a cell of the board, or a year and a month.</summary>
public record struct point(int x, int y)
{
    public static bool operator <(point a, point b) => a.x < b.x || (a.x == b.x && a.y < b.y);

    public static bool operator >(point a, point b) => b < a;
}
