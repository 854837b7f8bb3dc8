namespace Marrowleaf.Game;

/// <summary>One praise popup.</summary>
public sealed class guliimage : Component
{
    /// <summary>The picture of the words.</summary>
    public required Image im { get; init; }

    /// <summary>What lies behind the words.</summary>
    public required Image self { get; init; }

    /// <summary>The sparkles at the left end.</summary>
    public required Particles p { get; init; }

    /// <summary>The sparkles at the right end.</summary>
    public required Particles p1 { get; init; }

    public void play()
    {
        p.Play();
        p1.Play();
    }
}
