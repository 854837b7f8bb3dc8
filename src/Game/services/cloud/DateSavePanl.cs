using System.Globalization;

namespace Marrowleaf.Game;

/// <summary>The conflict popup: each side is ahead in some language, and the player chooses the record that stays.</summary>
public sealed class DateSavePanl : CloudPopup
{
    public const string Name = "DateSavePanl";

    /// <summary>A longer list is set in small type, so that all the languages fit on the screen.</summary>
    private const int MostRowsInBodyType = 8;

    /// <summary>By language index: its own name, how it writes a level, and its word for coins.</summary>
    private static readonly (string contry, string level, string coin)[] Wording =
    [
        ("English", "Level {0}", "Coins"),
        ("Deutsch", "Ebene {0}", "Münzen"),
        ("Français", "Niveau {0}", "Monnaie"),
        ("Italiano", "Livello {0}", "Monete"),
        ("Español", "Nivel {0}", "Monedas"),
        ("Nederlands", "Niveau {0}", "Munten"),
        ("Dansk", "Niveau {0}", "Mønter"),
        ("Português", "Nível {0}", "Moedas"),
        ("Polski", "Poziom {0}", "Monety"),
        ("Svenska", "Nivån {0}", "Mynt"),
        ("Magyar", "Szint {0}", "Érmék"),
        ("Čeština", "Úroveň {0}", "Mince"),
        ("Norge", "Nivå {0}", "Mynter"),
        ("Finland", "Taso {0}", "Kolikot"),
        ("日本語", "レベル {0}", "コイン"),
        ("Pусский", "Уровень {0}", "Монет"),
        ("ภาษาไทย", "ชั้น {0}", "เหรียญ"),
    ];

    /// <summary>The <see cref="ServerRecord"/> that it was last opened with.</summary>
    public static int[] data { get; private set; } = new int[ServerRecord.Counter + 1];

    /// <summary>The column of names.</summary>
    public required Text content { get; init; }

    /// <summary>The column of values.</summary>
    public required Text content1 { get; init; }

    public static void Open(int[] arr)
    {
        data = arr;
        ShareEvent.fbbtnPosition();
        CreatPrefabsForName(Name, 0, true);
    }

    /// <summary>Takes the server's record in place of the device's.</summary>
    public void download()
    {
        Myfb.single?.ForgetOpenRequests();
        Myfb.dealwithYd(int.MaxValue);
        Prefs.SetInt(Dicyd.SeenKey, 1);
        Myfb.single?.Take(data);
        ShareClass.loginGx();
        scjinbi.single?.addcoin(0);
        guan();
    }

    /// <summary>Overwrites the server's record with the device's.</summary>
    public void Submit()
    {
        Myfb.single?.ForgetOpenRequests();
        Myfb.single?.SynchronizeData(SyncType.Force);
        guan();
    }

    public override void tyback()
    {
        if (!IsClosing)
        {
            quitFb();
        }
    }

    protected override void OnCreated() => init();

    /// <summary>
    /// A record's coins in the current language's words, then its level in each language that is listed, in that
    /// language's own words.
    /// </summary>
    public static IEnumerable<(string Name, string Value)> Rows(int[] record, Func<int, bool> listed)
    {
        if (record[ServerRecord.Coins] != ServerRecord.NotSent)
        {
            yield return (Wording[ShareClass.languenow].coin, record[ServerRecord.Coins].ToString(CultureInfo.InvariantCulture));
        }

        foreach (var (language, (name, level, _)) in Wording.Index().Where(row => listed(row.Index)))
        {
            yield return (name, string.Format(CultureInfo.InvariantCulture, level, record[language]));
        }
    }

    /// <summary>Lists the server's coins, and its level in each language where one is finished.</summary>
    private void init()
    {
        var rows = Rows(data, language => data[language] > 1).ToArray();
        content.Value = string.Join('\n', rows.Select(row => row.Name));
        content1.Value = string.Join('\n', rows.Select(row => row.Value));
        var size = rows.Length > MostRowsInBodyType ? Typography.Small : Typography.Body;
        content.Style = content.Style with { Size = size };
        content1.Style = content1.Style with { Size = size };
    }
}
