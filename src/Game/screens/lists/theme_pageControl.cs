namespace Marrowleaf.Game;

/// <summary>The chapter list of the theme looks.</summary>
public sealed class theme_pageControl : ChapterList
{
    private const float BottomMargin = 220;

    /// <summary>The template of a page.</summary>
    public required Func<theme_pageP> page { get; init; }

    /// <summary>The height of the first page.</summary>
    public float gapSize { get; init; } = theme_pageP.FirstHeight;

    protected override void OnCreated()
    {
        base.OnCreated();
        theme_pL.finspr = MySprite.GetLanguesprite(FinishSprites.StampName(ShareClass.languenow));
    }

    protected override void OnDestroyed() => theme_pL.finspr = null;

    protected override void Fill()
    {
        var partPage = Chapters.LeftOver > 0 ? theme_pageP.HeightFor(Chapters.LeftOver) : 0;
        var height = gapSize + Chapters.FullPages * theme_pageP.Pitch + partPage + BottomMargin;
        CreatePages(height, page, (panel, num) => panel.setNum(num));

        // The cells show how far the player has come, but the list opens where they played last.
        ReadChapter.packNow(Prefs.GetInt(ShareClass.NOWL));
        var current = Chapters.PageOf(ShareClass.Pack);
        ScrollTo(current == 0 ? 0 : gapSize + (current - 1) * theme_pageP.Pitch);
    }
}
