using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

/// <summary>
/// Runs a test body against the game's static classes, with fresh statics, an empty save, an empty stage and Playtest's
/// device. The game is not started; <see cref="Scenario.Inside(Action)"/> does the same in one that is.
/// </summary>
public static class Isolated
{
    public static void Run(Action body, SessionOptions? options = null) => Run(_ => body(), options);

    /// <summary>For a body that runs frames, moves the clock or gives input.</summary>
    public static void Run(Action<Session> body, SessionOptions? options = null)
    {
        using var scenario = new Scenario(options);
        scenario.Inside(body);
    }
}
