namespace Marrowleaf.Game;

/// <summary>The particles and lights of the level-complete popup. The particles are hidden, and play when shown.</summary>
public static class FinishEffects
{
    /// <summary>Sparkles that wink around the tree.</summary>
    public static Node Twinkles() =>
        Effect(Bursts.Twinkle with { Burst = 8, Rate = 7, Size = (26, 58), Area = new Vector2(640, 520) });

    /// <summary>Confetti that bursts out of the popup, beyond the game's canvas where the window is wider.</summary>
    public static Node Confetti()
    {
        var confetti = Effect(Bursts.Confetti with { Area = new Vector2(520, 40), Speed = (400, 1400), Direction = (15, 165) });
        confetti.SpillsBeyondCanvas = true;
        return confetti;
    }

    /// <summary>Specks of light that drift up beside the popup.</summary>
    public static Node Motes() => Effect(Bursts.Twinkle with
    {
        Rate = 9,
        Life = (1.6f, 2.8f),
        Speed = (60, 150),
        Direction = (80, 100),
        Area = new Vector2(1040, 320),
    });

    /// <summary>Lights that stream up from the roots while the tree grows.</summary>
    public static Node RisingLights() => Effect(Bursts.Sparkles with
    {
        Burst = 0,
        Rate = 30,
        Duration = 2.8f,
        Life = (0.9f, 1.4f),
        Speed = (180, 380),
        Direction = (80, 100),
        Drag = 0,
        Area = new Vector2(460, 60),
    });

    /// <summary>Leaves that whirl out of the growing tree.</summary>
    public static Node WhirlingLeaves() => Effect(new ParticleStyle(suye.LeafSprite)
    {
        Rate = 9,
        Duration = 2.6f,
        Life = (1, 1.5f),
        Size = (36, 60),
        Speed = (200, 380),
        Direction = (10, 170),
        Spin = (-300, 300),
        Gravity = 260,
        Drag = 1,
        EndScale = 0.8f,
    });

    /// <summary>Two sets of rays that turn against each other.</summary>
    public static Node TurningRays(float side, Color color)
    {
        var (outer, inner) = (Kit.Rays(side, color), Kit.Rays(side * 0.72f, color).Rotated(10));
        return new finishxuanz(outer, inner).Named("zhuan").Holding(outer, inner).Node;
    }

    private static Node Effect(ParticleStyle style) => new Particles(style) { PlaysWhenShown = true }.Hidden().Node;
}
