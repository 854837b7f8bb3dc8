namespace Marrowleaf.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Goes on in the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>Goes on after that time, and never in the same frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Goes on in the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine, starting at once, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
