namespace Marrowleaf.Game;

/// <summary>The cell of one letter of an answer.</summary>
public abstract class ValueParent : buttonevent
{
    /// <summary>The states of <see cref="Vtype"/>. A cell is filling while its letter is on the way.</summary>
    public const int Empty = 0, Hinted = 1, Solved = 2, Filling = 3;

    /// <summary>The star of a special word's cell.</summary>
    public Node xingpanl = null!;

    /// <summary>The star's glow, which pulses while the cell is empty.</summary>
    public Image xingying = null!;

    /// <summary>The sparkle of the fill.</summary>
    public Particles liziobj = null!;

    /// <summary>The frame with which a hint points the cell out.</summary>
    public Image kuang = null!;

    /// <summary>The part of the cell that pops when it is filled.</summary>
    public Node imgTrans = null!;

    /// <summary>The cell's star has not paid its coins yet.</summary>
    public bool hasStar;

    /// <summary>The cell's place in the answer panel.</summary>
    private Vector2 place;

    private Tween? shake;

    /// <summary>The state: <see cref="Empty"/>, <see cref="Hinted"/>, <see cref="Solved"/> or <see cref="Filling"/>.</summary>
    public int Vtype { get; protected set; }

    /// <summary>The letter shown; empty when there is none.</summary>
    public string value { get; protected set; } = "";

    public Node rect => Node;

    /// <summary>The group whose alpha shows the cell as pressed.</summary>
    public Node cang => Node;

    public float PosX => place.X;

    public float PosY => place.Y;

    /// <summary>The size that the star and the sparkle were designed for.</summary>
    protected abstract float vsize { get; }

    /// <summary>The alpha that the star's glow rises to.</summary>
    protected abstract float fade { get; }

    /// <summary>Sets the letter and the state.</summary>
    public abstract void setValue(string str, int type);

    /// <summary>Shows the frame, or hides it when <paramref name="n"/> is 0.</summary>
    public void kuanforyd(int n) => kuang.Shown(n != 0);

    public void setSize(float size)
    {
        xingpanl.Scaled(size / vsize);
        liziobj.Scaled(size / vsize);
        Resize(size);
        kuanforyd(0);
    }

    public void setPosition(Vector2 vec)
    {
        place = vec;
        resetPosition();
    }

    public void resetPosition()
    {
        shake?.Kill();
        Node.Position = place;
    }

    /// <summary>Shows the star.</summary>
    public void setxing() => xingpanl.Active = true;

    /// <summary>The pop with which a letter lands.</summary>
    public void ZoomPlay()
    {
        var (grown, shrunk, settled) = ShareClass.Theme switch
        {
            Look.Bakery => (0.92f, 0.56f, 0.74f),
            Look.Seashore => (1.05f, 0.7f, 0.85f),
            _ => (1.1f, 0.74f, 0.92f),
        };
        new Sequence(imgTrans)
            .Append(imgTrans.TweenScale(grown, 0.3f))
            .AppendCall(lizi)
            .Append(imgTrans.TweenScale(shrunk, 0.15f))
            .Append(imgTrans.TweenScale(settled, 0.15f));
    }

    /// <summary>Plays the sparkle.</summary>
    public void lizi() => liziobj.Play();

    /// <summary>Says that this cell's word was found before.</summary>
    public void Shake()
    {
        resetPosition();
        shake = this.ShakeSideways();
    }

    /// <summary>Sizes the rectangle and what is in it, for a cell of that size in the layout.</summary>
    protected abstract void Resize(float size);

    protected override void OnEnabled() => StartRoutine(PulseStar());

    private IEnumerator<Wait> PulseStar()
    {
        while (value.Length == 0)
        {
            foreach (var alpha in (float[])[0, fade])
            {
                if (xingpanl.Active)
                {
                    xingying.TweenAlpha(alpha, 1);
                }

                yield return Wait.Seconds(1);
            }
        }
    }
}
