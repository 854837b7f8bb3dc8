namespace Marrowleaf.Game;

/// <summary>A list of the current language's packs, page by page.</summary>
public abstract class ChapterList : ListScreen
{
    protected override string BackScene => HomeControl.SceneName;

    protected override void OnCreated()
    {
        base.OnCreated();
        ReadChapter.packNow(ShareClass.NoLevel);
    }

    /// <summary>Sizes the content and gives it its pages, which stay switched off until they are scrolled to.</summary>
    protected void CreatePages<T>(float height, Func<T> template, Action<T, int> fill) where T : Component
    {
        cont.Sized(Viewport.ReferenceSize.X, height);
        var pages = rectS.Node.Attach(new InViewOnly(rectS));
        for (var num = 0; num < Chapters.PageCount; num++)
        {
            var page = cont.Adopt(template().Hidden());
            fill(page, num);
            pages.Add(page);
        }
    }

    /// <summary>Jumps to an offset, or as near as the list allows.</summary>
    protected void ScrollTo(float offset)
    {
        rectS.ScrollTo(offset);
        rectS.Node.Get<InViewOnly>()!.Refresh();
    }
}
