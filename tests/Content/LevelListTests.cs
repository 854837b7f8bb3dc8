namespace Marrowleaf.Tests.Content;

public class LevelListTests
{
    private static readonly Dictionary<string, int> Counts = new()
    {
        ["English/level words"] = 3395,
        ["English/India_Levels"] = 3395,
        ["English/B"] = 3395,
        ["English/M"] = 3395,
        ["Level/de_wordlevels"] = 1985,
        ["Level/fr_wordlevels"] = 1745,
        ["Level/it_wordlevels"] = 995,
        ["Level/es_wordlevels"] = 1445,
        ["Level/nl_wordlevels"] = 995,
        ["Level/da_wordlevels"] = 995,
        ["Level/pt_wordlevels"] = 1475,
        ["Level/pl_wordlevels"] = 875,
        ["Level/se_wordlevels"] = 935,
        ["Level/hu_wordlevels"] = 995,
        ["Level/cs_wordlevels"] = 995,
        ["Level/no_wordlevels"] = 935,
        ["Level/fi_wordlevels"] = 935,
        ["Level/jp_wordlevels"] = 1325,
        ["Level/ru_wordlevels"] = 485,
        ["Level/th_wordlevels"] = 635,
        ["Cross/de_levels"] = 695,
        ["Daily/en_levels"] = 300,
        ["Daily/de_levels"] = 300,
        ["Daily/fr_levels"] = 300,
        ["Daily/it_levels"] = 300,
        ["Daily/es_levels"] = 300,
        ["Daily/pt_levels"] = 300,
    };

    public static TheoryData<string> Lists => [.. Counts.Keys];

    public static TheoryData<string> ListsPlayedInOrder => [.. Counts.Keys.Where(list => !list.StartsWith("Daily/"))];

