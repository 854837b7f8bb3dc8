namespace Marrowleaf.Game;

// Claiming a row's reward, and the guide that points out the very first one.
public sealed partial class questitem
{
    private const string GuideSeenKey = "questrewardyd4_9";
    private const float GuideDelay = 2;
    private const float CoinFlightSeconds = 1.6f;
    private const float LeaveSeconds = 0.5f;
    private const float CollapseSeconds = 0.3f;
    private const float ReturnDelay = 0.1f;
    private const float ReturnScale = 0.7f;
    private const float ReturnSeconds = 0.5f;
    private const float ShineSeconds = 2;

    /// <summary>The open claim guide.</summary>
    private RewardYd? ryd;

    /// <summary>The list's layout, which rests while the guide holds the row.</summary>
    private StackLayout? groud;

    /// <summary>Pays the reward and moves the quest on.</summary>
    public void GetCoin()
    {
        btn.Enabled = false;
        Taskcontrol.getCoin++;
        CloseGuide();
        SetClaimable(false);
        scjinbi.single?.addcoin(coin, jinbi, 0, false);
        var next = Quests.ReFresh(q);

        new Sequence(this)
            .AppendInterval(CoinFlightSeconds)
            .Append(this.TweenScale(0, LeaveSeconds))
            .Join(this.TweenGroupAlpha(0, LeaveSeconds))
            .OnComplete(() => EndClaim(next));
    }

    protected override void OnUpdate()
    {
        // A player who is already tapping needs no guide.
        if (Input.PointerWentDown && !Prefs.Has(GuideSeenKey))
        {
            Prefs.SetInt(GuideSeenKey, 1);
        }
    }

    private void EndClaim(int next)
    {
        Taskcontrol.getCoin--;
        if (next == taskInformation.NoTarget)
        {
            this.TweenSize(Node.Size with { Y = 0 }, CollapseSeconds).Eased(Ease.OutBack).OnComplete(() => this.Hidden());
            return;
        }

        initValue();
        new Sequence(this)
            .AppendInterval(ReturnDelay)
            .AppendCall(() => this.Scaled(ReturnScale).Node.Alpha = 1)
            .Append(this.TweenScale(1, ReturnSeconds).Eased(Ease.OutBack))
            .OnComplete(Settle);
    }

    private void Settle()
    {
        btn.Enabled = true;
        PulseIfClaimable();
        saoguang.Active = true;
        After(ShineSeconds, () => saoguang.Active = false);
    }

    private void OpenGuide()
    {
        var list = Node.Parent!;
        if (Prefs.Has(GuideSeenKey) || list.Children.FirstOrDefault(row => row.Get<questitem>()!.enable) != Node)
        {
            return;
        }

        Prefs.SetInt(GuideSeenKey, 1);

        // The wheel may have scrolled the row out of reach, and the guide ends only with its button.
        list.Parent!.Get<ScrollView>()!.ScrollTo(0);
        groud = list.Get<StackLayout>()!;
        groud.Enabled = false;
        var canvas = Node.FindTagged("StartCanvas").FirstOrDefault() ?? Node.FindLive(SceneCanvas.Name)!;
        ryd = Catalog.Load(RewardYd.Path)!.CopyUnder(canvas).Get<RewardYd>()!;
        ryd.Node.Layer = Taskcontrol.FrontLayer;
        ryd.init(this, button, false);
        Taskcontrol.getCoin++;
    }

    private void CloseGuide()
    {
        if (ryd is null)
        {
            return;
        }

        ryd.button();
        ryd = null;
        groud!.Enabled = true;
        Taskcontrol.getCoin--;
    }
}
