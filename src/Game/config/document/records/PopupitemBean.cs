/*
 * Holds one string per language, so record equality with a blank instance shows ExpectAttribute
 * whether any language is filled.
 */
namespace Marrowleaf.Game.Server.Data;

/// <summary>One text in every language.</summary>
public sealed record PopupitemBean
{
    public string US { get; init; } = "";
    public string DE { get; init; } = "";
    public string FR { get; init; } = "";
    public string IT { get; init; } = "";
    public string ES { get; init; } = "";
    public string DK { get; init; } = "";
    public string NL { get; init; } = "";
    public string PT { get; init; } = "";
    public string PL { get; init; } = "";
    public string SE { get; init; } = "";
    public string HU { get; init; } = "";
    public string CZ { get; init; } = "";
    public string NO { get; init; } = "";
    public string FI { get; init; } = "";
    public string JP { get; init; } = "";
    public string RU { get; init; } = "";
    public string TH { get; init; } = "";

    /// <summary>The text in the current language; empty when the document gives none for it.</summary>
    public string getValue()
    {
        // Positions must match languenow: 5 is NL and 6 is DK, the reverse of the declarations
        // above.
        string[] byLanguage = [US, DE, FR, IT, ES, NL, DK, PT, PL, SE, HU, CZ, NO, FI, JP, RU, TH];
        // An index outside the array gives US; an empty entry is not null, so it is returned as it
        // is.
        return byLanguage.ElementAtOrDefault(ShareClass.languenow) ?? US;
    }
}
