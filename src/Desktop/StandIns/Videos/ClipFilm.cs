/*
 * Plays a scripted animation over the letters of the current language's sample word. OnAttached
 * builds the scene and fills keys and answer, one entry per letter in the same order. OnCreated
 * then starts the routine Play, which needs both arrays and at least one letter. While the hand
 * moves, FollowHand redraws the line from the keys in swiped plus the hand's position.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Desktop;

/// <summary>What a <see cref="Clip"/> shows: a hand swipes the language's sample word, and a sprout comes up for it.</summary>
internal sealed class ClipFilm(Look look) : Component
{
    private const float WheelY = -300;
    private const float WheelRadius = 235;
    private const float KeySide = 170;
    private const float CellSide = 116;
    private const float AnswerY = 190;
    private const float LogoY = 600;

    private const float SwipeStart = 0.7f;
    private const float SwipeSeconds = 2;
    private const float PopSeconds = 0.3f;

    private readonly Image logo = new(Art.Get("logo/logo"));
    private readonly Image hand = Kit.Hand();
    private readonly Polyline line = new(new Stroke(26, look.LineColor));
    private readonly Image sprout = Kit.Picture(Art.Item("sprout"), 400).Scaled(0);
    private readonly Image rays = Kit.Rays(760).Hidden();
    private readonly Node wheel = new Image(look.Picture("plate")).Sized(720).At(0, WheelY).Node;
    private readonly Particles confetti = new(Bursts.Confetti);
    private readonly List<Vector2> swiped = [];
    private Image[] keys = [];
    private Image[] answer = [];

    protected override void OnAttached()
    {
        Sprite[] tiles = [.. ShareClass.themeItemWord[ShareClass.languenow].Select(letter => PuzzleArt.Tile(look, letter))];
        keys = [.. tiles.Select((tile, i) => Kit.Picture(tile, KeySide).At(PuzzleArt.OnWheel(i, tiles.Length, WheelRadius)))];
        // Scaled to nothing at first, so the cells look empty until Play pops each letter up.
        answer = [.. tiles.Select(tile => Kit.Picture(tile, CellSide).Scaled(0))];
        var cells = answer.Select(letter => Kit.Picture(look.Picture("cell"), CellSide).Holding(letter));
        Node.Stretched().Holding(
            Kit.Background(look.Picture("background")),
            logo.At(0, LogoY).Scaled(0.6f),
            Kit.Row(Space.Tight, [.. cells]).At(0, AnswerY),
            wheel.Holding(line).Holding(keys).Holding(hand.At(0, -WheelRadius)),
            rays.At(0, WheelY),
            sprout.At(0, WheelY),
            confetti.At(0, AnswerY));
    }

    protected override void OnCreated() => StartRoutine(Play());

    /// <summary>
    /// The waits add up to 3 seconds whatever the word's length, and the sprout has grown 0.75
    /// seconds later, within the 5 seconds of the Clip. Longer timings here would be cut off by its
    /// end.
    /// </summary>
    private IEnumerator<Wait> Play()
    {
        logo.TweenScale(0.95f, SwipeStart).Eased(Ease.OutBack);
        hand.TweenPosition(keys[0].Node.Position, SwipeStart);
        yield return Wait.Seconds(SwipeStart);
        // The swipe's time is shared out evenly: five letters get 0.4 seconds each. The hand
        // already rests on the first key, so it stays there for the first step.
        var stepSeconds = SwipeSeconds / keys.Length;
        foreach (var (key, letter) in keys.Zip(answer))
        {
            hand.TweenPosition(key.Node.Position, stepSeconds).Eased(Ease.InOutSine).OnUpdate(FollowHand);
            yield return Wait.Seconds(stepSeconds);
            // Added only once the hand has arrived; any earlier, the line would run ahead to the
            // key.
            swiped.Add(key.Node.Position);
            key.TweenScale(1.15f, PopSeconds / 2).Yoyo(2);
            letter.TweenScale(0.94f, PopSeconds).Eased(Ease.OutBack);
        }

        yield return Wait.Seconds(PopSeconds);
        confetti.Play();
        wheel.TweenGroupAlpha(0, PopSeconds);
        // Made transparent as they are shown, since their fade only starts after a delay and they
        // would otherwise appear at full strength until then.
        rays.Shown().Alpha = 0;
        rays.TweenAlpha(1, PopSeconds).Delayed(PopSeconds);
        sprout.TweenScale(1, 2 * PopSeconds).Eased(Ease.OutBack).Delayed(PopSeconds / 2);
        sprout.Rotated(-4).TweenRotation(4, 2 * PopSeconds).Eased(Ease.InOutSine).Yoyo();
    }

    private void FollowHand() => line.SetPoints([.. swiped, hand.Node.Position]);
}