    [Theory]
    [MemberData(nameof(Lists))]
    public void AListIsCompleteAndEveryLevelIsPlayable(string list)
    {
        var levels = ShippedLists.Read(list);
        int shortestWord = ShortestWord(list);

        Assert.Equal(Counts[list], levels.Length);
        Assert.Distinct(levels.Select(level => string.Concat(level.Letters.Order())));
        Assert.All(levels, level =>
        {
            var lengths = level.Answers.Select(answer => answer.Length).ToHashSet();

            Assert.InRange(level.Letters.Length, 3, 7);
            Assert.Equal(level.Letters.ToUpperInvariant(), level.Letters);
            Assert.InRange(level.Answers.Length, 2, 12);
            Assert.InRange(lengths.Min(), shortestWord, level.Letters.Length);
            Assert.Equal(level.Letters.Length, lengths.Max());
            Assert.DoesNotContain(level.Letters, level.Answers);
            Assert.Distinct(level.Words);
            Assert.DoesNotContain(level.Words, word => !level.Spells(word) || !lengths.Contains(word.Length));
            Assert.Empty(level.Special.Except(level.Answers));
        });
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void NoLevelUsesADeniedWord(string list)
    {
        var levels = ShippedLists.Read(list);
        var refused = Section(list, "offensive").Concat(Section(list, "names"));

        Assert.Empty(refused.Intersect(levels.SelectMany(level => level.Words.Append(level.Letters))));
        Assert.Empty(Section(list, "bonus-only").Intersect(levels.SelectMany(level => level.Answers)));
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void AWordThatOneLevelAsksForIsRefusedByNone(string list)
    {
        var levels = ShippedLists.Read(list);
        var answers = levels.SelectMany(level => level.Answers).Distinct().ToLookup(answer => answer[0]);
        var refused =
            from level in levels
            from word in level.Letters.Distinct().SelectMany(letter => answers[letter])
            where level.Spells(word) && !level.Words.Contains(word)
            select $"{word} in {level}";

        Assert.Empty(refused);
    }

    /// <summary>
    /// The board answers a word of a length that no answer has with "wrong length", even the commonest short word,
    /// so a level needs an answer of every length that its letters spell a word of, from the shortest words a
    /// player may try up to its longest answer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void NoLevelSkipsALengthThatAnotherLevelAccepts(string list)
    {
        var accepted = Counts.Keys
            .Where(other => ShippedLists.Language(other) == ShippedLists.Language(list))
            .SelectMany(other => ShippedLists.Read(other).SelectMany(level => level.Words))
            .Distinct()
            .ToLookup(word => string.Concat(word.Order()));
        int shortestWord = ShortestWord(list);
        var refused =
            from level in ShippedLists.Read(list)
            let lengths = level.Answers.Select(answer => answer.Length).ToHashSet()
            from letters in Selections(level.Letters).Distinct()
            where letters.Length >= shortestWord && letters.Length < lengths.Max() && !lengths.Contains(letters.Length)
            from word in accepted[letters]
            select $"{word} in {level}";

        Assert.Empty(refused);
    }

    /// <summary>Every choice of the letters, each in alphabetical order.</summary>
    private static IEnumerable<string> Selections(string letters) =>
        letters.Order().Aggregate(
            (IEnumerable<string>)[""],
            (chosen, letter) => [.. chosen, .. chosen.Select(selection => selection + letter)]);

    [Theory]
    [MemberData(nameof(ListsPlayedInOrder))]
    public void AListStartsGentlyAndGrows(string list)
    {
        var levels = ShippedLists.Read(list);

        // The swipe guide traces an answer of the first level, and cannot show a letter used twice.
        Assert.Distinct(levels[0].Letters);
        Assert.All(levels[..3], level => Assert.Equal(3, level.Letters.Length));
        Assert.Equal(5, levels[..35].Max(level => level.Letters.Length));
        Assert.True(MeanAnswers(levels[..50]) + 1 < MeanAnswers(levels[^200..]));
        Assert.InRange(levels.Average(level => level.Special.Length), 0.3, 0.36);
    }

    /// <summary>A wheel that stops growing leaves the late game flat, whatever the number of answers.</summary>
    [Theory]
    [MemberData(nameof(ListsPlayedInOrder))]
    public void TheWheelKeepsGrowingToTheLastLevels(string list)
    {
        var levels = ShippedLists.Read(list);
        int[] bandStarts = [50, 100, 200, 400, levels.Length];
        double[] means =
            [.. bandStarts.Zip(bandStarts[1..], (from, to) => levels[from..to].Average(level => level.Letters.Length))];

        // Japanese wheels stop at six kana, and only some hundreds of fair six-kana wheels ask for words a child knows.
        double lastBand = ShippedLists.Language(list) == "jp" ? 5.2 : 5.3;
        Assert.True(
            means.Zip(means[1..]).All(pair => pair.First < pair.Second) && means[^1] >= lastBand,
            string.Join(", ", means));
    }

    [Theory]
    [InlineData("Daily/en_levels")]
    [InlineData("Daily/de_levels")]
    [InlineData("Daily/fr_levels")]
    [InlineData("Daily/it_levels")]
    [InlineData("Daily/es_levels")]
    [InlineData("Daily/pt_levels")]
    public void EachDailyStageIsHarderThanTheOneBefore(string list)
    {
        var stages = ShippedLists.Read(list).Chunk(100).Select(MeanAnswers).ToArray();

        Assert.True(stages[0] + 1 < stages[1] && stages[1] + 1 < stages[2], string.Join(", ", stages));
    }

    /// <summary>The star draws the eye, so it goes to neither a late word nor one that English lends as it spells it.</summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void NoLateOrLoanWordIsStarred(string list)
    {
        var starred = ShippedLists.Read(list).SelectMany(level => level.Special);

        Assert.Empty(Section(list, "late").Concat(Section(list, "loan")).Intersect(starred));
    }

    /// <summary>A sample of each language's words for killing, which a level may accept but never ask for.</summary>
    [Theory]
    [InlineData("Level/jp_wordlevels", "ころす ころし さつじん さつがい じさつ ひとごろし")]
    [InlineData("Level/th_wordlevels", "ฆ่า ฆาตกร ฆาตกรรม")]
    [InlineData("Level/ru_wordlevels", "УБИТЬ УБИЛ УБИТ УБИЙСТВО УБИЙЦА")]
    [InlineData("Level/pl_wordlevels", "ZABIĆ ZABIŁ ZABÓJCA MORDERCA")]
    [InlineData("Level/cs_wordlevels", "ZABIL ZABÍT VRAŽDA VRAH")]
    [InlineData("Level/hu_wordlevels", "ÖLNEK ÖLT MEGÖL GYILKOS")]
    [InlineData("Level/fi_wordlevels", "TAPPAA TAPPOI MURHA")]
    public void NoLevelAsksForAKilling(string list, string words)
    {
        var answers = ShippedLists.Read(list).SelectMany(level => level.Answers);

        Assert.Empty(answers.Intersect(words.Split(' ')));
    }

    /// <summary>
    /// A sample of the abbreviations, declined abbreviations, fragments of set phrases, other languages' words and filler
    /// sounds that the dictionaries list as if they were words.
    /// </summary>
    [Theory]
    [InlineData("Level/jp_wordlevels", "うんじ うう きんう りょく べし とせ")]
    [InlineData("Level/th_wordlevels", "นค กช มก")]
    [InlineData("English/level words", "ERT NAE ONYA OUI TWAS PSIA SECH TANH EMFS NOLO")]
    [InlineData("Daily/en_levels", "OUI TWAS PSIA SECH")]
    [InlineData("Level/fr_wordlevels", "ETC SIN COS REF ORES SITU UTERO EUH LORSQU ETYM UNIV")]
    [InlineData("Daily/fr_levels", "ETC SIN ORES SINO API")]
    [InlineData("Level/it_wordlevels", "CIN AUT STRA CLI PTERO NOUS EHM PSICO")]
    [InlineData("Daily/it_levels", "STRA MADE IURE")]
    [InlineData("Level/es_wordlevels", "DER DIR TEL SIG ING APDO FAS BLA IERRO EJEM")]
    [InlineData("Daily/es_levels", "DER TEL TRAD APDO")]
    [InlineData("Level/pt_wordlevels", "SRA DRA ENG FAC PAG SUI VON INCRA ESTAMO CABEMO")]
    [InlineData("Daily/pt_levels", "SRA DRA DAMO RIAMO")]
    [InlineData("Level/ru_wordlevels", "ОТЛ СОТР ОБЛ ТЫС НАПР СОВР КОЕ КВО НОУ ХАУ УИК АНГЛО ОРТО")]
    [InlineData("Level/pl_wordlevels", "ZAZW GEOL ATM PODN ITP ZOB DOSŁ DRA PŁKA NRY AND DIE DIEM BOOK DEAL ASP YHM")]
    [InlineData("Level/cs_wordlevels", "DTO TYS ATM CCA BTO DALM SIN HOC EHM DUÍ NEUŽ ORE")]
    [InlineData("Level/hu_wordlevels", "ATM MEA FAIT MBAR ART AIR RES RAD DAG NOTA")]
    [InlineData("Level/fi_wordlevels", "NRO III NROA NROT IENAHO IENSÄÄ ISÄTIE SÄÄTIE OVIALE")]
    [InlineData("Level/se_wordlevels", "SARS SAS SFI DNA REF DIV DANOIS FAIT VERSA ANTE VON GOTTA ROAD YARD")]
    [InlineData("Level/de_wordlevels", "ANM DTO USW LKW INSBES INSGES ING MIO DIV NATO IPSO VERSA HOC NEISSE ATHENS IRANS EPSON")]
    [InlineData("Daily/de_levels", "ANM DTO USW INSBES ING MIO NATO RASA NESS DOW OLGAS")]
    [InlineData("Cross/de_levels", "ANM DTO USW INSGES GEM MILL PERS DIV FORMA NIL ALDIS EPSON")]
    [InlineData("Level/nl_wordlevels", "NOV SEPT COS EBIT OIO DII IPSO CETERA GRATA FECIT SANS VIE EAU SOTTO THE GREED")]
    [InlineData("Level/nl_wordlevels", "SECRET")]
    [InlineData("Level/da_wordlevels", "APS AFTN COS COT IPA URL EGU DNA SITU VERSA DURA NERVI PEDES VITAE DAS UND LEBEN THE")]
    [InlineData("Level/no_wordlevels", "VHA PGA OSV ENDR AVD BIOL HENV ISTF SEDV VEDK EØS IDEM MORTEM KRETI DAA ALLES STREET")]
    public void NoLevelAcceptsAnAbbreviationOrAFragment(string list, string words)
    {
        var accepted = ShippedLists.Read(list).SelectMany(level => level.Words);

        Assert.Empty(accepted.Intersect(words.Split(' ')));
    }

    [Fact]
    public void TheFirstEnglishLevelsAskForNoLateWord()
    {
        const string list = "English/level words";

        Assert.Empty(Section(list, "late").Intersect(ShippedLists.Read(list)[..200].SelectMany(level => level.Answers)));
    }

    [Fact]
    public void EveryThaiLetterHasAKeyName()
    {
        var letters = ShippedLists.Read("Level/th_wordlevels").SelectMany(level => level.Letters).Select(char.ToString);

        Assert.Empty(letters.Except(SpriteScriptableObject.keyNumberMap.Keys));
    }

    /// <summary>
    /// Nearly every Thai word shows its vowel, by a sign or by อ or ว between consonants; of those that do not, only the
    /// few that the word list names are words (คน, รถ), and the rest are scraps of longer ones.
    /// </summary>
    [Fact]
    public void NoThaiLevelAcceptsAScrapWrittenWithoutAVowel()
    {
        const string list = "Level/th_wordlevels";
        var named = Section(list, "bare").ToHashSet();
        var words = ShippedLists.Read(list).SelectMany(level => level.Words).Distinct();

        Assert.DoesNotContain(words, word => ShowsNoVowel(word) && !named.Contains(word));

        static bool ShowsNoVowel(string word) =>
            !word.Any("ะัาำิีึืุูเแโใไ็ฤฦๅ".Contains)
            && !word.Contains("รร")
            && !word.Skip(1).Contains('อ')
            && !Enumerable.Range(1, word.Length - 1)
                .Any(at => word[at] == 'ว' && at + 1 < word.Length && word[at + 1] is >= 'ก' and <= 'ฮ');
    }

    [Fact]
    public void NoJapaneseWordLeansOnAKanaThatIsNotThere()
    {
        var words = ShippedLists.Read("Level/jp_wordlevels").SelectMany(level => level.Words);

        Assert.DoesNotContain(words, word => "ぁぃぅぇぉっゃゅょゎん".Contains(word[0]) || word[^1] == 'っ');
    }

    /// <summary>The length of the shortest words that a list's language may ask for.</summary>
    private static int ShortestWord(string list) => ShippedLists.Language(list) is "jp" or "th" ? 2 : 3;

    private static double MeanAnswers(ShippedLevel[] levels) => levels.Average(level => level.Answers.Length);

    /// <summary>The words under one heading of the hand-kept word list of a list's language.</summary>
    private static string[] Section(string list, string heading)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "wordlists", ShippedLists.Language(list) + ".txt");
        string section = File.ReadAllText(path).Split($"[{heading}]").ElementAtOrDefault(1)?.Split('[')[0] ?? "";
        return section.ToUpperInvariant().Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }
}
