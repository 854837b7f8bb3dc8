namespace Marrowleaf.Game;

/// <summary>Hides its object outside test mode.</summary>
public sealed class testobj : Component
{
    protected override void OnCreated() => Node.Active = ShareClass.TestMode;
}
