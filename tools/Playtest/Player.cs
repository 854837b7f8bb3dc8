namespace Marrowleaf.Playtest;

/// <summary>Finishes levels as a player would, through guides and popups, with nothing but taps and swipes.</summary>
public sealed class Player(Session session)
{
    public void Play(int levels) => throw new CommandException($"There is no board to play {levels} on. {session.Whereabouts()}");
}
