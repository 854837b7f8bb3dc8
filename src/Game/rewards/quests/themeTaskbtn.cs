namespace Marrowleaf.Game;

/// <summary>The quest button of the theme looks, which dresses up for the weekend quest.</summary>
public sealed class themeTaskbtn : taskbtnParent
{
    private const int WeekendSet = 3;

    /// <summary>Two sets of sprites, the usual and the weekend's: the face, the pressed face and the glow.</summary>
    public required Sprite[] im { get; init; }

    public override void init()
    {
        base.init();
        var set = taskInformation.instance.getTaskWeek() == taskInformation.NoTarget ? 0 : WeekendSet;
        var pressable = Node.Get<Button>()!;
        pressable.Face!.Sprite = pressable.DisabledSprite = im[set];
        pressable.PressedSprite = im[set + 1];
        ying.Sprite = im[set + 2];
    }
}
