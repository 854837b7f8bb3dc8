namespace Marrowleaf.Game;

/// <summary>A theme look's key: a tile that the curved swipe line runs through.</summary>
public class Kthemes : KeyParent
{
    /// <summary>With this many keys the ring is crowded, so each catches the pointer only near its middle.</summary>
    private const int CrowdedRing = 7;

    private const float CrowdedHitSide = 130;

    private static readonly Color Dimmed = Color.Bytes(200, 200, 200, 200);

    /// <summary>The board's curved swipe line.</summary>
    public static GUIBezierPath? guixian { get => field.IfAlive(); set; }

    /// <summary>The key's face.</summary>
    public Image btn = null!;

    /// <summary>The bright rim of a selected key, which also shines through its dimmed face.</summary>
    public Image halo = null!;

    /// <summary>The bursts with which it vanishes at the end of a level.</summary>
    public Particles[] lizi = [];

    /// <summary>The letter.</summary>
    private string v = "";

    public override string tvalue
    {
        get => v;
        set
        {
            v = value;
            ShowLetter(value);
            tz = true;
            tiaoz();
        }
    }

    public override void keySetForbuy(bool flag) => btn.Color = flag ? Dimmed : Color.White;

    public override void gaibianzt(int type)
    {
        if (type != 0)
        {
            guixian?.addAnchorPoint(guixian.targetRect.ToLocal(Node.WorldPosition));
        }
        else
        {
            guixian?.removeAnchorPoint();
        }

        btn.Color = type != 0 ? Dimmed : Color.White;
        halo.Shown(type != 0);
        this.Scaled(type != 0 ? 1.05f : 1);
        GameScene.single?.xText.gengxingtext();
    }

    /// <summary>Plays the key's bursts. They stay behind, since the key itself shrinks away.</summary>
    public void lizibof() => Array.ForEach(lizi, burst => burst.Play());

    protected virtual void ShowLetter(string letter) => btn.Sprite = Look.Current.Tile(MySprite.GetScenSprite(letter));

    protected override void OnEnabled()
    {
        var crowded = keynum == CrowdedRing;
        this.Scaled(crowded ? 0.9f : 0.95f);
        Node.HitSize = new Vector2(crowded ? CrowdedHitSide : Side);
    }
}
