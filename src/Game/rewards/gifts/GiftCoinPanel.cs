/*
 * Shows and pays the coins of an accepted gift code. GiftCodePanel has already recorded the amount
 * as owed when its close callback calls Open. OnCreated then fills the label and pays through
 * OwedCoins, so the button and the back key have only to close the popup.
 */
namespace Marrowleaf.Game;

/// <summary>Shows what a gift code was worth, and pays it.</summary>
public sealed class GiftCoinPanel : tanchuang
{
    public const string Name = "GiftCoinPanel";

    /// <summary>The amount to pay.</summary>
    private static int _giftcoin;

    public required Text title { get; init; }

    public required Text CoinsNum { get; init; }

    /// <summary>Where the coins fly from.</summary>
    public required INode CoinPos { get; init; }

    /// <summary>The particles.</summary>
    public required INode lizi { get; init; }

    public static void Open(int GiftCoin)
    {
        // Set before the popup is created, because OnCreated reads it for both the label and the
        // payment.
        _giftcoin = GiftCoin;
        CreatPrefabsForName(Name, 0, true);
    }

    public void backbtn()
    {
        PlaySound.Click();
        back();
        lizi.Hidden();
    }

    public void back()
    {
        scjinbi.single?.AddFast();
        backAction(this, 0);
    }

    public override void tyback() => backbtn();

    public override void callback() => HideWithOverlay();

    protected override void OnCreated()
    {
        CoinsNum.Value = $"+ {_giftcoin}";
        title.Value = Strings.Get("GIFT");
        getjilicoin();
    }

    protected override void OnEnabled() => nowPopup = this;

    /// <summary>Pays the amount.</summary>
    private void getjilicoin() => OwedCoins.Pay(_giftcoin, CoinPos, PopSeconds);
}
