namespace Marrowleaf.Game;

/// <summary>One page of the level's pager: a word with its meanings, or with the offer to unlock them.</summary>
public sealed class DictionaryItem : Component
{
    public const int cost = 20;

    private const float LoadingSeconds = 0.5f;
    private const float GrowSeconds = 0.2f;

    /// <summary>The page's word.</summary>
    public string finishword { get; set; } = "";

    public required Text word { get; init; }

    /// <summary>The list of the parts of speech.</summary>
    public required ScrollView scr { get; init; }

    /// <summary>The template of a part of speech.</summary>
    public required Func<wordtype> wordtran { get; init; }

    public required INode scrollBar { get; init; }

    public required INode purchaseText { get; init; }

    public required INode loadingRing { get; init; }

    public Button purchaseBtn { get; set; } = null!;

    /// <summary>The parent of the parts of speech.</summary>
    private Node content => scr.Content;

    /// <summary>The unlock button went down, so its release turns no page.</summary>
    public void purchasePointIn() => LevelDictionaryPanel.f = true;

    /// <summary>The unlock button.</summary>
    public void Purchase()
    {
        PlaySound.Click();
        if (scjinbi.single is not { coin: >= cost } wallet)
        {
            LevelDictionaryPanel.currentBuyword = finishword;
            LevelDictionaryPanel.Instence?.guan(1);
            finishparent.Instence?.LevelDictionaryButton?.Active = false;
            return;
        }

        wallet.addcoin(-cost);
        HideOffer();
        DictionaryBuy.Save(finishword);
        InitDicItem(finishword);
    }

    /// <summary>Shows a word's meanings.</summary>
    public void InitDicItem(string wordStr)
    {
        word.Value = wordStr;
        ReadText(wordStr);
        scr.Shown().TweenScale(1, GrowSeconds);
        scrollBar.Shown();
        scr.Enabled = false;
        After(tanchuang.PopSeconds, scrollActive);
    }

    /// <summary>Lists a word's parts of speech.</summary>
    public void ReadText(string s) => wordtype.List(s, content, wordtran);

    protected override void OnCreated()
    {
        word.Value = finishword;
        StartRoutine(seting(finishword));
    }

    /// <summary>Opens the page by itself if its word is unlocked, or has no meaning that could be sold.</summary>
    private IEnumerator<Wait> seting(string f)
    {
        if (!DictionaryBuy.hasbuy.Contains(f) && DictionaryValue.getV(f) is not null)
        {
            yield break;
        }

        HideOffer();
        loadingRing.Shown().TweenRotation(-360, LoadingSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(LoadingSeconds);
        loadingRing.Hidden();
        InitDicItem(f);
    }

    private void HideOffer()
    {
        purchaseText.Hidden();
        purchaseBtn.Hidden();
        scr.Scaled(0);
    }

    private void scrollActive() => scr.Enabled = true;
}
