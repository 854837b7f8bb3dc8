namespace Marrowleaf.Game;

/// <summary>The classic look's cell.</summary>
public sealed class Valuebtn : ValueParent
{
    /// <summary>The size that the frame was designed for.</summary>
    public const float FrameSide = 120;

    private const float LetterShare = 0.68f;

    public required Text text;

    /// <summary>The background: empty or hinted, then solved.</summary>
    public required Sprite[] sp;

    /// <summary>The background's picture.</summary>
    public required Image im;

    protected override float vsize => 100;

    protected override float fade => 0.8f;

    public override void setValue(string str, int type)
    {
        if (str.Length > 0)
        {
            xingpanl.Active = false;
        }

        if (type != Filling)
        {
            im.Sprite = sp[type == Solved ? 1 : 0];
            text.Value = str;
            text.Alpha = type switch { Solved => 1, Hinted => 0.5f, _ => 0 };
        }

        (value, Vtype) = (str, type);
    }

    protected override void Resize(float size)
    {
        this.Sized(size);
        kuang.Scaled(size / FrameSide);
        text.FontSize = MathF.Floor(size * LetterShare);
    }
}
