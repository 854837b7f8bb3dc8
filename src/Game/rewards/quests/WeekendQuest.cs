namespace Marrowleaf.Game;

/// <summary>The bar that slides onto the board after each fifth of the weekend quest.</summary>
public sealed class WeekendQuest : Component
{
    public const string Name = "weekGame";

    private const string ShownAtLevelKey = "weekquestlevlel4_9";
    private const int Steps = 5;
    private const float Drop = 420;
    private const float SlideSeconds = 0.3f;
    private const float FillSeconds = 1;
    private const float LeaveDelay = 1.8f;

    /// <summary>The weekend's target.</summary>
    private int total;

    /// <summary>A fifth of it.</summary>
    private int stept;

    /// <summary>The bar's height at rest, above the screen.</summary>
    private float finishy;

    /// <summary>The goal.</summary>
    public required Text content { get; init; }

    /// <summary>The count on the bar.</summary>
    public required Text jindutext { get; init; }

    /// <summary>The bar's fill.</summary>
    public required Image jiduim { get; init; }

    public required Text GradeText { get; init; }

    /// <summary>The bar's height while it shows.</summary>
    private float starty => finishy - Drop;

    /// <summary>At the start of a level: slides in if another fifth has just been done.</summary>
    public void MoveAction()
    {
        var quests = taskInformation.instance;
        if (quests.getTaskWeek() <= 0 || stept <= 0)
        {
            return;
        }

        var progress = quests.getWeekLevel();
        if (progress >= total || progress % stept != 0 || Prefs.GetInt(ShownAtLevelKey) >= ShareClass.guan)
        {
            return;
        }

        Prefs.SetInt(ShownAtLevelKey, ShareClass.guan);
        jindutext.Value = $"{progress}/{total}";
        this.TweenY(starty, SlideSeconds).Eased(Ease.OutCubic);
        jiduim.TweenFill(WholeSteps(progress), FillSeconds).Delayed(SlideSeconds);
        this.TweenY(finishy, SlideSeconds).Delayed(LeaveDelay);
    }

    protected override void OnStarted()
    {
        var quests = taskInformation.instance;
        this.Shown(ShareClass.isQuest);
        total = quests.getTaskWeek();
        stept = total / Steps;
        if (stept <= 0)
        {
            return;
        }

        content.Value = string.Format(questitem.questarr[(int)Quest.Weeklevel], total);
        jiduim.FillAmount = WholeSteps(quests.getWeekLevel());
        finishy = Node.Position.Y;
        GradeText.Value = $"Lv.{quests.Gride(Quest.Weeklevel)}";
    }

    private float WholeSteps(int progress) => Math.Clamp(progress / stept, 0, Steps) / (float)Steps;
}
