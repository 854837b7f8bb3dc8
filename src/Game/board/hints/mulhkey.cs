namespace Marrowleaf.Game;

/// <summary>A key with which a player could choose the letter hint's letter. No board offers that choice.</summary>
public sealed class mulhkey : Component
{
    /// <summary>The side of the frame at scale 1 in the classic look.</summary>
    public const float ClassicFrameSide = 120;

    /// <summary>The key that was chosen last.</summary>
    public static mulhkey? selectKey { get => field.IfAlive(); private set; }

    /// <summary>The frame around the chosen key.</summary>
    public required INode kuang { get; init; }

    /// <summary>The letter in the classic look.</summary>
    public required Text v { get; init; }

    /// <summary>The key's letter. Setting it shows the key.</summary>
    public char Value
    {
        get;
        set
        {
            field = value;
            if (ShareClass.IsClassic)
            {
                v.Value = $"{value}";
            }
            else
            {
                Node.Get<Image>()!.Sprite = Look.Current.Tile(MySprite.GetScenSprite($"{value}"));
            }

            Node.Active = true;
        }
    }

    /// <summary>Takes the frame off the key that was chosen last.</summary>
    public static void resatrt() => selectKey?.select(false);

    public void select(bool f) => kuang.Shown(f);

    /// <summary>Chooses this key's letter.</summary>
    public void btn()
    {
        resatrt();
        selectKey = this;
        select(true);
        Mulhint.single?.seletkey = Value;
    }

    protected override void OnEnabled() => StartRoutine(SquareUp());

    private IEnumerator<Wait> SquareUp()
    {
        // Its width comes from its panel's layout, which runs later in the frame.
        yield return Wait.Frame;
        var side = Node.Width;
        Node.Size += new Vector2(0, side - Node.Height);
        kuang.Scaled(side / (ShareClass.IsClassic ? ClassicFrameSide : Lettering.LetterSide));
    }
}
