namespace Marrowleaf.Game;

/// <summary>The particle effects that screens share. Vary one with a <c>with</c> expression.</summary>
public static class Bursts
{
    /// <summary>A small puff of golden sparkles.</summary>
    public static ParticleStyle Sparkles { get; } = new(Art.Effect("sparkle"))
    {
        Burst = 9,
        Life = (0.4f, 0.7f),
        Size = (30, 60),
        Speed = (160, 340),
        Drag = 3,
        Colors = [Color.White, Tone.Gold.Light, Tone.Gold.Base],
    };

    /// <summary>Sparkles that keep winking over something worth pressing.</summary>
    public static ParticleStyle Twinkle { get; } = Sparkles with
    {
        Burst = 1,
        Rate = 4,
        Life = (0.7f, 1.2f),
        Size = (24, 48),
        Speed = (0, 30),
        Area = new Vector2(150),
    };

    /// <summary>A fountain of paper for a win.</summary>
    public static ParticleStyle Confetti { get; } = new(Art.Effect("confetti"))
    {
        Burst = 70,
        Life = (1.6f, 2.6f),
        Size = (28, 48),
        Speed = (700, 1900),
        Direction = (45, 135),
        Spin = (-420, 420),
        Gravity = 1100,
        Drag = 1.8f,
        EndScale = 0.9f,
        Colors = [Tone.Gold.Base, Tone.Red.Light, Tone.Green.Light, Tone.Sky.Light, Tone.Violet.Light, Color.White],
    };
}
