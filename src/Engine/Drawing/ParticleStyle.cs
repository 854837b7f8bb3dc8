namespace Marrowleaf.Engine;

/// <summary>What a <see cref="Particles"/> effect gives off. Each particle draws its own value from every range.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles given off at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.9f);

    public (float Min, float Max) Size { get; init; } = (24, 48);

    public (float Min, float Max) Speed { get; init; } = (80, 240);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-120, 120);

    /// <summary>The box about the object's pivot in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, as a rate.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's size at the end of its life, relative to its start.</summary>
    public float EndScale { get; init; } = 0.4f;

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles stay where they were born when the object moves, which makes a trail.</summary>
    public bool StaysBehind { get; init; }
}
