namespace Marrowleaf.Game;

/// <summary>A countdown to a free-coin video for a wait that the caller gives. Nothing in play opens it.</summary>
public sealed class jilitishi : tanchuang
{
    public const string Name = "jilitishi";

    /// <summary>The seconds left; below 0 the video is ready.</summary>
    public static int time { get; private set; }

    public required Text content { get; init; }

    /// <summary>The label of the popup's button.</summary>
    public required Text btntext { get; init; }

    /// <summary>Opens the popup with a wait in seconds.</summary>
    public static void tishi(int n)
    {
        time = n;
        CreatPrefabsForName(Name, 0, true);
    }

    /// <summary>The popup's button: the video, once the wait is over.</summary>
    public void OKbtn()
    {
        if (time >= 0)
        {
            backbtn();
            return;
        }

        PlaySound.Click();
        FreeVideo.Show();
        HideWithOverlay();
    }

    /// <summary>The close button.</summary>
    public void backbtn() => ClickAndPopOut();

    public override void tyback() => backbtn();

    public override void callback() => HideWithOverlay();

    protected override void OnCreated() => StartRoutine(runtime());

    protected override void OnEnabled() => nowPopup = this;

    /// <summary>Counts down, and then offers the video.</summary>
    private IEnumerator<Wait> runtime()
    {
        var button = btntext.Node.Parent!.Get<Button>()!;
        button.Interactable = false;
        for (; time >= 0; time--)
        {
            btntext.Value = FreeVideo.Countdown(time);
            content.Value = $"{FreeVideo.Offer} {Strings.Format("jilitishi", btntext.Value)}";
            yield return Wait.Seconds(1);
        }

        button.Interactable = true;
        content.Value = FreeVideo.Offer;
        btntext.Value = Strings.Get("Get It");
    }
}
