namespace Marrowleaf.Game;

/// <summary>The button that opens the quests. A red dot announces new ones, and it glows while one can be claimed.</summary>
public class taskbtnParent : Component
{
    /// <summary>The button's place among its siblings, and its parent, for when a guide has lifted it.</summary>
    private int index;
    private Node? parent;

    /// <summary>The glow.</summary>
    public Image ying { get; } = Kit.Glow(0).Hidden();

    /// <summary>The red dot.</summary>
    public Image dian { get; } = Kit.Badge().Hidden();

    /// <summary>A backing that is hidden with the button.</summary>
    public Node? BG { get; init; }

    /// <summary>The glow is on.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            ying.Shown(value);
            Effect?.Active = value;
        }
    }

    /// <summary>What goes with the glow, if the template has it.</summary>
    private Node? Effect => Node.Find("EffectObject");

    /// <summary>Its particles.</summary>
    private Node? lizi => Effect?.Find("lizi");

    public void button()
    {
        PlaySound.Click();
        if (Overlay.IsShown)
        {
            parent?.Adopt(Node).SiblingIndex = index;
            ShareEvent.zhepanlset(false);
        }

        Taskcontrol.Open();
    }

    /// <summary>Brings the quests up to date, and the button with them.</summary>
    public virtual void init()
    {
        var quests = taskInformation.instance;
        quests.init();
        quests.initWeek();
        Active = false;
        quests.InspectReceive();
        dian.Shown(quests.NewQuestflag == 1);
        if (!ShareClass.isQuest)
        {
            this.Hidden();
        }
    }

    /// <summary>Turns the glow on.</summary>
    public void yingactive() => Active = true;

    /// <summary>The particles rest while the overlay is shown.</summary>
    public void zheSet(bool shown) => lizi?.Active = !shown;

    protected override void OnCreated()
    {
        if (!ShareClass.IsEnglish || ShareClass.isDayGame || !NewCelue.single.questActive())
        {
            this.Hidden();
            BG?.Active = false;
        }
    }

    protected override void OnEnabled()
    {
        if (NewCelue.single.questActive())
        {
            init();
        }
        else
        {
            this.Hidden();
        }
    }

    protected override void OnStarted()
    {
        var quests = taskInformation.instance;
        ShareEvent.zhepanlEvent.Subscribe(this, zheSet);
        quests.ReceiveEvent.Subscribe(this, yingactive);
        quests.RefreshEvent.Subscribe(this, init);
        quests.InspectReceive();
        (index, parent) = (Node.SiblingIndex, Node.Parent);
    }
}
