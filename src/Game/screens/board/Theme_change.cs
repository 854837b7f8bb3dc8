namespace Marrowleaf.Game;

/// <summary>Dresses the pond board, which two looks share, as the amber or the spring pond.</summary>
public sealed partial class Theme_change : Component
{
    private static readonly Color AmberLabel = Color.Bytes(187, 116, 0);
    private static readonly Color SpringLabel = Color.Bytes(79, 163, 0);

    public static Theme_change? single { get => field.IfAlive(); private set; }

    public Button? shufflebtn;

    /// <summary>The bonus-words button.</summary>
    public Button? epbtn;

    public Button? hintBtn;

    /// <summary>The letter-hint button.</summary>
    public Button? mulhintbtn;

    /// <summary>The letter-count button.</summary>
    public Button? buyKeybtn;

    /// <summary>The letter on the letter-hint button.</summary>
    public Text? multext;

    /// <summary>The lamp on the hint button.</summary>
    public Image? hintdeng;

    /// <summary>The lamp's glow.</summary>
    public Image? hintyin;

    /// <summary>The background.</summary>
    public Image? bj;

    public Image? duck;

    /// <summary>The look that the board shows.</summary>
    private int type = Look.Amber;

    /// <summary>The sprites of both ponds.</summary>
    private SpriteScriptableObject? sso;

    public void changeTheme(int type)
    {
        if (type == this.type)
        {
            return;
        }

        var shown = this.type;
        this.type = type;
        if (type is not (Look.Amber or Look.Spring))
        {
            return;
        }

        sso ??= SpriteScriptableObject.Load("theme");
        duck?.Sprite = Picture("duck");
        bj?.Sprite = Picture("bj");
        hintdeng?.Sprite = Picture("deng");
        hintyin?.Sprite = Picture("dengyin");
        changebtn(shufflebtn, "shuff");
        changebtn(hintBtn, "hint");
        changebtn(epbtn, "Bonus");
        changebtn(mulhintbtn, "mulhint");
        changebtn(buyKeybtn, "buykey");
        multext?.Color = type == Look.Amber ? AmberLabel : SpringLabel;
        Redress(Look.All[shown], Look.All[type]);
    }

    /// <summary>Whether the board can be shown in that look without being built anew.</summary>
    public static bool CanShow(int look) => single is not null && look is Look.Amber or Look.Spring;

    protected override void OnStarted()
    {
        single = this;
        if (ShareClass.Theme is Look.Spring or Look.Bakery)
        {
            changeTheme(ShareClass.Theme);
        }
    }

    /// <summary>Gives a button its resting and pressed pictures.</summary>
    private void changebtn(Button? btn, string str)
    {
        btn?.Face?.Sprite = Picture(str + "1");
        btn?.PressedSprite = Picture(str + "2");
    }

    private Sprite Picture(string part) => sso!.nameSpriteDir[$"theme-{part}-0{type}"];
}
