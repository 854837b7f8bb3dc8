namespace Marrowleaf.Game;

/// <summary>Marks a button as leading to something new, until any button that leads there has been pressed.</summary>
/// <param name="key">Holds 1 once the mark has been cleared.</param>
/// <param name="cleared">The event that clears all of the feature's marks.</param>
public abstract class FeatureBadge(string key, GameEvent cleared) : Component
{
    /// <summary>The mark.</summary>
    public required Node Badge { get; init; }

    public void CancelBadge()
    {
        Prefs.SetInt(key, 1);
        UpdateBadge();
    }

    /// <summary>Shows or hides the mark, except over a daily or a crossword board.</summary>
    public void UpdateBadge()
    {
        if (!ShareClass.isDayGame && !ShareClass.isCrossGame)
        {
            Badge.Active = Prefs.GetInt(key) == 0;
        }
    }

    protected override void OnStarted()
    {
        cleared.Subscribe(this, CancelBadge);
        UpdateBadge();
    }
}
