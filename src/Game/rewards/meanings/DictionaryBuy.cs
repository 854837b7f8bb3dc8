namespace Marrowleaf.Game;

/// <summary>The way to a word's meaning: the list of unlocked words, and the popup that sells one more.</summary>
public sealed class DictionaryBuy : tanchuang
{
    public const string Name = "DictionaryBuy";

    private const string UnlockedKey = "en_wordbuy";

    // The ways in which the popup can close.
    private const int Declined = 0;
    private const int ShowMeaning = 1;
    private const int TooFewCoins = 2;
    private const int OfferVideo = 3;

    private int cost;

    /// <summary>What follows when the popup has closed.</summary>
    private int backtype;

    /// <summary>The word that the popup is about.</summary>
    public static string word { get; private set; } = "";

    /// <summary>The indexes of its letters that are still hidden.</summary>
    public static List<int> finishnum { get; private set; } = [];

    /// <summary>The unlocked words as stored, each after a comma.</summary>
    public static string buystr => Prefs.GetString(UnlockedKey);

    /// <summary>The unlocked words.</summary>
    public static string[] hasbuy => buystr.Split(',');

    /// <summary>The price.</summary>
    public required Text coin { get; init; }

    /// <summary>The question.</summary>
    public required Text buyTipsText { get; init; }

    /// <summary>Shows a word's meaning, or offers it for sale.</summary>
    /// <param name="str">The word.</param>
    /// <param name="alist">The indexes of its hidden letters; null unlocks it for nothing.</param>
    public static void Open(string str, List<int>? alist)
    {
        if (alist is null)
        {
            Save(str);
            DictionaryPanl.Open(str, []);
        }
        else if (hasbuy.Contains(str))
        {
            DictionaryPanl.Open(str, alist);
        }
        else
        {
            (word, finishnum) = (str, alist);
            CreatPrefabsForName(Name, 0, true);
        }
    }

    /// <summary>Unlocks a word.</summary>
    public static void Save(string str) => Prefs.SetString(UnlockedKey, $"{buystr},{str}");

    /// <summary>Unlocks <see cref="word"/> for nothing, if it has a meaning.</summary>
    public static void FreeBuy()
    {
        if (DictionaryValue.getV(word) is not null)
        {
            Save(word);
        }
    }

    /// <summary>Shows the meaning of <see cref="word"/>.</summary>
    public static void OpenDicPanel() => DictionaryPanl.Open(word, finishnum);

    public void buy()
    {
        if (scjinbi.single is not { } wallet || wallet.coin < cost)
        {
            guan(TooFewCoins);
        }
        else if (DictionaryValue.getV(word) is null)
        {
            guan(Declined);
        }
        else
        {
            Save(word);
            guan(ShowMeaning);
            wallet.addcoin(-cost);
        }
    }

    /// <summary>Closes the popup; <paramref name="n"/> says what follows.</summary>
    public void guan(int n)
    {
        // The back key must not take away a meaning that has just been paid for.
        if (IsClosing)
        {
            return;
        }

        backtype = n == Declined && finishnum.Count == 0 && FreeVideo.IsAvailable ? OfferVideo : n;
        ClickAndPopOut();
    }

    public override void tyback() => guan(Declined);

    public override void callback()
    {
        HideWithOverlay();
        if (backtype == ShowMeaning)
        {
            OpenDicPanel();
        }
        else if (backtype == OfferVideo)
        {
            VideoWatchGetJieShi.Open(word, finishnum);
        }
    }

    protected override void OnCreated()
    {
        buyTipsText.Value = $"Do you want to see the definition of \"{DictionaryPanl.Masked(word, finishnum)}\"?";
        Prefs.SetInt(Dicyd.SeenKey, 1);
        cost = NewCelue.single.GetDefinition(finishnum.Count);
        coin.Value = $"{cost}";
    }

    protected override void OnEnabled() => nowPopup = this;
}
