namespace Marrowleaf.DevServer;

/// <summary>What a code pays. A request does not say who is asking, so its uses are counted over all players.</summary>
public sealed record GiftCode(int Coins, int UsesLeft);
