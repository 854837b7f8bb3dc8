namespace Marrowleaf.Game;

/// <summary>Builds the coin counter of a scene.</summary>
public static class CoinCounter
{
    private const float FlyingCoinSide = 84;
    private const float PuffSide = 90;

    /// <summary>
    /// A counter in the top right corner. Make it a direct child of the scene's canvas, so that it can be raised above
    /// the overlay.
    /// </summary>
    public static scjinbi Create(Look look)
    {
        var plate = Kit.CoinPlate(look, out var coin, out var amount).Named("jinbi").Docked(Anchor.TopRight, -Space.Medium, -40);
        return plate.Node.Attach(new scjinbi { jinbitext = amount, jibitran = coin, jibiArc = FlyingCoin, jinbiyun = Puff });
    }

    private static ArcMove FlyingCoin() => Kit.Picture(Art.Item("coin"), FlyingCoinSide).Node.Attach(new ArcMove());

    private static Image Puff() => Kit.Picture(Art.Effect("sparkle"), PuffSide);
}
