namespace Marrowleaf.Game;

/// <summary>Centres its object a little above a line near the bottom of the screen.</summary>
public sealed class BtnInBottomAdjust : Component
{
    public const float Lift = 50;

    public required float basePosY { get; init; }

    protected override void OnCreated() => Node.Position = new Vector2(0, basePosY + Lift);
}
