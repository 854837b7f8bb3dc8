namespace Marrowleaf.Game;

/// <summary>The guide to swiping between the tree pages.</summary>
public static class HuaKuangYd
{
    /// <summary>Whether the guide is due.</summary>
    public static bool IsOpen() =>
        ShareClass.languenow == Edition.English && Prefs.Has(ShareClass.REACHMAXTREE) && !Prefs.Has("maxtreeyd");
}
