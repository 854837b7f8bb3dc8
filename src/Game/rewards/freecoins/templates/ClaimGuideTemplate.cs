namespace Marrowleaf.Game;

/// <summary>The guide to a first reward.</summary>
public static class ClaimGuideTemplate
{
    /// <summary>Wide enough to cover any screen, whatever the size and place of the object that the guide is put under.</summary>
    private const float DimSide = 5000;

    [Template(nameof(RewardYd), Variant.Plain)]
    public static INode ClaimGuide()
    {
        var guide = new RewardYd { shou = Kit.Hand() };
        return guide.Sized(DimSide).Catching().With(new Image(Sprite.Solid, Color.Black.WithAlpha(0.6f))).Holding(guide.shou);
    }
}
