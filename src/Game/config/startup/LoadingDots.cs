/*
 * Recomputes each child's alpha from the clock every frame, delaying later children.
 */
namespace Marrowleaf.Game;

/// <summary>Sends a wave of light along its children.</summary>
public sealed class LoadingDots : Component
{
    private const double WavesPerSecond = 1.2;
    private const double LagPerDot = 0.18;
    private const float Dimmest = 0.3f;

    protected override void OnUpdate()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // Clamping the sine's negative half keeps a dot at its dimmest for half of each wave.
            var glow = (float)Math.Max(0, Math.Sin((Time.Now * WavesPerSecond - i * LagPerDot) * Math.Tau));
            Node.Children[i].Alpha = float.Lerp(Dimmest, 1, glow);
        }
    }
}
