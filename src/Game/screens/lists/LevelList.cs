namespace Marrowleaf.Game;

/// <summary>A list of the levels of the pack in <see cref="ShareClass.Pack"/>.</summary>
public abstract class LevelList : ListScreen
{
    /// <summary>The index of the first unfinished level.</summary>
    public static int Finished => Prefs.GetInt(ShareClass.FINISHNUM);

    protected override string BackScene => ChaptersScene;

    protected override void OnCreated()
    {
        base.OnCreated();

        // A player who has finished every level is in the pack after the last.
        ShareClass.Pack = Math.Clamp(ShareClass.Pack, 0, ShareClass.Packnum - 1);
        title.Value = Chapters.PackTitle(ShareClass.Pack);
    }
}
