namespace Marrowleaf.Game;

/// <summary>The offer of a free-coin video, with the countdown to it.</summary>
public sealed class VideoWatch : VideoPopup
{
    public const string Name = "VideoWatch";

    /// <summary>The button that starts the video.</summary>
    public Button jilibtn { get; set; } = null!;

    /// <summary>That button's label: the countdown, and then the invitation.</summary>
    public required Text Freet { get; init; }

    /// <summary>The sparkles.</summary>
    public required INode lizi { get; init; }

    public static void Open()
    {
        if (Adbtn.AboutJili())
        {
            CreatPrefabsForName(Name, 0, true);
        }
    }

    public void watchbtn()
    {
        PlaySound.Click();
        jilibtn.Interactable = false;
        RewardBtnAnimStop();
        HideWithOverlay();
        FreeVideo.Show();
    }

    public override void guan()
    {
        base.guan();
        lizi.Hidden();
    }

    public void RewardBtnAnimPlay(float delay) => jilibtn.StartPulse(delay);

    public void RewardBtnAnimStop() => jilibtn.StopPulse();

    protected override void OnCreated() => StartRoutine(FreeActor());

    /// <summary>Counts down, and then offers the video.</summary>
    private IEnumerator<Wait> FreeActor()
    {
        jilibtn.Interactable = false;
        for (var seconds = Adbtn.jilitime; seconds > 0; seconds--)
        {
            Freet.Value = FreeVideo.Countdown(seconds);
            content.Value = Strings.Format("jilitishi", Freet.Value);
            yield return Wait.Seconds(1);
        }

        content.Value = FreeVideo.Offer;
        Freet.Value = Strings.Get("Get It");
        jilibtn.Interactable = true;
        RewardBtnAnimPlay(PopSeconds);
    }
}
