namespace Marrowleaf.Game;

/// <summary>A theme look's flying hint letter: a tile that spins and grows to the size of its cell.</summary>
public sealed class themeHint : Component
{
    /// <summary>The tile's side as it sets out.</summary>
    public const float Side = 120;

    private const float TwoTurnsClockwise = -720;

    /// <summary>The cell size of the running board.</summary>
    public static float size { get; set; }

    /// <summary>The letter that the next tile will show.</summary>
    public static string Value { get; set; } = "";

    /// <summary>The tile.</summary>
    public required Image im { get; init; }

    /// <summary>The letter on a bakery biscuit; the other looks' tiles have theirs in the picture.</summary>
    public Text? keyText { get; init; }

    protected override void OnCreated()
    {
        if (keyText is null)
        {
            im.Sprite = Look.Current.Tile(MySprite.GetScenSprite(Value));
        }
        else
        {
            Biscuits.Show(Value, im, keyText);
        }
    }

    protected override void OnStarted()
    {
        this.TweenScale(size / Side, ArcMove.FlightSeconds);
        this.TweenRotation(TwoTurnsClockwise, ArcMove.FlightSeconds);
    }
}
