namespace Marrowleaf.Game;

/// <summary>The popup that offers a word's meaning for watching a video.</summary>
public sealed class VideoWatchGetJieShi : VideoPopup
{
    public const string Name = "VideoWatchGetJieShi";

    private const float PulseDelay = 0.65f;

    /// <summary>The word on offer.</summary>
    public static string str { get; private set; } = "";

    /// <summary>The indexes of its hidden letters.</summary>
    public static List<int> Alist { get; private set; } = [];

    public Button RewardBtn { get; set; } = null!;

    /// <summary>Makes the offer, if there is a video.</summary>
    public static void Open(string s, List<int> l)
    {
        if (FreeVideo.IsAvailable)
        {
            (str, Alist) = (s, l);
            CreatPrefabsForName(Name, 0, true);
        }
    }

    public void watchbtn()
    {
        PlaySound.Click();
        RewardBtn.Interactable = false;
        RewardBtnAnimStop();
        HideWithOverlay();
        ShareClass.needJieShiWord = str;
        ShareClass.needJieShiWordAlist = Alist;
        ShareClass.RewardType = RewardType.Explain;
        FreeVideo.Show();
    }

    public void RewardBtnAnimPlay(float delay) => RewardBtn.StartPulse(delay);

    public void RewardBtnAnimStop() => RewardBtn.StopPulse();

    protected override void OnCreated()
    {
        content.Value = $"Look up the meanings of \"{str}\" for free by watching videos!";
        RewardBtnAnimPlay(PulseDelay);
    }
}
