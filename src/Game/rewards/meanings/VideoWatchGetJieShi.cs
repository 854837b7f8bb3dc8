namespace Marrowleaf.Game;

/// <summary>The popup that offers a word's meaning for watching a video.</summary>
public sealed class VideoWatchGetJieShi : MeaningVideoPopup
{
    public const string Name = "VideoWatchGetJieShi";

    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;
    private const float PulseDelay = 0.65f;

    /// <summary>The word on offer.</summary>
    public static string str { get; private set; } = "";

    /// <summary>The indexes of its hidden letters.</summary>
    public static List<int> Alist { get; private set; } = [];

    public Button RewardBtn { get; set; } = null!;

    /// <summary>Makes the offer, if there is a video.</summary>
    public static void Open(string s, List<int> l)
    {
        if (AD.ad?.Hascash(false) == true)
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
        AD.ad?.jili();
        StasticsReporter.reportVideo(StasticsReporter.VideoRequested);
    }

    public void RewardBtnAnimPlay(float delay) => RewardBtn.TweenScale(PulseScale, PulseSeconds).Yoyo().Delayed(delay);

    public void RewardBtnAnimStop() => RewardBtn.Scaled(1).KillTweens();

    protected override void OnCreated()
    {
        content.Value = $"Look up the meanings of \"{str}\" for free by watching videos!";
        RewardBtnAnimPlay(PulseDelay);
    }
}
