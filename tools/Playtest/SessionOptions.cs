namespace Marrowleaf.Playtest;

/// <summary>The device that a <see cref="Session"/> pretends to be.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The local time at start, by default a Monday morning. It moves with the frames.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 2, 10, 0, 0);

    public string Locale { get; init; } = "en-US";

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Server { get; init; } = "";

    /// <summary>The account to sign in to. Without one, the seed decides it.</summary>
    public string Account { get; init; } = "";

    public bool TestMode { get; init; }
}
