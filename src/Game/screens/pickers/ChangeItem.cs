namespace Marrowleaf.Game;

/// <summary>A look's preview card: the language's sample word as a ring of keys, and in the variants as a row too.</summary>
public class ChangeItem : Component
{
    public const int FewestLetters = 3;
    public const int MostLetters = 7;

    private const float UsualRadius = 75;
    private const float BakeryRadius = 65;
    private const int LargestTilt = 15;

    /// <summary>The look that the card shows.</summary>
    public int Theme = 1;

    /// <summary>Holds the row of keys.</summary>
    public Node KeyPanelL = null!;

    /// <summary>Holds the ring of keys.</summary>
    public Node KeyPanelR = null!;

    public Func<ChangeItemKeyCtrl> KeyPrefab = null!;

    public Func<ChangeItemGrooveCtrl1> GroovePrefab = null!;

    /// <summary>The sparkle around the last key of the row.</summary>
    public Node Trail = null!;

    /// <summary>The swipe line across the ring.</summary>
    public Image Line = null!;

    /// <summary>That line's pictures, by the number of letters plus one.</summary>
    public Sprite?[] Lines = [];

    protected string word = "aaa";

    /// <summary>The number of letters.</summary>
    protected int keyNum;

    protected float keySize;

    /// <summary>The gap between the keys of the row.</summary>
    protected float padding;

    /// <summary>The keys of the row, in order.</summary>
    protected List<ChangeItemKeyCtrl> KeyList { get; } = [];

    protected Vector2 keySizeDelta => new(keySize);

    private float radius => RingRadius(Theme);

    public static float RingRadius(int look) => look == Look.Bakery ? BakeryRadius : UsualRadius;

    public static float RingKeySize(int letters) => 94 - 6 * letters;

    /// <summary>Where a key of the ring lies: the first at the top, the others clockwise in steps of whole degrees.</summary>
    public static Vector2 RingPlace(int index, int letters, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(index * (360 / letters)));
        return new Vector2(sin * radius, cos * radius - 5);
    }

    /// <summary>Builds the preview.</summary>
    public virtual void Init()
    {
        MySprite.LoadLetters();
        word = ShareClass.themeItemWord[ShareClass.languenow];
        keyNum = word.Length;
        keySize = RingKeySize(keyNum);
        for (var i = 0; i < keyNum; i++)
        {
            var key = AddKey(KeyPanelR, i);
            key.SetPos(RingPlace(i, keyNum, radius));
            key.Rotate(0, 0, Rng.Range(-LargestTilt, LargestTilt));
        }

        padding = 14 - 2 * keyNum;
        Line.Node.BringToFront();
        Line.Sprite = Lines[keyNum + 1];
    }

    /// <summary>Takes the preview apart.</summary>
    public void Close()
    {
        KeyList.Clear();
        KeyPanelL.DestroyChildren();
        KeyPanelR.DestroyChildren();
    }

    protected override void OnStarted() => Init();

    protected override void OnUpdate()
    {
        for (var digit = Key.Digit3; digit <= Key.Digit7; digit++)
        {
            if (Input.KeyWentDown(digit))
            {
                Close();
                Init();
            }
        }
    }

    /// <summary>Builds the row of keys.</summary>
    protected void SetLeftKeyPanel()
    {
        for (var i = 0; i < keyNum; i++)
        {
            KeyList.Add(AddKey(KeyPanelL, i));
            KeyList[i].SetPos(RowX(i), 0, 0, 0);
        }
    }

    /// <summary>Shrinks the row's faces to lie inside their grooves, and lifts the last three out of them like steps.</summary>
    protected void RaiseLastKeys()
    {
        const int steps = 3;
        KeyList.ForEach(key => key.SetKeyScale(0.85f));
        foreach (var (index, key) in KeyList.TakeLast(steps).Index())
        {
            key.SetOffset(index + 1);
        }
    }

    protected void PlaceTrail() => Trail.Scaled(1 - 0.075f * (keyNum - FewestLetters)).WorldPosition = KeyList[^1].GetKeyPos();

    /// <summary>Puts a groove behind a key of the row.</summary>
    protected ChangeItemGrooveCtrl1 AddGroove(int index, Vector2 size)
    {
        var groove = KeyPanelL.Adopt(GroovePrefab()).Sized(size.X, size.Y).At(RowX(index), 0);
        groove.Node.SendToBack();
        return groove;
    }

    private float RowX(int index) => (index - (keyNum - 1) / 2f) * (keySize + padding);

    private ChangeItemKeyCtrl AddKey(Node panel, int index)
    {
        var key = panel.Adopt(KeyPrefab());
        key.SetSprite(Theme, word[index].ToString());
        key.SetSizeDelta(keySizeDelta);
        return key;
    }
}
