namespace Marrowleaf.Game;

/// <summary>A section of the theme level list.</summary>
public sealed class theme_gPage : Component
{
    public const float RowPitch = 150;

    /// <summary>What a section adds to the list besides its rows.</summary>
    public const float Gap = 300;

    /// <summary>A section's height without its rows.</summary>
    private const float FrameHeight = 270;

    private const float FirstRowY = -300;

    /// <summary>The template of a row.</summary>
    public required Func<theme_gL> gl { get; init; }

    public required Text title { get; init; }

    /// <summary>Fills the section with num levels from start; part 0 is called A.</summary>
    public void init(int start, int num, int part)
    {
        title.Value = Chapters.PartTitle(part);
        Node.Sized(Viewport.ReferenceSize.X, num * RowPitch + FrameHeight);
        for (var i = 0; i < num; i++)
        {
            var row = Node.Adopt(gl()).At(Anchor.Top, 0, FirstRowY - i * RowPitch);
            row.init(start + i);
            row.xian.Active = i < num - 1;
        }
    }
}
