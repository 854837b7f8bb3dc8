namespace Marrowleaf.Game;

/// <summary>The offer of a free-coin video, with the countdown to it.</summary>
public sealed class VideoWatch : tanchuang
{
    public const string Name = "VideoWatch";

    public required Text content { get; init; }

    /// <summary>The button that starts the video.</summary>
    public Button jilibtn { get; set; } = null!;

    /// <summary>That button's label: the countdown, and then the invitation.</summary>
    public required Text Freet { get; init; }

    /// <summary>The sparkles.</summary>
    public required INode lizi { get; init; }

    public required Image ADIcon { get; init; }

    /// <summary>The video's picture for most languages, for French and for Spanish.</summary>
    public required Sprite[] Adicons { get; init; }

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
        HideWithOverlay();
        FreeVideo.Show();
    }

    /// <summary>Closes the popup.</summary>
    public void guan()
    {
        ClickAndPopOut();
        lizi.Hidden();
    }

    public override void tyback() => guan();

    public override void callback() => HideWithOverlay();

    protected override void OnCreated() => StartRoutine(FreeActor());

    protected override void OnEnabled()
    {
        nowPopup = this;
        ADIcon.Sprite = Adicons[ShareClass.languenow switch { Edition.French => 1, Edition.Spanish => 2, _ => 0 }];
    }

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
        jilibtn.StartPulse(PopSeconds);
    }
}
