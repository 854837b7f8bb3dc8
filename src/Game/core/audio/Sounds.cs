namespace Marrowleaf.Game;

/// <summary>The indexes of the sound effects, for <see cref="PlaySound.playsound"/>.</summary>
public static class Sounds
{
    public const int Click = 0;
    public const int LetterKey = 1;
    public const int Coin = 2;
    public const int LevelComplete = 3;
    public const int LetterLands = 4;
    public const int NewAnswer = 5;
    public const int Shuffle = 6;
    public const int WrongWord = 7;
    public const int AlreadyFound = 8;
    public const int NewBonusWord = 9;
    public const int HintBought = 10;

    /// <summary>The first of the six rising steps of praise.</summary>
    public const int FirstPraise = 11;

    public const int Count = 17;
}
