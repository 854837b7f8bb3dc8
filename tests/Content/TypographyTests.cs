/*
 * Holds the game's texts to the typographic rules of their language. One test runs the rules over
 * the shipped texts of each edition; the other feeds them short samples, each with the fault it
 * must raise or null for none. Both look the rules up by language name in Typesetting.Of and read
 * what Faults returns, so the samples show that the rules the first test leans on do find
 * something.
 */
using Marrowleaf.Game.Language;

namespace Marrowleaf.Tests.Content;

public class TypographyTests
{
    /// <summary>
    /// Yields one case per edition, so a fault in one language fails that language's case and
    /// leaves the rest to pass.
    /// </summary>
    public static TheoryData<string> Languages => [.. Edition.All.Select(edition => edition.Name)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFollowsItsLanguagesTypography(string language)
    {
        var rules = Typesetting.Of[language];
        // Faults are gathered over the whole language before the assertion, so a single run lists
        // them all, with the file, key and text to look for.
        var faults = (
            from entry in ShippedTexts.Read(language)
            from shown in ShippedTexts.Shown(entry)
            from fault in rules.Faults(shown)
            select $"{entry.File} {entry.Key}: {fault} in “{shown}”").ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A form can be right in one language and wrong in another: ”{0}” passes for Finland but is a
    /// fault for German.
    /// </summary>
    [Theory]
    [InlineData("French", "Pas assez de pièces !", "no no-break space before ! ? : or ;")]
    [InlineData("French", "Tu bloques?", "no no-break space before ! ? : or ;")]
    [InlineData("French", "Psst\u00A0! As-tu essayé {0}\u202F?", null)]
    [InlineData("French", "«{0}»", "no no-break space inside « »")]
    [InlineData("French", "{0}\u00A0% de réduction jusqu’à minuit\u00A0: «\u00A0{1}\u00A0»", null)]
    [InlineData("Italy", "in un'altra finestra", "a typewriter apostrophe")]
    [InlineData("Italy", "Ce l’hai fatta, un po’ di monete", null)]
    [InlineData("English", "Come back tomorrow !", "a space before ! ? : or ;")]
    [InlineData("English", "Say \"{0}\"", "a typewriter quotation mark")]
    [InlineData("German", "”{0}”", "another language’s quotation mark")]
    [InlineData("German", "So geht’s: „{0}“", null)]
    [InlineData("Holland", "Thema’s en ‘{0}’", null)]
    [InlineData("Finland", "”{0}”", null)]
    [InlineData("Polish", "„{0}", "a quotation that is not closed")]
    [InlineData("Hungary", "{0}”", "a closing quotation mark that closes nothing")]
    [InlineData("Denmark", "Vent lidt...", "three full stops for an ellipsis")]
    [InlineData("Svenska", "Bra!Nu", "no space after a punctuation mark")]
    [InlineData("English", "Words, e.g. TEA, on example.com at 10:30", null)]
    [InlineData("Czech", "Max. písmen:  {0}", "two spaces")]
    [InlineData("Norge", "Ferdig ", "a space at the start or end of a line")]
    [InlineData("Spain", "Hola!", "! without its opening ¡")]
    [InlineData("Spain", "¡Psst! ¿Has probado con {0}?", null)]
    [InlineData("Russian", "За каждое — монета", "a dash without a no-break space before it and a space after it")]
    [InlineData("Russian", "За каждое\u00A0— монета, {0}%", null)]
    [InlineData("Japanese", "コインが足りません!", "a half-width mark where Japanese writes a full-width one")]
    [InlineData("Japanese", "新しい 木", "a space between Japanese words")]
    [InlineData("Japanese", "ボーナスワード {0}個。「{1}」：OK！1,000コインで1.5倍", null)]
    [InlineData("Thailand", "ดูวิดีโอสั้นๆ แล้ว", "ๆ without a space on each side")]
    [InlineData("Thailand", "รับ200 เหรียญ", "no space between Thai and a number or a Latin word")]
    [InlineData("Thailand", "ผ่านด่ านแล้ว", "a space inside a syllable")]
    [InlineData("Thailand", "ปุ่มต่าง ๆ ย้ายที่แล้ว ชอบ Marrowleaf ไหม? ลด {0}% ถึงเที่ยงคืน!", null)]
    public void EachRuleFindsItsFaultAndPassesTheRightForm(string language, string text, string? fault)
    {
        var faults = Typesetting.Of[language].Faults(text);

        // The whole list is compared, so a sample has to break one rule once: a second fault in
        // the same text fails the case just as a missing one does.
        Assert.Equal(fault is null ? [] : [fault], faults);
    }
}
