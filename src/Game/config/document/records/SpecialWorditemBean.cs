namespace Marrowleaf.Game.Server.Data;

/// <summary>What a star pays on the level indexes below <see cref="Level"/>.</summary>
public sealed record SpecialWorditemBean
{
    public int Level { get; init; }

    [Expect(Shape.Positive)]
    public int Coins { get; init; }
}
