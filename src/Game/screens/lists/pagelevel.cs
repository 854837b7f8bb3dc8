namespace Marrowleaf.Game;

/// <summary>A pack's tile in the classic chapter list. The template makes it dim and locked.</summary>
public sealed class pagelevel : Component
{
    /// <summary>Of the words that mark the player's place in a classic list.</summary>
    public static readonly Color CurrentColor = Color.Bytes(0, 212, 255);

    /// <summary>The tile's pack.</summary>
    private int _page;

    public required Text title { get; init; }

    /// <summary>The pack's picture.</summary>
    public required Image imtitle { get; init; }

    /// <summary>The letter-count label.</summary>
    public required Text guige { get; init; }

    /// <summary>The frame.</summary>
    public required Image kuang { get; init; }

    /// <summary>The current pack's frame.</summary>
    public required Sprite k { get; init; }

    /// <summary>The mark of a locked or a finished pack.</summary>
    public required Image finishim { get; init; }

    /// <summary>The tick.</summary>
    public required Sprite gou { get; init; }

    /// <summary>The current pack's progress.</summary>
    public required Text Tf { get; init; }

    /// <summary>The shine that sweeps over the current pack.</summary>
    public required Node saog { get; init; }

    public void init(int pack)
    {
        _page = pack;
        Node.Get<Button>()!.Name = $"{nameof(selectPage)}:{pack}";
        title.Value = Chapters.PackTitle(pack);
        imtitle.Sprite = MySprite.GetScenSprite(ListSprites.ChapterName(pack));
        guige.Value = Chapters.LetterCount(pack);
        if (pack > ShareClass.Pack)
        {
            return;
        }

        (Node.Alpha, Node.Interactable) = (1, true);
        if (pack < ShareClass.Pack)
        {
            finishim.Sprite = gou;
            return;
        }

        var (done, count) = Chapters.Progress(pack);
        Tf.Shown().Value = $"<color=#ffd500>{done}</color>/{count}";
        kuang.Sprite = k;
        guige.Color = CurrentColor;
        finishim.Hidden();
        saog.Shown();
    }

    public void selectPage() => ListScreen.OpenPack(_page);
}
