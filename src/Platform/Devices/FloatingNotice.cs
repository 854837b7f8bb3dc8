namespace Marrowleaf.Platform;

/// <summary>A reminder that floats over other apps, with a button that leads back into the game.</summary>
/// <param name="Type">3 for the plain invitation, 1 for a hinted word or a gift.</param>
/// <param name="Themed">Dressed for the theme looks instead of the classic one.</param>
public sealed record FloatingNotice(int Id, int Type, string Message, string ButtonLabel, bool Themed);
