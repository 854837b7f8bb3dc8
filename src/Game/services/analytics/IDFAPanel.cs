namespace Marrowleaf.Game;

/// <summary>The tracking consent, which no platform of ours asks for.</summary>
public static class IDFAPanel
{
    public static void LevelInit()
    {
    }
}
