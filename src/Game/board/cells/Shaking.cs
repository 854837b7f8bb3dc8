namespace Marrowleaf.Game;

public static class Shaking
{
    private const float Reach = 10;
    private const float SwingSeconds = 0.1f;

    /// <summary>The board's way of saying no: left, right, and the same way back to where it stood.</summary>
    public static Tween ShakeSideways(this INode item)
    {
        var x = item.Node.Position.X;
        return new Sequence(item)
            .Append(item.TweenX(x - Reach, SwingSeconds))
            .Append(item.TweenX(x + Reach, SwingSeconds))
            .Yoyo(2);
    }
}
