namespace Marrowleaf.Game;

/// <summary>Turns two pictures of rays slowly against each other while they show.</summary>
/// <param name="xuanz1">The rays that turn counter-clockwise.</param>
/// <param name="xuanz2">The rays that turn clockwise.</param>
public sealed class finishxuanz(INode xuanz1, INode xuanz2) : Component
{
    private const float TurnSeconds = 30;

    protected override void OnEnabled()
    {
        Turn(xuanz1, 360);
        Turn(xuanz2, -360);
    }

    protected override void OnDisabled()
    {
        xuanz1.KillTweens();
        xuanz2.KillTweens();
    }

    private static void Turn(INode rays, float degrees) =>
        rays.TweenRotation(rays.Node.Rotation + degrees, TurnSeconds).Eased(Ease.Linear).Looped();
}
