namespace Marrowleaf.Game;

/// <summary>The classic look's key, which flashes when it is selected.</summary>
public sealed class keyBtn : KeyParent
{
    /// <summary>The face of a used-up key.</summary>
    private static readonly Color c0 = Color.Bytes(100, 100, 100);

    /// <summary>The letter of a used-up key.</summary>
    private static readonly Color c1 = Color.Bytes(7, 58, 101);

    /// <summary>The board's straight swipe line.</summary>
    public static lines? line { get => field.IfAlive(); set; }

    /// <summary>The face: normal, then selected.</summary>
    public required Sprite[] sp;

    /// <summary>The badge: normal, then selected.</summary>
    public required Sprite[] buysp;

    public required Image keyimage;

    public required Text text;

    /// <summary>The badge's picture.</summary>
    public required Image buyim;

    /// <summary>The running flash.</summary>
    private Tween? yinactor;

    public override string tvalue { get => text.Value; set => text.Value = value; }

    public override void keySetForbuy(bool flag)
    {
        keyimage.Color = flag ? c0 : Color.White;
        text.Color = flag ? c1 : Color.White;
    }

    public override void gaibianzt(int type)
    {
        keyimage.Sprite = sp[type];
        if (buykey)
        {
            buyim.Sprite = buysp[type];
        }

        yinactor?.Kill();
        yinimage.Shown(type != 0).Alpha = 0;
        if (type != 0)
        {
            yinactor = Segments.Flash(yinimage);
        }

        line?.change();
        GameScene.single?.xText.gengxingtext();
    }

    public override void clear()
    {
        base.clear();
        line?.clear();
    }
}
