/*
 * Checks that translated interface texts stick to one word for each common thing, such as a level
 * or a coin. The English text with the same key decides which things an entry names, and the entry
 * must then contain the language's term for each of them. Things and Terms are tied by position
 * alone, so adding, removing or moving a thing means the same change in every language's array.
 * Paraphrases lists the entries that are let off.
 */
using System.Text.RegularExpressions;
using Marrowleaf.Game.Language;

namespace Marrowleaf.Tests.Content;

public class TermTests
{
    /// <summary>The things that the interface names most often, as English names them.</summary>
    private static readonly string[] Things =
    [
        @"\blevels?\b", @"\bhints?\b", @"\bcoins?\b", @"\bbonus words?\b", @"\bdaily challenge\b", @"\bstars?\b",
        @"\bchapters?\b", @"\bsign(ed)? in\b", @"\bsign out\b", @"\bgifts?\b",
    ];

    /// <summary>Each language's one word for each of the things, in their order: a stem or its few forms.</summary>
    private static readonly Dictionary<string, string[]> Terms = new()
    {
        ["Czech"] = ["úrov", "nápověd", "minc", "bonusov", "denní výzv", "hvězd",
            "kapitol", "přihl", "odhl", "dár"],
        ["Denmark"] = ["niveau", "hint", "mønt", "bonusord", "dagens udfordring", "stjern",
            "kapit", "log(get)? ind", "log ud", "gave"],
        ["Finland"] = ["taso", "vihje", "kolik", "bonussan", "päivän haaste", "täh",
            "luku|luvu", "kirjau", "kirjaudu ulos", "lahj"],
        ["French"] = ["niveau", "indice", "pièce", "mots? bonus", "défi du jour", "étoile",
            "chapitre", "connecte-toi|connexion", "déconnect", "cadeau"],
        ["German"] = ["level", "tipp", "münz", "bonuswort|bonuswört", "tagesrätsel", "stern",
            "kapitel", "anmeld|angemeld|melde dich an", "abmeld", "geschenk"],
        ["Holland"] = ["level", "hint", "munt", "bonuswoord", "dagpuzzel", "ster",
            "hoofdstuk", "aanmeld|aangemeld|meld je aan", "afmeld", "cadeau"],
        ["Hungary"] = ["szint", "tipp", "érm", "bónuszsz", "napi kihívás", "csillag",
            "fejezet", "bejelentkez|be vagy jelentkezve|jelentkezz be", "kijelentkez", "ajándék"],
        ["Italy"] = ["livell", "aiut", "monet", "parol[ae] bonus", "sfida del giorno", "stell",
            "capitol", "accedi|accesso", "disconnett", "regal"],
        ["Japanese"] = ["レベル", "ヒント", "コイン", "ボーナスワード", "デイリーチャレンジ", "スター",
            "チャプター", "ログイン", "ログアウト", "ギフト|プレゼント"],
        ["Norge"] = ["nivå", "hint", "mynt", "bonusord", "dagens utfordring", "stjern",
            "kapit", "logg(et)? inn", "logg ut", "gave"],
        ["Polish"] = ["poziom", "podpowied", "monet", "słow[oa] bonusow", "wyzwani[ea] dnia", "gwiazd",
            "rozdzia", "zalog", "wylog", "prezen"],
        ["Portuguesa"] = ["níve", "dica", "moed", "bônus", "desafio diário", "estrel",
            "capítulo", "entr", "sair da conta", "presente"],
        ["Russian"] = ["уров", "подсказ", "монет", "бонусн", "задани[ея] дня", "звёзд|звезд",
            "глав", "войд|войти|вошли", "выйти из аккаунта", "подар"],
        ["Spain"] = ["nivel", "pista", "moned", "palabras? extra", "reto diario", "estrell",
            "capítulo", "inici(a|ar|ado) sesión", "cerrar sesión", "regalo"],
        ["Svenska"] = ["nivå", "ledtråd", "mynt", "bonusord", "dagens utmaning", "stjärn",
            "kapit", "logga in|inloggad", "logga ut", "present"],
        ["Thailand"] = ["ด่าน", "คำใบ้", "เหรียญ", "คำโบนัส", "ภารกิจประจำวัน", "ดาว",
            "บท", "เข้าสู่ระบบ", "ออกจากระบบ", "ของขวัญ"],
    };

    /// <summary>Texts that say a thing without its word: a title that only says "skip", a gift code that is a voucher.</summary>
    private static readonly string[] Paraphrases =
    [
        "Denmark SkipTitle", "German SkipTitle", "Japanese SkipTitle", "Norge SkipTitle", "Svenska SkipTitle",
        "Japanese BonusPaysAtEnd", "Japanese HelpAnswers", "Polish DiscountTitle", "Russian DiscountTitle",
        "German MenuGiftCode", "Russian MenuGiftCode", "Japanese DayBoxcontent1",
    ];

    /// <summary>
    /// English is left out because it is the yardstick. Every other edition's name must be a key of
    /// Terms, or the test throws for that language as soon as a thing is found; the same name picks
    /// the folder that ShippedTexts reads.
    /// </summary>
    public static TheoryData<string> Languages =>
        [.. Edition.All.Select(edition => edition.Name).Where(name => name != "English")];

    /// <summary>
    /// The check runs one way: a term used where English names no such thing is not reported, and
    /// neither is an English entry that the language lacks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ATextThatNamesAThingUsesTheLanguagesOneWordForIt(string language)
    {
        // Entries from all English files share one dictionary, so a key that occurs in two of them
        // throws.
        var english = ShippedTexts.Read("English").ToDictionary(entry => entry.Key, entry => entry.Text);
        // For an English "Get 20 coins", the pattern at index 2 matches, so the German text must
        // contain "münz", as "Hol dir 20 Münzen" does. An entry that names two things is tested
        // for both terms. The English patterns have word boundaries, but the terms have none, so a
        // stem also matches inside a compound. A paraphrase is matched by language and key
        // together and exempts the entry from every thing, not just one. A key that English lacks
        // throws at the lookup, unless it is a paraphrase.
        var misnamed = (
            from entry in ShippedTexts.Read(language)
            where !Paraphrases.Contains($"{language} {entry.Key}")
            from thing in Things.Index()
            where Regex.IsMatch(english[entry.Key], thing.Item, RegexOptions.IgnoreCase)
            let term = Terms[language][thing.Index]
            where !Regex.IsMatch(entry.Text, term, RegexOptions.IgnoreCase)
            select $"{entry.Key}: “{entry.Text}” does not say “{term}”").ToList();

        // The faults are gathered first, so one run shows all the texts to mend in a language.
        Assert.True(misnamed.Count == 0, string.Join('\n', misnamed));
    }
}
