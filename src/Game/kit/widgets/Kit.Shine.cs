namespace Marrowleaf.Game;

public static partial class Kit
{
    /// <summary>A light that keeps sweeping from left to right. Give it the size of what it shines on.</summary>
    /// <param name="reach">From the middle to where the light starts and ends.</param>
    /// <param name="sweepSeconds">How long a sweep takes.</param>
    /// <param name="restSeconds">The pause between two sweeps.</param>
    /// <param name="color">Of the light; a faint white unless given.</param>
    public static Node Shine(float reach, float sweepSeconds, float restSeconds, Color? color = null)
    {
        var sweep = new saoguang
        {
            guan = new Image(Art.Effect("shine"), color ?? Color.White.WithAlpha(0.45f)),
            Startposition = new Vector2(-reach, 0),
            endposition = new Vector2(reach, 0),
            finishtime = sweepSeconds,
            delay = restSeconds,
        };
        return sweep.Named(nameof(saoguang)).Masking(Shapes.CardRadius).Holding(sweep.guan).Node;
    }

    /// <summary>The shine of a wide button, to be held by it.</summary>
    public static Node ButtonShine() => Shine(WideButtonWidth / 2 + 80, sweepSeconds: 1, restSeconds: 1.5f)
        .Stretched(6, 6, 6, 16)
        .Masking(ButtonHeight * 0.4f);
}
