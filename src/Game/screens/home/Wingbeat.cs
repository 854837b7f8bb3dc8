namespace Marrowleaf.Game;

/// <summary>Folds and opens a butterfly's picture, without end.</summary>
public sealed class Wingbeat(float seconds) : Component
{
    private const float FoldedWidth = 0.3f;

    protected override void OnStarted() => this.TweenScaleX(FoldedWidth, seconds).Eased(Ease.InOutSine).Yoyo();
}
