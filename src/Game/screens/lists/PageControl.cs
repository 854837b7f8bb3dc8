namespace Marrowleaf.Game;

/// <summary>The chapter list of the classic look.</summary>
public sealed class PageControl : ChapterList
{
    /// <summary>The first page with the margins of the whole list.</summary>
    private const float BaseHeight = 990;

    private const float PartPageExtra = 290;
    private const float FirstPageScroll = 20;
    private const float SecondPageScroll = 630;

    /// <summary>The template of a page.</summary>
    public required Func<pangePanl> page { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        MySprite.initScenSprite(ListSprites.ChapterList);
    }

    protected override void Fill()
    {
        var partPage = Chapters.LeftOver > 0 ? Chapters.LeftOver * pangePanl.TilePitch + PartPageExtra : 0;
        CreatePages(BaseHeight + Chapters.FullPages * pangePanl.Pitch + partPage, page, (panel, num) => panel.setNum(num));

        var current = Chapters.PageOf(ShareClass.Pack);
        ScrollTo(current == 0 ? FirstPageScroll : SecondPageScroll + (current - 1) * pangePanl.Pitch);
    }
}
