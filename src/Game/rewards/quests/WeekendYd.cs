namespace Marrowleaf.Game;

/// <summary>The popup that introduces the weekend quest, once.</summary>
public sealed class WeekendYd : tanchuang
{
    public const string Name = "WeekendYd";

    /// <summary>Stored once the player has met a weekend quest, here or in the quest popup.</summary>
    public const string SeenKey = "weekquestyd4_9";

    public required Text content { get; init; }

    /// <summary>Opens the popup if it is due.</summary>
    public static void open()
    {
        if (ShareClass.isQuest && ShareClass.IsEnglish && taskInformation.instance.getTaskWeek() >= 0 && !Prefs.Has(SeenKey))
        {
            CreatPrefabsForName(Name, 0, true);
        }
    }

    /// <summary>Starts play.</summary>
    public void Go()
    {
        PlaySound.Click();
        Node.Interactable = false;
        ReadChapter.read();
        if (!ShareClass.IsClassic && Theme_start.single is { } home)
        {
            home.play();
        }
        else
        {
            PreLoading.instance.loadScene(BoardScenes.Current);
        }
    }

    public void back() => ClickAndPopOut();

    public override void tyback() => back();

    public override void callback() => HideWithOverlay();

    protected override void OnCreated()
    {
        content.Value = $"Complete {taskInformation.instance.getTaskWeek()} levels before Monday 8 am to win the weekend bonus!";
        Prefs.SetInt(SeenKey, 1);
    }

    protected override void OnEnabled() => nowPopup = this;
}
