namespace Marrowleaf.Game;

/// <summary>A page of the theme chapter list.</summary>
public sealed class theme_pageP : Component
{
    public const float CellPitch = 180;
    public const float FirstHeight = 650;

    /// <summary>From one full page to the next.</summary>
    public const float Pitch = 1010;

    /// <summary>A page's height without its cells.</summary>
    private const float FrameHeight = 290;

    /// <summary>The page's title.</summary>
    public required Text titleT { get; init; }

    /// <summary>The four cells.</summary>
    public required theme_pL[] pagel { get; init; }

    public static float HeightFor(int cells) => cells * CellPitch + FrameHeight;

    /// <summary>Makes this the page of that index.</summary>
    public void setNum(int num)
    {
        var (first, count) = Chapters.PacksOn(num);
        titleT.Value = Chapters.PageTitle(num);
        Node.At(0, num == 0 ? 0 : -(FirstHeight + (num - 1) * Pitch)).Sized(Node.Size.X, HeightFor(count));
        for (var i = 0; i < pagel.Length; i++)
        {
            pagel[i].Shown(i < count);
            if (i < count)
            {
                pagel[i].init(first + i);
            }
        }
    }
}
