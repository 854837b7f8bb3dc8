namespace Marrowleaf.Game;

/// <summary>The sparkle on a cell that a hint has just revealed. It fits itself to the cell and soon removes itself.</summary>
public sealed class hintScal : Component
{
    /// <summary>The cell size that <see cref="lizi1"/> is designed for.</summary>
    public const float FlashSide = 83;

    /// <summary>The cell size that <see cref="lizi2"/> is designed for.</summary>
    public const float SparksSide = 66;

    private const float LifeSeconds = 0.6f;

    /// <summary>The cell size of the running board.</summary>
    public static float size { get; set; }

    /// <summary>The ring of light.</summary>
    public required Particles lizi1 { get; init; }

    /// <summary>The sparks.</summary>
    public required Particles lizi2 { get; init; }

    protected override void OnCreated()
    {
        lizi1.Scaled(size / FlashSide).Play();
        lizi2.Scaled(size / SparksSide).Play();
        After(LifeSeconds, Node.Destroy);
    }
}
