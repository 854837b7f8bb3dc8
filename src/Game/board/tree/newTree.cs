namespace Marrowleaf.Game;

/// <summary>The one-time popup that hands over the second tree when the first is full.</summary>
public sealed class newTree : tanchuang
{
    public const string Name = "newTree";

    /// <summary>The index of the first level after those that fill the first tree.</summary>
    private const int FirstLevel = 2500;

    private const float LandingSeconds = 0.6f;
    private const float CloseSeconds = 1.5f;

    /// <summary>The leaf counter that shows during the collection.</summary>
    public Node shuyePanel { get; set; } = null!;

    /// <summary>The new tree's leaf, which flies to the counter.</summary>
    public ArcMove yezi { get; set; } = null!;

    /// <summary>The old tree's leaf on the counter, which makes way for it.</summary>
    public Node targetPos { get; set; } = null!;

    public Button collectBtn { get; set; } = null!;

    /// <summary>The sparkles with which the leaf lands.</summary>
    public Particles yeziPs { get; set; } = null!;

    /// <summary>Opens the popup if it is due, and tells whether it did.</summary>
    public static bool Open()
    {
        var due = ShareClass.IsEnglish && !suye.HasSecondTree && ShareClass.guan >= FirstLevel;
        if (due)
        {
            CreatPrefabsForName(Name, 0, true);
        }

        return due;
    }

    public void Collect()
    {
        PlaySound.Click();
        collectBtn.Interactable = false;
        shuyePanel.Active = true;
        yezi.end = targetPos.WorldPosition;
        targetPos.TweenScale(0, ArcMove.FlightSeconds);
        yezi.Shown();
        After(LandingSeconds, yeziPs.Play);
        After(CloseSeconds, Close);
    }

    /// <summary>The close button.</summary>
    public void back()
    {
        PlaySound.Click();
        Close();
    }

    public override void tyback() => back();

    public override void callback() => ShareEvent.zhepanlset(false);

    protected override void OnEnabled()
    {
        nowPopup = this;
        Prefs.SetInt(ShareClass.REACHMAXTREE, 1);
        if (!ShareClass.IsClassic)
        {
            Node.Size = GameMatch.canvasSize;
        }
    }

    private void Close()
    {
        // A leaf that has landed keeps its place on screen, and would not shrink with the popup.
        yezi.Hidden();
        shuyePanel.Active &= ShareClass.IsClassic;
        backAction(this, 0);
    }
}
