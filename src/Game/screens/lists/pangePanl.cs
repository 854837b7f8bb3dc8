namespace Marrowleaf.Game;

/// <summary>A page of the classic chapter list. It is dim until the player has reached it.</summary>
public sealed class pangePanl : Component
{
    public const float Width = 940;
    public const float TilePitch = 190;

    /// <summary>From one full page to the next.</summary>
    public const float Pitch = 1050;

    /// <summary>A page's height without its tiles.</summary>
    private const float FrameHeight = 250;

    private const float FirstY = -20;
    private const float SecondY = -690;

    /// <summary>The page's title.</summary>
    public required Text titleT { get; init; }

    /// <summary>The four tiles.</summary>
    public required pagelevel[] pagel { get; init; }

    /// <summary>The three pictures of the page's frame.</summary>
    public required Image[] szx { get; init; }

    /// <summary>What they show on the page of the current pack.</summary>
    public required Sprite[] szxSp { get; init; }

    /// <summary>Makes this the page of that index.</summary>
    public void setNum(int num)
    {
        var (first, count) = Chapters.PacksOn(num);
        titleT.Value = Chapters.PageTitle(num);
        Node.At(0, num == 0 ? FirstY : SecondY - (num - 1) * Pitch).Sized(Width, count * TilePitch + FrameHeight);
        for (var i = 0; i < pagel.Length; i++)
        {
            pagel[i].Shown(i < count);
            if (i < count)
            {
                pagel[i].init(first + i);
            }
        }

        if (ShareClass.Pack >= first)
        {
            Node.Alpha = 1;
        }

        if (Chapters.PageOf(ShareClass.Pack) == num)
        {
            foreach (var (image, lit) in szx.Zip(szxSp))
            {
                image.Sprite = lit;
            }
        }
    }
}
