namespace Marrowleaf.Game;

/// <summary>What flies from the hint buttons, and the sparkle where a letter lands.</summary>
public static class HintEffects
{
    private static readonly ParticleStyle Trail = Bursts.Twinkle with { Rate = 50, Area = new Vector2(60), StaysBehind = true };

    private static readonly ParticleStyle Flash = new(Art.Effect("ring"))
    {
        Burst = 1,
        Life = (0.45f, 0.45f),
        Size = (hintScal.FlashSide, hintScal.FlashSide),
        Speed = (0, 0),
        Spin = (0, 0),
        EndScale = 1.9f,
        Colors = [Tone.Gold.Light],
    };

    private static readonly ParticleStyle Sparks = Bursts.Sparkles with
    {
        Life = (0.35f, 0.55f),
        Size = (hintScal.SparksSide / 4, hintScal.SparksSide / 2),
        Speed = (hintScal.SparksSide * 1.5f, hintScal.SparksSide * 3),
    };

    /// <summary>The letter in <see cref="themeHint.Value"/>: aglow in the classic look, and on its tile in the others.</summary>
    public static ArcMove FlyingLetter(Look look)
    {
        var flight = new ArcMove().Holding(new Particles(Trail) { PlaysWhenShown = true });
        if (look.IsClassic)
        {
            return flight.Holding(Kit.Glow(220, look.LineColor), new Text(themeHint.Value, look.OnScene(Typography.Display)));
        }

        var letter = look.Number == Look.Bakery ? Biscuits.Letter(themeHint.Side) : null;
        var tile = new themeHint { im = new Image().Sized(themeHint.Side).Holding(letter), keyText = letter };
        return flight.With(tile).Holding(tile.im);
    }

    public static hintScal Sparkle()
    {
        var sparkle = new hintScal { lizi1 = new Particles(Flash), lizi2 = new Particles(Sparks) };
        return sparkle.Holding(sparkle.lizi1, sparkle.lizi2);
    }

    /// <summary>A key's count badge on its way, still blank.</summary>
    public static ArcMove FlyingBadge() => new ArcMove().Holding(Kit.Glow(130), new Image(Shapes.Bar(Tone.Red)).Sized(46));
}
