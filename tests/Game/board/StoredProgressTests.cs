/*
 * Checks how a saved progress string, laid out for one list of answers, is refitted to the level's
 * current list, and how many revealed letters lose their place.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public class StoredProgressTests
{
    /// <summary>
    /// In the third row R00 follows RAT from slot 0 to slot 1, while the T of the dropped TRA
    /// counts as 1 left over.
    /// </summary>
    [Theory]
    [InlineData("RAT;A00,,000,", "ART,RAT,TAR", "RAT;A00,,000,", 0)]
    [InlineData("RAT;A00,,000,", null, "RAT;A00,,000,", 0)]
    [InlineData("TAR;R00,,T00,", "RAT,TAR,TRA", "TAR;000,R00,,", 1)]
    [InlineData("RAT,TRA;,,A00,", "RAT,TRA,ART", "RAT;A00,,000,", 0)]
    [InlineData("RAT;ZZZ,,000,", "ART,RAT,TAR,TOOLONG", "RAT;000,,000,", 0)]
    [InlineData("RAT;0E0,,000,", "TEA,RAT,TAR", "RAT;000,,000,", 1)]
    [InlineData("broken", "ART,RAT,TAR", "", 0)]
    public void A_string_is_fitted_to_the_answers_that_the_level_asks_for_now(
        string progress, string? stored, string fitted, int leftOver)
    {
        var answers = new[] { "ART", "RAT", "TAR" };
        Assert.Equal((fitted, leftOver), StoredProgress.Fit(progress, stored?.Split(','), answers));
    }
}
