namespace Marrowleaf.Game;

/// <summary>A line style's card. While it is the chosen one, its line grows along the sample word again and again.</summary>
public sealed class LineItem : Component
{
    private const float GrowSeconds = 1;
    private const float FadeSeconds = 0.5f;

    /// <summary>The scale of a line that has no length yet.</summary>
    private static readonly Vector2 V3_011 = new(0, 1);

    /// <summary>The colour of a key that the line has not reached.</summary>
    private static readonly Color staticColor = Color.White.WithAlpha(0.5f);

    /// <summary>The card's background.</summary>
    public required Image BG;

    /// <summary>Its pictures: idle and playing.</summary>
    public required Sprite[] BGs;

    public required Image LineImg;

    public required Particles Particle;

    /// <summary>Holds the row of keys.</summary>
    public required Node KeyPanelL;

    public required Func<ChangeItemKeyCtrl> KeyPrefab;

    private readonly List<ChangeItemKeyCtrl> KeyList = [];

    /// <summary>The preview's loop.</summary>
    private Tween? tween;

    /// <summary>The preview is playing.</summary>
    public bool isDynamic { get; private set; }

    private Node Line => LineImg.Node;

    /// <summary>Builds the row of keys.</summary>
    public void InitKeyPanel()
    {
        MySprite.LoadLetters();
        var word = ShareClass.themeItemWord[ShareClass.languenow];
        var side = 185 - 15 * word.Length;
        var step = side + 31 - 5 * word.Length;
        foreach (var (index, letter) in word.Index())
        {
            var key = KeyPanelL.Adopt(KeyPrefab());
            key.SetSprite(ShareClass.Theme, letter.ToString());
            key.SetSizeDelta(new Vector2(side));
            key.SetPos(new Vector2(step * (index - (word.Length - 1) / 2f), 0));
            KeyList.Add(key);
        }

        DimKeys();
    }

    /// <summary>Starts or stops the preview.</summary>
    public void SetLineState(bool dynamic)
    {
        if (dynamic == isDynamic)
        {
            return;
        }

        isDynamic = dynamic;
        BG.Sprite = BGs[dynamic ? 1 : 0];
        if (dynamic)
        {
            Line.Scale = V3_011;
            Particle.Shown();
            tween = Cycle().Looped();
        }
        else
        {
            OnClose();
            Line.Scale = Vector2.One;
            LineImg.Color = Color.White;
            DimKeys();
        }
    }

    /// <summary>Stops the preview where it is.</summary>
    public void OnClose()
    {
        tween?.Kill();
        Particle.Hidden();
    }

    protected override void OnStarted() => InitKeyPanel();

    private Sequence Cycle()
    {
        var cycle = new Sequence(this)
            .AppendCall(BeginGrowth)
            .Append(Line.TweenScale(1, GrowSeconds))
            .AppendCall(Particle.Stop)
            .Append(LineImg.TweenAlpha(0, FadeSeconds));
        foreach (var (index, key) in KeyList.Index())
        {
            var lightUp = new Sequence(this).OnComplete(() => key.SetImageColor(Color.White));
            cycle.Insert(GrowSeconds * index / KeyList.Count, lightUp);
        }

        return cycle;
    }

    private void BeginGrowth()
    {
        Line.Scale = V3_011;
        LineImg.Color = Color.White;
        DimKeys();
        Particle.Play();
    }

    private void DimKeys() => KeyList.ForEach(key => key.SetImageColor(staticColor));
}
