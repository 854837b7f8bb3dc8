namespace Marrowleaf.Game;

/// <summary>The picker of the swipe line's style.</summary>
public sealed class LineTheme : CardListPopup
{
    public const string Name = "Line";

    /// <summary>From one card to the next.</summary>
    public const float CardStep = 250;

    private const float CardsAboveChosen = 1.2f;

    /// <summary>The cards, by style.</summary>
    public LineItem[] Lines = [];

    public static void Open() => CreatPrefabsForName(Name, 0, false);

    /// <summary>Stores the chosen style, gives it to an open board's line and closes.</summary>
    public void OnOKBtnClick()
    {
        if (type != ShareClass.Line)
        {
            ShareClass.Line = type;
            StasticsReporter.ChangeLineReport();
            GUIBezierPath.single?.SetLineAndParticle();
        }

        Close();
    }

    /// <summary>Closes without storing anything.</summary>
    public void Close()
    {
        ClickAndPopOut();
        Lines[type].OnClose();
    }

    public override void tyback() => Close();

    protected override void OnStarted() => AppearOn(ShareClass.Line, (ShareClass.Line - CardsAboveChosen) * CardStep)
        .OnComplete(() => Lines[type].SetLineState(!IsClosing));

    protected override void OnChosen(int previous)
    {
        Lines[previous].SetLineState(false);
        Lines[type].SetLineState(true);
    }
}
