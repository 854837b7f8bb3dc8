namespace Marrowleaf.Game;

/// <summary>The level list of the theme looks, in two to four sections unless the pack is tiny.</summary>
public sealed class theme_Guan : LevelList
{
    private const int TinyPack = 5;

    /// <summary>A pack of this many levels or more has sections of <see cref="SectionRows"/>; a smaller one is halved.</summary>
    private const int LargePack = 20;

    private const int SectionRows = 10;

    /// <summary>The scroll that brings a section's first row to the top of the view.</summary>
    private const float FirstRowScroll = 210;

    /// <summary>The template of a section.</summary>
    public required Func<theme_gPage> gPage { get; init; }

    /// <summary>Creates a section of num levels from start; part 0 is the first.</summary>
    public theme_gPage chuangj(int start, int num, int part)
    {
        var section = cont.Adopt(gPage());
        section.init(start, num, part);
        return section;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        theme_gL.passspr = MySprite.GetLanguesprite(ListSprites.LevelStampName(ShareClass.languenow));
    }

    protected override void OnDestroyed() => theme_gL.passspr = null;

    protected override void Fill()
    {
        ShareClass.guan = Finished;
        var (first, count) = PackLayout.Current.LevelsOf(ShareClass.Pack);
        var rowsAbove = 0;
        foreach (var (part, rows) in SectionSizes(count).Index())
        {
            var top = rowsAbove * theme_gPage.RowPitch + part * theme_gPage.Gap;
            var section = chuangj(first + rowsAbove, rows, part).At(0, -top);
            cont.Sized(Viewport.ReferenceSize.X, top + section.Node.Height);
            rowsAbove += rows;
        }

        rectS.ScrollTo(ScrollFor(ShareClass.guan - first, count));
    }

    private static int[] SectionSizes(int count) => count switch
    {
        TinyPack => [count],
        < LargePack => [count / 2, count - count / 2],
        _ => [.. Enumerable.Repeat(SectionRows, count / SectionRows)],
    };

    private static float ScrollFor(int solved, int count)
    {
        if (solved >= count)
        {
            return 0;
        }

        var sectionsAbove = count switch
        {
            TinyPack => 0,
            < LargePack => solved > count / 2 ? 1 : 0,
            _ => solved / SectionRows,
        };
        return FirstRowScroll + solved * theme_gPage.RowPitch + sectionsAbove * theme_gPage.Gap;
    }
}
