/*
 * Pins down what the configuration reader refuses, repairs and obeys. Text that is not a complete
 * document with both sections gives null, while a damaged member inside a good document falls back
 * to its built-in value without spoiling the rest. Documents.With supplies whole documents with a
 * few members changed, so a test differs from the built-in configuration just where it says so.
 */
using System.Text.Json;
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public class ConfigReaderTests
{
    /// <summary>
    /// The last row is well-formed JSON, but its escape is half of a surrogate pair and cannot
    /// become a string, so the whole text is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("[]")]
    [InlineData("""{"Update":{}}""")]
    [InlineData("""{"Update":null,"Strategies":{}}""")]
    [InlineData("""{"Update":{},"Strategies":{"Quest_enable":1""")]
    [InlineData("""{"Update":{"NewAppID":"\ud800"},"Strategies":{}}""")]
    public void RejectsWhatIsNotADocumentWithBothSections(string text) => Assert.Null(ConfigReader.Parse(text));

    /// <summary>
    /// Both sides are serialized to compare the full configuration at once: a damaged value that
    /// got through, such as the price of -5, would show as a difference. Unknown members must leave
    /// no trace either.
    /// </summary>
    [Theory]
    [InlineData("'Level_English_enable':0,'Level_English_enable_NEW':0")]
    [InlineData("'Quest_enable':'ten','UFO_Enable':1.5,'DailyChallenge_enable':99999999999")]
    [InlineData("'UFO_Levels':{'EN':{'SingleLevels':'five,12','Regular_LevelIntervel':0},'Other':7}")]
    [InlineData("'Notification':{'BarDays':'1,x','BannerDays':'1,,2','Content':[null]}")]
    [InlineData("'User_type':{'Pay_User':{'Hint_Price':-5,'Package_reward':['3:50-60','10:80'],'Definition0_7':[1,2]}}")]
    [InlineData("'User_type':{'NoPay_User':{'Spin_Reward':[{'Coins':'lots','Prob':10}],'LetterHints_Coins4_7':[]}}")]
    [InlineData("'Test_HintPirce':{'Price':[1,2]},'Test_Video':{'TestType':0,'Type':[]},'Review':{'TypeArr':[{}]}")]
    [InlineData("'SkipLevel':{'SkipLevelsTimes_Letter_Words_X':null},'Unknown':{'Member':1}")]
    public void UnusableValuesTakeTheBuiltInOnes(string damage) => Assert.Equal(
        JsonSerializer.Serialize(ConfigReader.BuiltIn),
        JsonSerializer.Serialize(ConfigReader.Parse(Documents.With(damage))));

    [Fact]
    public void ZerosAndEmptyListsThatMeanSomethingAreObeyedWhenSent()
    {
        // These values are easily mistaken for missing ones. A Hint_Price of 0 stands, although -5
        // in the test above is replaced.
        const string Sent = """
            'UFO_Levels':{'EN':{'SingleLevels':''}},'Notification':{'BarDays':'','BannerDays':''},
            'SkipLevel':{'SkipLevelsCoins':0},'SpecialWord':{'Set':[]},'Video':{'LevelReach':0,'Pay':[]},
            'User_type':{'Pay_User':{'Hint_Price':0,'Package_reward':[],'Spin_Reward':[]}}
            """;

        var strategies = ConfigReader.Parse(Documents.With(Sent))!.Strategies;

        var paying = strategies.User_type.Pay_User;
        Assert.Equal(
            ("", "", "", 0, 0, 0, 0, 0, 0, 0),
            (strategies.UFO_Levels.EN.SingleLevels, strategies.Notification.BarDays, strategies.Notification.BannerDays,
                strategies.SkipLevel.SkipLevelsCoins, strategies.SpecialWord.Set.Count, strategies.Video.LevelReach,
                strategies.Video.Pay.Count, paying.Hint_Price, paying.Package_reward.Count, paying.Spin_Reward.Count));
    }

    [Fact]
    public void AbsentGatesAreClosedWhileAbsentPricesAreBuiltIn()
    {
        // Parsed as it is and not through Documents.With, which would fill the gaps from the
        // built-in document and hide what the reader does with absent members.
        const string Sparse = """{"Update":{},"Strategies":{"User_type":{"Pay_User":{"Init_Coins":7}}}}""";

        var strategies = ConfigReader.Parse(Sparse)!.Strategies;

        Assert.Equal(0, strategies.Quest_enable);
        Assert.Equal(7, strategies.User_type.Pay_User.Init_Coins);
        Assert.Equal(ConfigReader.BuiltIn.Strategies.User_type.Pay_User.Hint_Price, strategies.User_type.Pay_User.Hint_Price);
    }
}
