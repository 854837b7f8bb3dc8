using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Marrowleaf.Game.qmUtil;

namespace Marrowleaf.Game;

// The record that goes to the server, and the disguise that it travels in both ways.
public sealed partial class Myfb
{
    /// <summary>The record's field for each language's level, by language index.</summary>
    public static readonly string[] contryarr =
        [.. Edition.All.Select((edition, language) => "level_" + (language == Edition.English ? "us" : edition.FileCode))];

    private const string SavePath = "/cgi-bin/VudiZezidi/plenk.py?info=";

    /// <summary>A request remembers this number, and its reply is dropped once the number has moved on.</summary>
    private int requestEpoch;

    public static UserInfo GetCurrentUserInfo() => new(
        Prefs.GetInt(scjinbi.BalanceKey),
        [.. ShareClass.FinishnumArr.Select(key => Math.Min(Prefs.GetInt(key), int.MaxValue - 1) + 1)],
        Prefs.GetInt(ServerRecord.EchoedCounterKey));

    /// <summary>Disguises a text for the address of a request. It is no secret: only https keeps a record private.</summary>
    public static string encrypt(string text) =>
        Uri.EscapeDataString(ReverseUpToPadding(Convert.ToBase64String(Encoding.UTF8.GetBytes(text))));

    /// <summary>The inverse of <see cref="encrypt"/>.</summary>
    /// <exception cref="FormatException">The text is not in that form.</exception>
    public static string decrypt(string text) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(ReverseUpToPadding(WebUtility.UrlDecode(text))));

    public static string Reverse(string s) => string.Concat(s.Reverse());

    /// <summary>Sends a record and judges the server's reply.</summary>
    public void GetUserInfo(string userId, UserInfo userInfo, string operatorType, bool isResend = false)
    {
        var record = new JsonObject { ["id"] = userId };
        foreach (var (key, level) in contryarr.Zip(userInfo.levelarr))
        {
            record[key] = level;
        }

        record[ServerRecord.CoinsField] = userInfo.Coins;
        record[ServerRecord.CounterField] = userInfo.iap;
        record["type"] = operatorType;

        var epoch = requestEpoch;
        StartRoutine(HttpGet(Settings.OnServer(SavePath + encrypt(record.ToJsonString())), response =>
        {
            if (epoch == requestEpoch)
            {
                HandleReply(response, userId, operatorType, isResend);
            }
        }));
    }

    /// <summary>The player has settled which record holds, or signed out: replies to what was sent before say nothing.</summary>
    public void ForgetOpenRequests()
    {
        requestEpoch++;
        waitingPopup = null;
    }

    private static string ReverseUpToPadding(string base64) =>
        base64.IndexOf('=') is >= 0 and var padding ? Reverse(base64[..padding]) + base64[padding..] : Reverse(base64);

    private IEnumerator<Wait> HttpGet(string url, Action<MyServerHttpResponse> handler) =>
        MyServerHttpResponse.Fetch(this, url, handler);

    /// <summary>A snapshot of the progress on this device.</summary>
    /// <param name="levelarr">For each language, the next level to play, counted from 1.</param>
    /// <param name="iap">A counter of the server's, which the game only sends back.</param>
    public sealed record UserInfo(int Coins, int[] levelarr, int iap)
    {
        public bool Equals(UserInfo? other) =>
            other is not null && (Coins, iap) == (other.Coins, other.iap) && levelarr.SequenceEqual(other.levelarr);

        public override int GetHashCode() => HashCode.Combine(Coins, iap);
    }
}
