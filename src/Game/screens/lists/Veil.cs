namespace Marrowleaf.Game;

/// <summary>Fades its object away when the scene starts, and then hides it.</summary>
public sealed class Veil : Component
{
    private const float Seconds = 0.2f;

    protected override void OnStarted() => this.TweenGroupAlpha(0, Seconds).OnComplete(() => Node.Active = false);
}
