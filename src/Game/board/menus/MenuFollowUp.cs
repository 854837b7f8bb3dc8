namespace Marrowleaf.Game;

/// <summary>What a pause or settings popup opens once it has popped out.</summary>
public enum MenuFollowUp
{
    None,
    Help,
    CloudSave,
    Looks,
    Language,
    GiftCode,
    LineStyle,
}
