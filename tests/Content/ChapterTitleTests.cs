/*
 * Checks each language's shipped chapter list, whose first line holds the page titles and whose
 * later lines hold the pack titles, for its counts and for short titles that never repeat.
 */
namespace Marrowleaf.Tests.Content;

public class ChapterTitleTests
{
    private const int PacksOnFirstPage = 2;
    private const int PacksPerPage = 4;
    private const int LongestTitle = 18;

    [Theory]
    [InlineData("English/English_chapter", 111)]
    [InlineData("German/de_chapters", 81)]
    [InlineData("French/fr_chapters", 73)]
    [InlineData("Italy/it_chapters", 48)]
    [InlineData("Spain/es_chapters", 63)]
    [InlineData("Holland/nl_chapters", 48)]
    [InlineData("Denmark/dk_chapters", 48)]
    [InlineData("Portuguesa/po_chapters", 64)]
    [InlineData("Polish/pol_chapters", 44)]
    [InlineData("Svenska/se_chapters", 46)]
    [InlineData("Hungary/hu_chapters", 48)]
    [InlineData("Czech/cs_chapters", 48)]
    [InlineData("Norge/no_chapters", 46)]
    [InlineData("Finland/fi_chapters", 46)]
    [InlineData("Japanese/jp_chapters", 59)]
    [InlineData("Russian/ru_chapters", 31)]
    [InlineData("Thailand/th_chapters", 36)]
    public void EveryPageAndPackHasAShortTitleOfItsOwn(string resource, int packCount)
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "resources", resource + ".txt"));
        var pages = lines[0].Split(',');
        // The line breaks among the packs carry no meaning here: all later lines are joined into
        // one sequence, in file order.
        var packs = lines.Skip(1).SelectMany(line => line.Split(',')).ToArray();

        Assert.Equal(packCount, packs.Length);
        // A last page that is only partly filled still needs a title: 111 packs leave 109 after
        // the first page, which make 28 chunks, so 29 pages.
        Assert.Equal(1 + packs.Skip(PacksOnFirstPage).Chunk(PacksPerPage).Count(), pages.Length);
        Assert.Distinct(pages.Concat(packs));
        Assert.All(pages.Concat(packs), title => Assert.InRange(title.Trim().Length, 1, LongestTitle));
    }
}
