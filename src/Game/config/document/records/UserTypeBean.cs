namespace Marrowleaf.Game.Server.Data;

/// <summary>The economies of the two segments.</summary>
public sealed record UserTypeBean
{
    public Usertype Pay_User { get; init; } = new();

    public Usertype NoPay_User { get; init; } = new();
}
