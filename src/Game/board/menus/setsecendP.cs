namespace Marrowleaf.Game;

/// <summary>The home screens' settings popup, with its cloud-save button and the flag of the current language.</summary>
public abstract class setsecendP : SettingP
{
    public const string Name = "Setting";

    /// <summary>The label of the cloud-save button.</summary>
    public Text fbtext = null!;

    /// <summary>The cloud-save button.</summary>
    public Node fbobj = null!;

    /// <summary>The help button, which takes that one's place for a player without the cloud save.</summary>
    public Node helpobj = null!;

    /// <summary>The current language's flag.</summary>
    public Image langueIm = null!;

    public override void init()
    {
        if (NewCelue.single.fbactive())
        {
            fbtext.Value = Strings.Get(IsSignedIn ? "SaveOut" : "Data Save");
        }
        else
        {
            helpobj.Active = true;
            fbobj.Active = false;
        }
    }

    protected override void OnStarted()
    {
        ShareEvent.changeEvent.Subscribe(this, ShareClass_changeEvent);
        ShareClass_changeEvent();
    }

    private void ShareClass_changeEvent() => langueIm.Sprite = Contryspr[ShareClass.languenow];
}
