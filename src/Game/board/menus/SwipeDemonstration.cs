namespace Marrowleaf.Game;

/// <summary>The help's hand, which swipes over four keys again and again. The popup shows what that does.</summary>
public sealed class SwipeDemonstration
{
    /// <summary>The keys, in the order that the hand visits them.</summary>
    public static readonly IReadOnlyList<Vector2> Keys = [new(-150, 0), new(150, 0), new(0, 150), new(0, -150)];

    /// <summary>Where the hand waits between two swipes.</summary>
    public static readonly Vector2 Rest = new(-350, 0);

    private const float SecondsAtRest = 2;

    /// <summary>By key: how long the move to it takes, when the next step follows, and the axis along which it arrives.</summary>
    private static readonly (float Move, float Next, Vector2 Axis)[] Steps =
        [(1, 1, Vector2.UnitX), (1, 1, Vector2.UnitX), (1, 1, Vector2.UnitY), (0.5f, 2, Vector2.UnitY)];

    public required Node Hand { get; init; }

    /// <summary>By key: it is reached once the hand is nearer than this.</summary>
    public required int[] Margins { get; init; }

    /// <summary>The hand has reached the key of that index.</summary>
    public required Action<int> Reached { get; init; }

    /// <summary>The hand has moved.</summary>
    public required Action Moved { get; init; }

    /// <summary>The word is taken away for the next swipe.</summary>
    public required Action Cleared { get; init; }

    public IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(tanchuang.PopSeconds);
        Hand.Active = true;
        while (true)
        {
            for (var key = 0; key < Keys.Count; key++)
            {
                MoveTo(key);
                yield return Wait.Seconds(Steps[key].Next);
            }

            Hand.CompleteTweens();
            Cleared();
            Hand.Position = Rest;
            yield return Wait.Seconds(SecondsAtRest);
        }
    }

    private void MoveTo(int key)
    {
        var (seconds, _, axis) = Steps[key];
        var waiting = true;

        // After a long frame the last move may not have ended, and its key must not be skipped.
        Hand.CompleteTweens();
        Hand.TweenPosition(Keys[key], seconds).OnUpdate(Follow).OnComplete(Follow);

        void Follow()
        {
            if (waiting && Math.Abs((int)Vector2.Dot(Hand.Position, axis) - Vector2.Dot(Keys[key], axis)) < Margins[key])
            {
                waiting = false;
                Reached(key);
            }

            Moved();
        }
    }
}
