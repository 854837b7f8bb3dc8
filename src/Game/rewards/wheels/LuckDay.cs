namespace Marrowleaf.Game;

/// <summary>The lucky wheel, which pays one of six prizes. Nothing in play opens it.</summary>
public class LuckDay : tanchuang
{
    public const string Name = "LuckDay";
    public const float SectorDegrees = 60;

    protected const float SpinSeconds = 3;

    private const float SpinDegrees = 1800;
    private const int MostDegreesOffCentre = 25;
    private const float CloseDelay = 4.6f;
    private const float LightStepSeconds = 0.5f;
    private const float OpenDimness = 0.8f;
    private const float ClosedDimness = 0.4f;

    /// <summary>The prize that each of ten equally likely tickets wins.</summary>
    private static readonly int[] Tickets = [0, 1, 1, 2, 3, 4, 4, 4, 5, 5];

    /// <summary>The prize that was drawn.</summary>
    private int n;

    /// <summary>The coins of each sector, clockwise from the top.</summary>
    public static IReadOnlyList<int> Prizes { get; } = [150, 30, 90, 120, 50, 75];

    /// <summary>Whatever asked for the wheel.</summary>
    public object? Opener { get; private set; }

    /// <summary>The part that turns.</summary>
    public Node wheeltran { get; set; } = null!;

    /// <summary>The spin button.</summary>
    public Button spainbtn { get; set; } = null!;

    /// <summary>The ring of lights.</summary>
    public Node deng { get; set; } = null!;

    /// <summary>The close button.</summary>
    public INode guanbtn { get; set; } = null!;

    /// <summary>Where the coins of each prize start.</summary>
    public Node[] jinbis { get; set; } = [];

    /// <summary>The title.</summary>
    public Image titleim { get; set; } = null!;

    /// <summary>How many times faster than usual the lights step.</summary>
    protected int sudu { get; set; } = 1;

    /// <summary>Opens the wheel of the current look.</summary>
    public static void chuangj(object? opener)
    {
        CreatPrefabsForName(Name, 0, false);
        (nowPopup as LuckDay)?.Opener = opener;
    }

    /// <summary>Draws the prize and shows the wheel.</summary>
    public void open()
    {
        Overlay.Dim(OpenDimness);
        n = Tickets[Rng.Range(0, 1000) % Tickets.Length];
        zhuanpactive();
        initim();
    }

    /// <summary>Spins. The prize is paid at once, so closing the wheel early loses nothing.</summary>
    public void Spain()
    {
        spainbtn.Interactable = false;
        PlaySound.Click();
        var offCentre = Rng.Range(-MostDegreesOffCentre, MostDegreesOffCentre);
        wheeltran.TweenRotation(offCentre + SectorDegrees * n + SpinDegrees, SpinSeconds).Eased(Ease.InOutQuad);
        scjinbi.single?.addcoin(Prizes[n], jinbis[n], SpinSeconds, false);
        After(CloseDelay, () => backAction(this, 0));
        Spainaction();
    }

    /// <summary>The close button.</summary>
    public void guanbi() => ClickAndPopOut();

    public override void tyback()
    {
        if (guanbtn.Node.Active)
        {
            guanbi();
        }
    }

    public override void callback()
    {
        HideWithOverlay();
        Overlay.Dim(ClosedDimness);
    }

    /// <summary>One of the current language's <see cref="WheelSprites"/>.</summary>
    protected static Sprite Lettered(string format) =>
        MySprite.GetLanguesprite(WheelSprites.NameOf(format, ShareClass.languenow));

    /// <summary>Sets the pictures that carry words.</summary>
    protected virtual void initim()
    {
        titleim.Sprite = Lettered(WheelSprites.ClassicTitle);
        spainbtn.Node.Find("spinim")!.Get<Image>()!.Sprite = Lettered(WheelSprites.ClassicSpin);
    }

    /// <summary>Pops the wheel in and starts its idle animation.</summary>
    protected virtual void zhuanpactive()
    {
        this.KillTweens();
        appearAction(this, 0);
        StartRoutine(StepLights());
    }

    /// <summary>What the lights do during the spin.</summary>
    protected virtual void Spainaction() => StopRoutines();

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnStarted() => open();

    private IEnumerator<Wait> StepLights()
    {
        yield return Wait.Seconds(PopSeconds);
        while (true)
        {
            deng.Rotation = (deng.Rotation + SectorDegrees) % 360;
            yield return Wait.Seconds(LightStepSeconds / sudu);
        }
    }
}
