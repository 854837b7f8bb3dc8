using System.Globalization;
using Marrowleaf.Game.qmUtil;

namespace Marrowleaf.Game;

/// <summary>Takes a gift code and asks the server what it is worth.</summary>
public sealed class GiftCodePanel : tanchuang
{
    public const string Name = "GiftCodePanel";

    private const string CodePath = "/cgi-bin/VudiZezidi/giftcode.py?code=";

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

    /// <summary>The amount in a reply such as <c>{'coins': 200L}</c>; null for a refusal or anything else.</summary>
    public static int? AmountIn(string reply) =>
        !reply.Contains("error")
        && reply.Split(':', 'L') is [.., var piece, _]
        && int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)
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
        StartRoutine(HttpGet(Settings.OnServer(CodePath + Uri.EscapeDataString(CodeInputField.Value)), HandleReply));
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

    private IEnumerator<Wait> HttpGet(string url, Action<MyServerHttpResponse> handler) =>
        MyServerHttpResponse.Fetch(this, url, handler);

    private void HandleReply(MyServerHttpResponse response)
    {
        waiting = false;
        if (!response.Sucess)
        {
            return;
        }

        Log.Info("decodeJson:" + response.Text);
        CodeInputField.Interactable = true;
        if (AmountIn(response.Text) is not { } amount)
        {
            showCodeWrong(1);
            return;
        }

        CoinNum = amount;
        Getcoin = true;
        backAction(this, 0);
    }
}
