namespace Marrowleaf.Game;

/// <summary>The player's progress in the quests.</summary>
public sealed class taskInformation
{
    private const string CoinsSpentKey = "CoinsCostTotal_4_9";

    public static taskInformation instance => field ??= new taskInformation();

    /// <summary>The coins spent, which count in English only.</summary>
    public int TotalCoinsCost
    {
        get => Prefs.GetInt(CoinsSpentKey);
        set
        {
            if (ShareClass.IsEnglish)
            {
                Prefs.SetInt(CoinsSpentKey, value);
            }
        }
    }

    /// <summary>Works out the targets again after progress was restored from the cloud.</summary>
    public void ReFreshForFB()
    {
    }

    /// <summary>How often the letter counts were paid for.</summary>
    public int TotalLetter { get; set; }

    public int TotalDaily { get; set; }

    public bool weekflag => false;

    public bool ReceiveForLevel() => false;
}
