namespace Marrowleaf.Game;

/// <summary>A loading indicator whose letters jump one after another.</summary>
/// <param name="images">The letters, which rest at the local height <see cref="RestY"/>.</param>
/// <param name="loadingtext">The label that says "Loading".</param>
public sealed class LoadImgAniJump(IReadOnlyList<INode> images, Text loadingtext) : Component
{
    public const float RestY = -50;

    private const float PeakY = 50;
    private const float LetterInterval = 0.05f;
    private const float RoundInterval = 1.5f;

    protected override void OnStarted()
    {
        loadingtext.Value = Strings.Get("Loading") + " ... ";
        StartRoutine(JumpInTurn());
    }

    private static void Jump(INode letter)
    {
        // The width's tween starts anew on every frame, so it trails the height and the letter wobbles.
        Tween Squash(float height, float width, float seconds) =>
            letter.TweenScaleY(height, seconds).OnUpdate(() => letter.TweenScaleX(width, seconds));

        new Sequence(letter)
            .Append(Squash(height: 0.9f, width: 1.15f, seconds: 0.15f))
            .Append(Squash(height: 1, width: 1, seconds: 0.2f))
            .Append(letter.TweenLocalY(PeakY, 0.2f))
            .Append(letter.TweenLocalY(RestY, 0.15f))
            .Append(letter.TweenScaleY(0.9f, 0.1f))
            .Append(letter.TweenScaleY(1.1f, 0.1f))
            .Append(letter.TweenScaleY(0.95f, 0.1f))
            .Append(Squash(height: 1, width: 1, seconds: 0.1f));
    }

    private IEnumerator<Wait> JumpInTurn()
    {
        while (true)
        {
            foreach (var letter in images)
            {
                Jump(letter);
                yield return Wait.Seconds(LetterInterval);
            }

            yield return Wait.Seconds(RoundInterval);
        }
    }
}
