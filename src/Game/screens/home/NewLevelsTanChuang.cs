namespace Marrowleaf.Game;

/// <summary>The notice that tells an English player who had finished every level that there are new ones.</summary>
public sealed class NewLevelsTanChuang : tanchuang
{
    public const string Name = "NewLevelsTanChuang";

    public required Text title { get; init; }

    public required Text content { get; init; }

    /// <summary>The play button's label.</summary>
    public required Text BtnText { get; init; }

    /// <summary>Looks once after each growth of the level count whether the notice is due. True when it opened.</summary>
    public static bool Open()
    {
        if (Prefs.Has(PolicyKeys.NewLevelsNoticed))
        {
            return false;
        }

        Prefs.SetInt(PolicyKeys.NewLevelsNoticed, 1);
        var finished = Prefs.GetInt(ShareClass.FinishnumArr[Edition.English]);
        var hadFinishedAll = finished == Prefs.GetInt(PolicyKeys.EnglishLevelsBeforeRaise);
        if (!hadFinishedAll || ShareClass.IsClassic || !ShareClass.IsEnglish)
        {
            return false;
        }

        CreatPrefabsForName(Name, 0, true);
        return true;
    }

    /// <summary>The play button. The notice goes with the home's scene.</summary>
    public void PlayNewLevels() => Node.FindLive(HomeControl.ObjectName)?.Get<Theme_start>()?.playNewLevel();

    /// <summary>The close buttons.</summary>
    public void guan() => ClickAndPopOut();

    public override void tyback() => guan();

    public override void callback() => HideWithOverlay();

    protected override void OnEnabled() => nowPopup = this;
}
