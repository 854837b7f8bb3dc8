/*
 * Runs a five second clip over the whole screen and reports how it ended. OnAttached builds the
 * layers, OnCreated starts the clock, takes the keys and sets the timer, and OnUpdate moves the
 * bar and countdown. The timer, the close button and the back key all finish through End, which
 * differs only in the flag it passes on.
 */
using System.Globalization;
using Marrowleaf.Game;

namespace Marrowleaf.Desktop;

/// <summary>A rewarded video: the <see cref="ClipFilm"/> with a countdown and a close button. It takes all the input.</summary>
/// <param name="ended">Called once, with true when the clip was watched to its end.</param>
public sealed class Clip(Action<bool> ended) : Component
{
    public const float Seconds = 5;

    private const float FadeInSeconds = 0.15f;
    private const float TopBarY = -96;

    private static readonly Look Look = Look.All[2];

    private readonly Text countdown = new("", Tone.Sky.Letters(Typography.Heading));
    private readonly ProgressBar progress = new(Look, width: 640, height: 40);
    private double startedAt;
    private int secondsShown;

    protected override void OnAttached() => Node.Named(nameof(Clip)).Stretched().Catching().Holding(
        new ClipFilm(Look),
        new Image(Shapes.Bar(Tone.Sky)).Sized(104).At(Anchor.TopLeft, 96, TopBarY).Holding(countdown.Stretched(Space.Tight)),
        Kit.CloseButton(Look, closeClip).At(Anchor.TopRight, -96, TopBarY),
        Kit.Label("ClipReward", Look.OnScene(Typography.Body)).Sized(880, 80).At(Anchor.Bottom, 0, 190),
        progress.At(Anchor.Bottom, 0, 110));

    protected override void OnCreated()
    {
        startedAt = Time.Now;
        Input.Capture = OnKey;
        Node.Alpha = 0;
        this.TweenGroupAlpha(1, FadeInSeconds);
        After(Seconds, () => End(watchedToTheEnd: true));
        // Fills in the countdown and bar at once instead of leaving them blank until the next
        // update.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var elapsed = (float)(Time.Now - startedAt);
        progress.Fill.FillAmount = elapsed / Seconds;
        // Rounds up, so 5 shows at the start and 1 from four seconds on; Max keeps a late frame
        // from showing 0. As secondsShown starts at 0, the first call always sets the text.
        var secondsLeft = Math.Max(1, (int)MathF.Ceiling(Seconds - elapsed));
        if (secondsLeft != secondsShown)
        {
            secondsShown = secondsLeft;
            countdown.Value = secondsLeft.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void OnKey(Key key)
    {
        if (key == Key.Back)
        {
            closeClip();
        }
    }

    private void closeClip() => End(watchedToTheEnd: false);

    private void End(bool watchedToTheEnd)
    {
        // Input is released and the node destroyed before the callback, so the game has its keys
        // back when ended runs.
        Input.Capture = null;
        Node.Destroy();
        ended(watchedToTheEnd);
    }
}
