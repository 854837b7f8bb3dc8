namespace Marrowleaf.Game;

/// <summary>The guide to the letter counts: it gives their first use for free, then explains them on one key.</summary>
public sealed class buyKeyYd : BoardGuide
{
    public const string Name = "buyKeyYd";

    /// <summary>Under <see cref="PolicyKeys.LetterCountGuide"/> once the guide has opened, in place of its level.</summary>
    public const int Done = -1;

    /// <summary>How many levels a player who is first checked beyond the usual level is left in peace.</summary>
    private const int LateDelayLevels = 5;

    /// <summary>From the badges' landing to the explanation.</summary>
    private const float BadgePopSeconds = 0.4f;

    private gameCtroP game = null!;

    /// <summary>Keeps the key panel's place in its parent.</summary>
    private Perch? Keyparent;

    private Perch? buttonPerch;
    private Perch? examplePerch;
    private KeyParent? example;

    /// <summary>The hand's pulse.</summary>
    private Tween? Saction;

    /// <summary>The price tag of the lifted button.</summary>
    private Node? buycoin;

    /// <summary>The guide is waiting for the letter-count button to be pressed.</summary>
    public static bool flag { get; private set; }

    public static buyKeyYd? single { get => field.IfAlive(); private set; }

    /// <summary>The pointing hand.</summary>
    public required INode shou { get; init; }

    /// <summary>The "free" tag and the hand, which go onto the lifted button.</summary>
    public required Node freeobj { get; init; }

    /// <summary>What the guide says; its parent is the bubble.</summary>
    public required Text content { get; init; }

    /// <summary>The button that ends the guide, once the counts have been explained.</summary>
    public Button thisbtn { get; set; } = null!;

    private Node Bubble => content.Node.Parent!;

    /// <summary>Whether the guide is due on this level. It answers true only once.</summary>
    public static bool isYd()
    {
        if (!Prefs.Has(PolicyKeys.LetterCountGuide))
        {
            Prefs.SetInt(PolicyKeys.LetterCountGuide, GuideLevelFor(ShareClass.guan));
            return false;
        }

        // The only way out of the guide is through the button, so it waits for a level on which that can be pressed.
        if (Prefs.GetInt(PolicyKeys.LetterCountGuide) < 0 || HintOffers.CountsLockedOnLevel || HintOffers.CountsBoughtOnLevel)
        {
            return false;
        }

        Prefs.SetInt(PolicyKeys.LetterCountGuide, Done);
        return true;
    }

    /// <summary>The level of the guide, for a player who is first checked on <paramref name="level"/>.</summary>
    public static int GuideLevelFor(int level) =>
        level < HintOffers.FirstCountLevel ? HintOffers.FirstCountLevel : level + LateDelayLevels;

    /// <summary>Opens the guide if it is due.</summary>
    public static void startYd()
    {
        flag = isYd();
        if (flag)
        {
            CreatPrefabsForName(Name, 0, false);
        }
    }

    /// <summary>The free use of the counts.</summary>
    public void btnbuy()
    {
        Saction?.Pause();
        flag = false;
        game.buykeySuccess();
        Bubble.Active = false;
        game.buykeyAction();
        StartRoutine(ExplainCounts());
    }

    /// <summary>Closes the guide.</summary>
    public void guanbi()
    {
        PlaySound.Click();
        Close();
    }

    public override void tyback()
    {
        if (thisbtn.Interactable)
        {
            guanbi();
        }
    }

    protected override void OnStarted()
    {
        single = this;
        game = (gameCtroP)GameScene.single!;

        var keyPanl = valueKeyarry.single!.keyPanl;
        keyPanl.CompleteTweens();
        Keyparent = Perch.Lifting(keyPanl, this);

        var buybtn = ShareClass.IsClassic ? game.buykeyobj.Node : game.buykeyobj.Node.Parent!;
        buycoin = buybtn.Find(ShareClass.IsClassic ? "parent/coin" : "coin")!.Hidden();
        buttonPerch = Perch.Lifting(buybtn, this);
        buttonPerch.Node.BringToFront();
        buybtn.Adopt(freeobj).LocalPosition = Vector2.Zero;

        Saction = Pulse(shou);
        content.Value = Strings.Get("KeyFrequencyYd0");

        // Without a free use to give, the letter-count button is no way out.
        thisbtn.Shown(!flag).Interactable = !flag;
    }

    protected override void PutBack()
    {
        flag = false;
        example?.yingactive(false);
        examplePerch?.PutBack();
        LowerKeysAndButton();
    }

    private void LowerKeysAndButton()
    {
        Node.Adopt(freeobj.Hidden());
        buttonPerch?.PutBack();
        Keyparent?.PutBack();

        // The free use has spent the counts for this level, so the button is back without its price.
        buycoin?.Active = !KeyParent.buykey;
    }

    private IEnumerator<Wait> ExplainCounts()
    {
        yield return Wait.Seconds(ArcMove.FlightSeconds);
        freeobj.Active = false;
        yield return Wait.Seconds(BadgePopSeconds);
        LowerKeysAndButton();

        example = game.keylist[0];
        examplePerch = Perch.Lifting(example, this);
        example.yingactive(true);
        content.Value = Strings.Format("KeyFrequencyYd1", example.tvalue, example.NuminG);
        Bubble.Active = true;
        thisbtn.Shown().Interactable = true;
    }
}
