namespace Marrowleaf.Game;

/// <summary>The home screen's notice that the language's last level has been completed.</summary>
public sealed class finishtishi : tanchuang
{
    public const string Name = "finishtishi";

    /// <summary>Opens the notice if it is due, and tells whether it did.</summary>
    public static bool open()
    {
        // The level-complete popup clears this flag when it closes, which after the last level it never does.
        if (!finishparent.levelCflag)
        {
            return false;
        }

        finishparent.levelCflag = false;
        CreatPrefabsForName(Name, 0, true);
        return true;
    }

    public void back() => ClickAndPopOut();

    public override void tyback() => back();

    public override void callback() => HideWithOverlay();

    protected override void OnEnabled() => nowPopup = this;
}
