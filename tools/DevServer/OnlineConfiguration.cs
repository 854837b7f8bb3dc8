using System.Text.Json.Nodes;

namespace Marrowleaf.DevServer;

/// <summary>The built-in configuration with sign-in and the rate prompt switched on.</summary>
public static class OnlineConfiguration
{
    private const int EveryBucket = 10;
    private const string RatePromptLevels = "20,60,150";

    // Type 2 thanks the player with coins.
    private const string RatePromptTypes = "1,2,2";

    /// <summary>A new copy, which the caller is free to change.</summary>
    public static JsonNode Create()
    {
        using var builtIn = typeof(OnlineConfiguration).Assembly.GetManifestResourceStream("BeanConfig.json")!;
        var document = JsonNode.Parse(builtIn)!;
        var strategies = document["Strategies"]!;
        strategies["Facebook_enable"] = EveryBucket;
        foreach (var schedule in strategies["Review"]!["TypeArr"]!.AsArray())
        {
            schedule!["Level"] = RatePromptLevels;
            schedule["Type"] = RatePromptTypes;
        }

        return document;
    }
}
