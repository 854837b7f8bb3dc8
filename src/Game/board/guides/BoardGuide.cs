namespace Marrowleaf.Game;

/// <summary>A popup that teaches the board by lifting some of its pieces above the overlay.</summary>
public abstract class BoardGuide : tanchuang
{
    private const float HandLarge = 1.05f;
    private const float HandSmall = 0.95f;
    private const float HandBeatSeconds = 0.5f;

    /// <summary>Starts the endless pulse of a pointing hand. Pausing it leaves the hand at its own size.</summary>
    public static Tween Pulse(INode hand) => new Sequence(hand.Scaled(HandLarge))
        .Append(hand.TweenScale(HandSmall, HandBeatSeconds))
        .Append(hand.TweenScale(HandLarge, HandBeatSeconds))
        .Looped()
        .OnPause(() => hand.Scaled(1));

    /// <summary>Leaves the board as the guide found it. It may run twice, and before the guide has started.</summary>
    protected abstract void PutBack();

    protected void Close()
    {
        PutBack();
        HideWithOverlay();
    }

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnDisabled()
    {
        // Another popup can take the overlay away, and what is still lifted then would be destroyed with the guide.
        PutBack();
        base.OnDisabled();
    }
}
