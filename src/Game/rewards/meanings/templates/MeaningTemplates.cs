namespace Marrowleaf.Game;

/// <summary>The popups that lead to a word's meaning: its price, its video and its guide.</summary>
public static class MeaningTemplates
{
    private static readonly Vector2 AdMarkSize = new(120, 64);

    private static readonly Sprite[] AdMarks = [.. VideoPopup.AdWords.Select(AdMark)];

    [Template(DictionaryBuy.Name)]
    public static INode Offer(Look look)
    {
        var tone = look.Skin.Primary;
        var price = new Text("", tone.Letters(Typography.Heading));
        var popup = new DictionaryBuy { coin = price, buyTipsText = new Text("", look.Body) };
        return Kit.Dialog(look, popup, Kit.EnglishTitle(look, "Definition"), popup.tyback,
            Kit.Showpiece(Art.Item("book")),
            popup.buyTipsText.AsParagraph(),
            UnlockButton(tone, popup.coin, popup.buy));
    }

    [Template(VideoWatchGetJieShi.Name)]
    public static INode VideoOffer(Look look)
    {
        var popup = new VideoWatchGetJieShi { content = new Text("", look.Body), ADIcon = new Image(), Adicons = AdMarks };
        popup.RewardBtn = Kit.EnglishButton(look.Skin.Video, "Watch", popup.watchbtn, "video").Wide();
        return VideoDialog(look, popup, "Free Definition", Kit.Showpiece(Art.Item("book")), popup.RewardBtn);
    }

    [Template(AfterVideoWatchGetJieShi.Name)]
    public static INode VideoReward(Look look)
    {
        var thanks = new Text("Thanks for watching! The definition is yours to keep.", look.Body);
        var popup = new AfterVideoWatchGetJieShi { content = thanks, ADIcon = new Image(), Adicons = AdMarks };
        var book = Kit.Showpiece(Art.Item("book")).Holding(Kit.Tick(96).At(-110, -90));
        var read = Kit.EnglishButton(look.Skin.Primary, "Read it", popup.watchbtn).Wide();
        return VideoDialog(look, popup, "Unlocked!", book, read);
    }

    [Template(Dicyd.Name)]
    public static INode Guide(Look look)
    {
        var guide = new Dicyd { shou = Kit.Hand() };
        var text = new Text("Tap a word to see what it means. This one is free!", look.Body);
        return guide.Holding(Kit.Bubble(look, text, tailX: null).At(0, -380), guide.shou);
    }

    /// <summary>A button with a price.</summary>
    public static Button UnlockButton(Tone tone, Text price, Action handler)
    {
        var label = new Text("Unlock", tone.Letters(Typography.Heading)).AsInline();
        return Kit.Button(tone, Kit.Row(Space.Small, label, Kit.Coins(price)), new Button(handler)).Wide();
    }

    private static Sprite AdMark(string text) => Lettering.Button($"ad-mark:{text}", text, AdMarkSize, Tone.Orange);

    private static Node VideoDialog(Look look, VideoPopup popup, string title, Node picture, Button button) =>
        Kit.Dialog(look, popup, Kit.EnglishTitle(look, title), popup.guan,
            picture.Holding(
                Kit.Picture(Art.Item("video"), 160).At(140, -66),
                popup.ADIcon.Sized(AdMarkSize.X, AdMarkSize.Y).At(220, -112)),
            popup.content.AsParagraph(),
            button);
}
