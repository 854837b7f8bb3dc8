namespace Marrowleaf.Playtest;

/// <summary>What can be seen of the game at one moment. Positions are surface pixels from the top left.</summary>
/// <param name="Popups">Template names, oldest first.</param>
/// <param name="Level">The level index.</param>
/// <param name="Buttons">Those that a press would reach now.</param>
/// <param name="Problems">What a player would see as broken.</param>
/// <param name="Errors">The exceptions logged so far.</param>
/// <param name="Opened">The links and mails that the game asked to open.</param>
/// <param name="Quit">The game has asked to end.</param>
public sealed record GameState(
    string Scene,
    string[] Popups,
    int Coins,
    int Level,
    LetterKey[] Keys,
    Answer[] Answers,
    ReachableButton[] Buttons,
    string[] Texts,
    string[] Problems,
    string[] Errors,
    string[] Opened,
    bool Quit)
{
    public bool HasButton(string name) => Buttons.Any(button => button.Name == name);
}

public sealed record LetterKey(string Letter, int X, int Y);

/// <param name="Cells">Each cell's state digit.</param>
public sealed record Answer(string Word, string Cells);

public sealed record ReachableButton(string Name, int X, int Y);
