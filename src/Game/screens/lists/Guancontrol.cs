/*
 * Lists one pack's levels as rows, loads their badges before Fill runs, and scrolls to the first
 * unsolved level.
 */
namespace Marrowleaf.Game;

/// <summary>The level list of the classic look.</summary>
public sealed class Guancontrol : LevelList
{
    public const float RowPitch = 230;

    /// <summary>The template of a row.</summary>
    public required Func<Guanlevel> guan { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        MySprite.initScenSprite(ListSprites.BadgeList);
    }

    protected override void Fill()
    {
        var (first, count) = PackLayout.Current.LevelsOf(ShareClass.Pack);
        for (var i = 0; i < count; i++)
        {
            cont.Adopt(guan()).set(first + i, i + 1);
        }

        // Counts the rows above the current one: 3 solved scroll to 690. A finished pack opens at
        // the top.
        var solved = Finished - first;
        rectS.ScrollTo(solved < count ? solved * RowPitch : 0);
    }
}
