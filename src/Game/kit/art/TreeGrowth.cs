namespace Marrowleaf.Game;

/// <summary>The measurements of a tree at one stage.</summary>
internal sealed record TreeGrowth(TreeSpecies Species, int Stage)
{
    private const float YoungScale = 0.7f;
    private const int StagesToFillOut = 4;

    /// <summary>Whether it is still a stem with single leaves.</summary>
    public bool IsSeedling => Stage < Species.FirstWoodyStage;

    /// <summary>Stages since it sprouted.</summary>
    public int Age => Stage - Species.FirstStage;

    /// <summary>From 0 at the first stage with a crown to 1 when full-grown.</summary>
    public float Maturity => Math.Max(0, Stage - Species.FirstWoodyStage) / (float)(Species.LastStage - Species.FirstWoodyStage);

    public float Scale => float.Lerp(YoungScale, 1, Maturity);

    public float LeafLength => Species.LeafLength * float.Lerp(1.3f, 1, Maturity);

    public float LawnRadius => float.Lerp(230, 340, Age / (float)(Species.LastStage - Species.FirstStage));

    public Limb Trunk => new(
        Vector2.Zero,
        new Vector2(0, -170) * Scale,
        new Vector2(Species.Sway, -300) * Scale,
        new Vector2(-Species.Sway / 3, -640) * Scale,
        BaseWidth: float.Lerp(38, Species.Girth, Maturity),
        TipWidth: 12,
        Flare: 0.1f);

    public IEnumerable<Bough> Boughs => Species.Boughs.Where(bough => bough.Stage <= Stage);

    public Vector2 CentreOf(Bough bough) => new Vector2(bough.X, bough.Y) * Scale;

    /// <summary>The half width and half height of a bough's clump. A young tree's few clumps are large for its size.</summary>
    public Vector2 SizeOf(Bough bough)
    {
        // Late boughs have fewer stages left in which to fill out.
        var stages = Math.Min(StagesToFillOut, Species.LastStage - bough.Stage);
        var fullness = stages == 0 || bough.Stage == Species.FirstWoodyStage ? 1 : (Stage - bough.Stage) / (float)stages;
        var radius = bough.Radius * float.Lerp(0.94f, 1, Maturity) * float.Lerp(0.8f, 1, Math.Min(1, fullness));
        return new(radius, radius * Species.Flatness);
    }

    /// <summary>Whether a point lies in a bough's clump, at least <paramref name="margin"/> from its rim.</summary>
    public bool Covers(Bough bough, Vector2 point, float margin) =>
        ((point - CentreOf(bough)) / (SizeOf(bough) - new Vector2(margin))).LengthSquared() < 1;

    public Limb BranchOf(Bough bough) => Limb.Branch(Trunk.At(bough.Fork), CentreOf(bough), Trunk.WidthAt(bough.Fork) * 0.56f);
}
