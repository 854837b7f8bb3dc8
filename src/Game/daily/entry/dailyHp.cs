namespace Marrowleaf.Game;

/// <summary>The help popup of the daily challenge and of the crossword mode.</summary>
public sealed class dailyHp : tanchuang
{
    public const string Name = "DailyHp";

    /// <summary>The picture's tiles: a word of four letters across, and two more that make a word down from its last.</summary>
    public required Image[] letters { get; init; }

    /// <summary>The keys of the picture's ring, which spell the word across.</summary>
    public required Image[] keys { get; init; }

    private static string Sample => ShareClass.languenow switch
    {
        Edition.German => "REISEI",
        Edition.French => "NOMSON",
        Edition.Italian => "NERORE",
        Edition.Spanish => "OLASOL",
        Edition.Portuguese => "MAISIM",
        _ => "TEASEA",
    };

    public static void Open()
    {
        Prefs.SetInt(ShareClass.DAILYHELP, 1);
        CreatPrefabsForName(Name, 0, true);
    }

    /// <summary>The close button.</summary>
    public void guanbtn() => ClickAndPopOut();

    public override void tyback() => guanbtn();

    public override void callback() => HideWithOverlay();

    protected override void OnEnabled()
    {
        MySprite.initKeySpritesFromAssetBundle(MySprite.AlphabetKeys);
        foreach (var (tile, letter) in letters.Zip(Sample).Concat(keys.Zip(Sample)))
        {
            tile.Sprite = Look.Current.Tile(MySprite.GetScenSprite(letter.ToString()));
        }

        nowPopup = this;
    }
}
