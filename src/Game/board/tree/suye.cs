namespace Marrowleaf.Game;

/// <summary>The leaf tree.</summary>
public static class suye
{
    /// <summary>The stage that the tree has grown to.</summary>
    public static int GetGrownum => 0;
}
