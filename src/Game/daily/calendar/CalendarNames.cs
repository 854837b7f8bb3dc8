namespace Marrowleaf.Game;

/// <summary>What months and weekdays are called.</summary>
public static class CalendarNames
{
    private static readonly string[] monthname =
        Months("January February March April May June July August September October November December");

    private static readonly string[] GermanMonthName =
        Months("Januar Februar März April Mai Juni Juli August September Oktober November Dezember");

    private static readonly string[] Franchmonthname =
        Months("Janvier Février Mars Avril Mai Juin Juillet Août Septembre Octobre Novembre Décembre");

    private static readonly string[] Italymonthname =
        Months("Gennaio Febbraio Marzo Aprile Maggio Giugno Luglio Agosto Settembre Ottobre Novembre Dicembre");

    private static readonly string[] Spainmonthname =
        Months("Enero Febrero Marzo Abril Mayo Junio Julio Agosto Septiembre Octubre Noviembre Diciembre");

    private static readonly string[] Portuguesamonthname =
        Months("Janeiro Fevereiro Março Abril Maio Junho Julho Agosto Setembro Outubro Novembro Dezembro");

    /// <summary>The languages that write a month in lower case inside a sentence; the tables hold the heading form.</summary>
    private static readonly int[] SmallInSentence = [Edition.French, Edition.Italian, Edition.Spanish, Edition.Portuguese];

    /// <summary>The weekday captions in the current language, Sunday first.</summary>
    public static string[] dayNames => Strings.Get("DailyWeekdays").Split(',');

    /// <summary>The name of month 1 to 12 as a heading. A language without the daily challenge gets the English one.</summary>
    public static string Month(int month) => Names[month - 1];

    /// <summary>The name of month 1 to 12 as it is written inside a sentence of the current language.</summary>
    public static string MonthInSentence(int month) =>
        SmallInSentence.Contains(ShareClass.languenow) ? Month(month).ToLowerInvariant() : Month(month);

    private static string[] Names => ShareClass.languenow switch
    {
        Edition.German => GermanMonthName,
        Edition.French => Franchmonthname,
        Edition.Italian => Italymonthname,
        Edition.Spanish => Spainmonthname,
        Edition.Portuguese => Portuguesamonthname,
        _ => monthname,
    };

    private static string[] Months(string names) => names.Split(' ');
}
