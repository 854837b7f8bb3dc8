namespace Marrowleaf.Game;

/// <summary>A theme look's cell: a socket that its letter's tile drops into.</summary>
public class Vthemes : ValueParent
{
    /// <summary>The socket's picture has a margin, so the cell is this much larger than its share of the layout.</summary>
    private const float MarginAllowance = 190f / 172 * 1.0166667f;

    private static readonly Color Ink = new(0.5f, 0.21f, 0);

    public Image socket = null!;

    /// <summary>The tile.</summary>
    public Image valueim = null!;

    /// <summary>The letter, in the look that writes it on the tile.</summary>
    public Text? keyText;

    protected override float vsize => KeyParent.Side;

    protected override float fade => 0.5f;

    public override void setValue(string str, int type)
    {
        if (str.Length > 0)
        {
            xingpanl.Active = false;
            ShowLetter(str);
        }

        if (type != Filling)
        {
            var alpha = type switch { Solved => 1, Hinted => 0.5f, _ => 0 };
            valueim.Color = Color.White.WithAlpha(alpha);
            keyText?.Color = Ink.WithAlpha(alpha);
            value = str;
        }

        Vtype = type;
    }

    protected virtual void ShowLetter(string letter) => valueim.Sprite = Look.Current.Tile(MySprite.GetScenSprite(letter));

    protected override void Resize(float size)
    {
        var side = size * MarginAllowance;
        this.Sized(side);
        keyText?.At(0, side / vsize * 10).FontSize = MathF.Floor(side / vsize * 130);
    }
}
