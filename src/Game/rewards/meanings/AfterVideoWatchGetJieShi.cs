namespace Marrowleaf.Game;

/// <summary>The popup that says that a video has unlocked a word's meaning.</summary>
public sealed class AfterVideoWatchGetJieShi : VideoPopup
{
    public const string Name = "AfterVideoWatchGetJieShi";

    public static void Open() => CreatPrefabsForName(Name, 0, true);

    /// <summary>Goes on to the meaning.</summary>
    public void watchbtn()
    {
        PlaySound.Click();
        HideWithOverlay();
        DictionaryBuy.OpenDicPanel();
    }
}
