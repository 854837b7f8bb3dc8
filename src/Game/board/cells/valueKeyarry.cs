namespace Marrowleaf.Game;

/// <summary>The board's pools of answer cells and letter keys, which one level after another uses.</summary>
public sealed class valueKeyarry : Component
{
    /// <summary>The answer panel's border, both sides together, which the layout keeps its cells out of.</summary>
    private const float PanelBorder = 110;

    public static valueKeyarry? single { get => field.IfAlive(); private set; }

    /// <summary>The answer panel, parent of the cells.</summary>
    public required Node valuePanl;

    /// <summary>The ring, parent of the keys.</summary>
    public required Node keyPanl;

    /// <summary>The template of a key.</summary>
    public required Func<KeyParent> Keybtn;

    /// <summary>The template of a cell.</summary>
    public required Func<ValueParent> Valuebtn;

    /// <summary>The free keys.</summary>
    private readonly Queue<KeyParent> keylist = [];

    /// <summary>The free cells.</summary>
    private readonly Queue<ValueParent> Valuelist = [];

    /// <summary>A cell for the board. In a theme look it has no size until the board reveals it.</summary>
    public ValueParent Getvbtn() =>
        (Valuelist.TryDequeue(out var cell) ? cell.Shown() : valuePanl.Adopt(Valuebtn())).Scaled(ShareClass.IsClassic ? 1 : 0);

    /// <summary>A key for the ring. One that was used before shows when it is placed.</summary>
    public KeyParent Getkbtn()
    {
        if (!keylist.TryDequeue(out var key))
        {
            return keyPanl.Adopt(Keybtn()).Scaled(GameScene.useLetterScaleShowAni && !ShareClass.IsClassic ? 0 : 1);
        }

        key.keySetForbuy(false);
        return key;
    }

    /// <summary>Takes a key back.</summary>
    public void clearK(KeyParent k)
    {
        k.hasvalue = false;
        k.KillTweens();
        keylist.Enqueue(k.Hidden().Rotated(0));
    }

    /// <summary>Takes a cell back. A crossing cell comes twice, and is taken once.</summary>
    public void clearV(ValueParent v)
    {
        if (v.IsDestroyed || Valuelist.Contains(v))
        {
            return;
        }

        v.KillTweens();
        v.imgTrans.CompleteTweens(withCallbacks: false);
        v.setValue("", ValueParent.Empty);
        (v.hasStar, v.xingpanl.Active, v.cang.Alpha) = (false, false, 1);
        Valuelist.Enqueue(v.Hidden());
    }

    /// <summary>Gives the answer panel the size that the next level is laid out for, which a resized window changes.</summary>
    public void FitPanel() => valuePanl.Parent!.Sized(Generalfunction.panx + PanelBorder, Generalfunction.pany + PanelBorder);

    protected override void OnCreated() => single = this;
}
