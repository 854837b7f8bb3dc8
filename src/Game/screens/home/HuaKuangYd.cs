namespace Marrowleaf.Game;

/// <summary>The one-time guide to swiping from the full tree to the second. It covers the home but is not a popup.</summary>
public sealed class HuaKuangYd : Component
{
    public const string Name = "HuaKuangYd";

    /// <summary>Present once the guide has been seen.</summary>
    public const string SeenKey = "maxtreeyd";

    private const float TopCoverShare = 0.25f;
    private const float BottomCoverShare = 0.36f;
    private const float HandEndX = -200;
    private const float HandSeconds = 2;
    private const float CloseDelay = 1.5f;

    /// <summary>The pointer's x at the press; null while no press on the guide is under way.</summary>
    private float? sposx;

    /// <summary>The guide has ended, and is about to close.</summary>
    private bool ydEnd;

    /// <summary>A guide is on screen.</summary>
    public static bool isOpening { get; private set; }

    public static bool WasSeen => Prefs.Has(SeenKey);

    /// <summary>The hand.</summary>
    public required Node shou { get; init; }

    /// <summary>The arrow that the hand travels along.</summary>
    public required Node arrow { get; init; }

    /// <summary>The arrow mark at the hand's finger.</summary>
    public required Node jiantou { get; init; }

    public required Node upCover { get; init; }

    public required Node DownCover { get; init; }

    /// <summary>Whether the guide is due.</summary>
    public static bool IsOpen() => ShareClass.IsEnglish && Prefs.Has(ShareClass.REACHMAXTREE) && !WasSeen;

    /// <summary>Shows the guide if it is due, and tells whether it is.</summary>
    public static bool Open()
    {
        if (!IsOpen())
        {
            return false;
        }

        if (!isOpening)
        {
            Create();
        }

        return true;
    }

    /// <summary>Ends the guide, which moves the strip to the second tree.</summary>
    public void EndYd()
    {
        if (ydEnd)
        {
            return;
        }

        ydEnd = true;
        shou.Active = arrow.Active = jiantou.Active = false;
        ShareEvent.huakuangYd();
        Prefs.SetInt(SeenKey, 1);
        After(CloseDelay, guan);
    }

    protected override void OnCreated()
    {
        isOpening = true;
        OnResized();
    }

    protected override void OnResized()
    {
        var canvas = GameMatch.canvasSize;
        Node.Size = canvas;
        upCover.Sized(canvas.X, canvas.Y * TopCoverShare);
        DownCover.Sized(canvas.X, canvas.Y * BottomCoverShare);
    }

    protected override void OnStarted()
    {
        jiantou.Active = false;
        shou.TweenX(HandEndX, HandSeconds).Looped();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown)
        {
            sposx = Overlay.IsShown ? null : Input.PointerPosition.X;
        }

        if (Input.PointerWentUp && Input.PointerPosition.X < sposx)
        {
            EndYd();
        }
    }

    protected override void OnDisabled() => isOpening = false;

    private static void Create()
    {
        // Just below the overlay, so that a popup which opens meanwhile can still be answered.
        var overlay = ShareClass.zhepanl!;
        PreLoading.instance.gettranForname(Name)!.CopyUnder(overlay.Parent!).SiblingIndex = overlay.SiblingIndex;
    }

    /// <summary>Closes the guide.</summary>
    private void guan() => Node.Destroy();
}
