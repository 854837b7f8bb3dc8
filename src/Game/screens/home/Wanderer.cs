namespace Marrowleaf.Game;

/// <summary>Lets a bit of scenery, such as a butterfly or a cloud, roam about the place where the template put it.</summary>
/// <param name="reach">How far it strays each way.</param>
/// <param name="periods">The seconds that it takes to swing across and back, and up and down.</param>
public sealed class Wanderer(Vector2 reach, Vector2 periods) : Component
{
    private Vector2 home;
    private float age;

    /// <summary>The degrees by which it leans into its way.</summary>
    public float Lean { get; init; }

    protected override void OnCreated() => home = Node.Position;

    protected override void OnUpdate()
    {
        age += Time.Delta;
        var phase = new Vector2(age * MathF.Tau) / periods;
        Node.Position = home + reach * Vector2.Sin(phase);
        Node.Rotation = -Lean * MathF.Cos(phase.X);
    }
}
