namespace Marrowleaf.Game;

/// <summary>The base of the pickers: a list with one chosen row, whose frame slides to the row that is tapped.</summary>
public abstract class ChoicePopup : tanchuang
{
    /// <summary>The list's ends are faded unless it is scrolled to within this of them.</summary>
    protected const float EndMargin = 20;

    private const float SlideSeconds = 0.5f;
    private const float TickSeconds = 0.5f;

    /// <summary>The frame of each row.</summary>
    public Node[] kuang = [];

    /// <summary>The frame that travels between the rows.</summary>
    public Node MoveKuang = null!;

    /// <summary>The classic look's tick.</summary>
    public Image? Gou;

    /// <summary>The circle around it.</summary>
    public Node? Gouyuan;

    /// <summary>The theme looks' tick, circle included.</summary>
    public Image? NewGou;

    /// <summary>The frame's move.</summary>
    private Tween? tw;

    /// <summary>The tick's filling.</summary>
    private Tween? tee;

    /// <summary>The row that is chosen now.</summary>
    public int type { get; protected set; }

    /// <summary>A row was tapped.</summary>
    public void slect(int _type)
    {
        PlaySound.Click();
        if (_type == type)
        {
            return;
        }

        tw?.Kill();
        tee?.Kill();
        NewGou?.FillAmount = 0;
        Gouyuan?.Active = false;

        var previous = type;
        type = _type;
        kuang[previous].Active = false;
        MoveKuang.Shown().WorldPosition = kuang[previous].WorldPosition;
        OnChosen(previous);
        tw = MoveKuang.TweenLocalY(MoveKuang.Parent!.ToLocal(kuang[type].WorldPosition).Y, SlideSeconds)
            .Eased(Ease.OutCubic)
            .OnComplete(Arrive);
    }

    public override void callback() => ShareEvent.zhepanlset(false);

    protected override void OnEnabled() => nowPopup = this;

    /// <summary>Marks the row that the popup opens with.</summary>
    protected void StartOn(int row)
    {
        type = row;
        kuang[row].Active = true;
        MoveTickToChosenRow();
    }

    /// <summary><see cref="type"/> has changed, and the frame is about to leave the previous row.</summary>
    protected virtual void OnChosen(int previous)
    {
    }

    /// <summary>The travelling frame has reached the chosen row.</summary>
    protected virtual void OnArrived()
    {
        MoveKuang.Active = false;
        kuang[type].Active = true;
    }

    private void Arrive()
    {
        OnArrived();
        MoveTickToChosenRow();
        Gouyuan?.Active = true;
        var tick = NewGou ?? Gou;
        tick?.FillAmount = 0;
        tee = tick?.TweenFill(1, TickSeconds);
    }

    private void MoveTickToChosenRow() => kuang[type].Parent!.Holding(NewGou, Gouyuan);
}
