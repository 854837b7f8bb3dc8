using System.Text.Json;

namespace Marrowleaf.Game;

/// <summary>
/// The server's record as an array: for each language its next level counted from 1, or 0 when none was sent; then the
/// coins and the echoed counter, or <see cref="NotSent"/>.
/// </summary>
public static class ServerRecord
{
    public const int Coins = 17;
    public const int Counter = 18;
    public const int NotSent = -1;

    public const string CoinsField = "coins";
    public const string CounterField = "iap";

    /// <summary>The counter of the record that was adopted last.</summary>
    public const string EchoedCounterKey = "cloud_iap";

    /// <summary>Far more than a lifetime of play can earn.</summary>
    private const int MostCoins = 100_000_000;

    /// <summary>A key written twice leaves it open which value the server meant.</summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// Reads a reply; null when it is not a record, or when a field that the game reads holds a number with a fraction or
    /// an exponent, which no server of ours writes. A whole number that cannot be right counts as not sent.
    /// </summary>
    public static int[]? Parse(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(Myfb.decrypt(reply), Strict);
            return document.RootElement.ValueKind == JsonValueKind.Object && HasOnlyWholeNumbers(document.RootElement)
                ? Read(document.RootElement)
                : null;
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            return null;
        }
    }

    /// <summary>The languages that a record has a level for.</summary>
    public static IEnumerable<int> Languages(int[] record) =>
        Enumerable.Range(0, Myfb.CountOfLanguage).Where(language => record[language] > 0);

    /// <summary>How many levels the server is ahead of the device in a language; negative when it is behind.</summary>
    public static int Lead(int[] record, int language) => record[language] - 1 - Prefs.GetInt(ShareClass.FinishnumArr[language]);

    /// <summary>Stores all that a record holds in place of the device's, whether it is more or less.</summary>
    public static void Take(int[] record)
    {
        foreach (var language in Languages(record).Where(language => Lead(record, language) != 0))
        {
            StartAt(language, finished: record[language] - 1);
        }

        if (record[Coins] != NotSent)
        {
            Prefs.SetInt(scjinbi.BalanceKey, record[Coins]);
        }

        if (record[Counter] != NotSent)
        {
            Prefs.SetInt(EchoedCounterKey, record[Counter]);
        }
    }

    /// <summary>Puts a language at the start of the level after that many finished ones.</summary>
    public static void StartAt(int language, int finished)
    {
        Prefs.SetInt(ShareClass.FinishnumArr[language], finished);
        Prefs.SetInt(ShareClass.NowlArr[language], finished);
        Prefs.Delete(ShareClass.FinishWarr[language]);
        Prefs.Delete(ShareClass.EwkeyArr[language]);
    }

    private static int[] Read(JsonElement reply)
    {
        var record = new int[Counter + 1];
        foreach (var (language, key) in Myfb.contryarr.Index())
        {
            if (Number(reply, key, most: Edition.All[language].Levels + 1) is { } level)
            {
                testEvent.Gaevent("resultJson.HasField(key):" + key);
                record[language] = level;
            }
        }

        record[Coins] = Number(reply, CoinsField, MostCoins) ?? NotSent;
        record[Counter] = Number(reply, CounterField, int.MaxValue) ?? NotSent;
        return record;
    }

    private static IEnumerable<string> Fields => [.. Myfb.contryarr, CoinsField, CounterField];

    private static bool HasOnlyWholeNumbers(JsonElement reply) => Fields.All(key =>
        !reply.TryGetProperty(key, out var field) || field.ValueKind != JsonValueKind.Number
        || field.GetRawText().TrimStart('-').All(char.IsAsciiDigit));

    private static int? Number(JsonElement reply, string key, int most) =>
        reply.TryGetProperty(key, out var field) && field.ValueKind == JsonValueKind.Number
        && field.TryGetInt32(out var number) && number >= 0 && number <= most
            ? number
            : null;
}
