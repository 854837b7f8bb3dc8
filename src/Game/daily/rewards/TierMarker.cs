namespace Marrowleaf.Game;

/// <summary>A tier's prize on the month's star bar.</summary>
public sealed class TierMarker : Component
{
    /// <summary>The room that a marker takes on the bar.</summary>
    public const float Side = 80;

    /// <summary>The tick of a claimed tier, drawn by its fill amount.</summary>
    public required Image gou { get; init; }

    /// <summary>The stars won over the stars needed.</summary>
    public required Text Text { get; init; }

    /// <summary>The stars needed, which stand in for <see cref="Text"/>.</summary>
    public required Node goal { get; init; }

    public void ShowProgress(int stars, int needed)
    {
        Text.Shown().Value = $"{stars}/{needed}";
        goal.Active = false;
    }

    public void HideProgress()
    {
        Text.Hidden();
        goal.Active = true;
    }
}
