using System.Globalization;
using System.Text.RegularExpressions;
using Marrowleaf.Game.qmUtil;

namespace Marrowleaf.Game;

/// <summary>Takes a gift code and asks the server what it is worth.</summary>
public sealed partial class GiftCodePanel : tanchuang
{
    public const string Name = "GiftCodePanel";

    private const string CodePath = "/cgi-bin/VudiZezidi/giftcode.py?code=";

    /// <summary>More than any code is worth: a larger amount is a fault of the server, not a gift.</summary>
    public const int MostCoins = 100_000;

    /// <summary>The coins of the last accepted reply.</summary>
    private int CoinNum;

    /// <summary>A reply was accepted.</summary>
    private bool Getcoin;

    /// <summary>The network was there at the last confirm.</summary>
    private bool NetWorkReachable = true;

    /// <summary>A request is under way. A second one would use up the code twice and pay once.</summary>
    private bool waiting;

    public required InputField CodeInputField { get; init; }

    /// <summary>The error line.</summary>
    public required Text codeWordText { get; init; }

    public static void Open() => CreatPrefabsForName(Name, 0, true);

    /// <summary>The server's answer for a code that it does not know, or that is used up.</summary>
    public static bool IsRefusal(string reply) => reply.Length == 0 || reply.Contains("error");

    /// <summary>
    /// The amount in a reply of the form <c>{'coins': 200L}</c>, whose last field holds it; null for a refusal, an amount
    /// above <see cref="MostCoins"/> and any other text, such as a page that a proxy put in the server's place.
    /// </summary>
    public static int? AmountIn(string reply) =>
        !IsRefusal(reply)
        && AmountForm().Match(reply.Trim()) is { Success: true } match
        && int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
        && amount <= MostCoins
            ? amount
            : null;

    public void Confirm()
    {
        if (waiting || IsClosing)
        {
            return;
        }

        PlaySound.Click();
        NetWorkReachable = Settings.Server.Length > 0 && Device.Info.IsNetworkReachable;
        if (!NetWorkReachable)
        {
            backAction(this, 0);
            return;
        }

        waiting = true;
        CodeInputField.Interactable = false;

        // The server uses the code up as it answers, so the request outlives the popup, and a late reply still pays.
        var url = Settings.OnServer(CodePath + Uri.EscapeDataString(CodeInputField.Value));
        PreLoading.instance.StartRoutine(HttpGet(url, HandleReply));
    }

    /// <summary>Closes the popup. Once it is on its way out with an accepted code, the back key cannot throw that away.</summary>
    public void guan()
    {
        if (!IsClosing)
        {
            Getcoin = false;
            ClickAndPopOut();
        }
    }

    public void showCodeWrong(int type) => codeWordText.Value = Strings.Get("Wrong Code");

    public void hideCodeWrong() => codeWordText.Value = "";

    public override void tyback() => guan();

    public override void callback()
    {
        HideWithOverlay();
        if (!NetWorkReachable)
        {
            NetworkDisconnect.Open();
        }
        else if (Getcoin && CoinNum > 0)
        {
            GiftCoinPanel.Open(CoinNum);
        }
    }

    protected override void OnCreated() => CodeInputField.Focus();

    protected override void OnEnabled() => nowPopup = this;

    [GeneratedRegex(@"^\{[^{}]*:[ \t]*([0-9]{1,9})[ \t]*L\}$")]
    private static partial Regex AmountForm();

    /// <summary>Pays the amount of a reply that came after the popup was closed: the server has used the code up.</summary>
    private static void PayLate(MyServerHttpResponse response)
    {
        if (response.Sucess && AmountIn(response.Text) is { } amount && amount > 0)
        {
            Log.Info($"A gift code paid {amount} coins after its popup had closed.");
            scjinbi.bucAddcoin(amount);
        }
    }

    private IEnumerator<Wait> HttpGet(string url, Action<MyServerHttpResponse> handler) =>
        MyServerHttpResponse.Fetch(this, url, handler);

    private void HandleReply(MyServerHttpResponse response)
    {
        waiting = false;
        if (IsDestroyed || IsClosing)
        {
            PayLate(response);
            return;
        }

        CodeInputField.Interactable = true;
        if (response.Sucess)
        {
            Log.Info("decodeJson:" + response.Text);
        }

        if (response.Sucess && IsRefusal(response.Text))
        {
            showCodeWrong(1);
        }
        else if (response.Sucess && AmountIn(response.Text) is { } amount)
        {
            // The server has used the code up: its coins are owed until the coin popup pays them.
            CoinNum = amount;
            Getcoin = true;
            OwedCoins.Owe(amount);
            backAction(this, 0);
        }
        else
        {
            codeWordText.Value = Strings.Get("GiftCodeNoAnswer");
        }
    }
}
