using System.Text.Json.Nodes;
using Marrowleaf.Game;
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

/// <summary>Configuration documents for tests: the built-in one with a few members changed.</summary>
public static class Documents
{
    /// <param name="strategies">Members to lay over that section: JSON without the outer braces, ' for ".</param>
    /// <param name="update">The same for the other section.</param>
    public static string With(string strategies = "", string update = "")
    {
        var document = JsonNode.Parse(Resources.Text(ConfigReader.BuiltInPath)!)!;
        var changes = $"{{'Strategies':{{{strategies}}},'Update':{{{update}}}}}".Replace('\'', '"');
        Merge(document.AsObject(), JsonNode.Parse(changes)!.AsObject());
        return document.ToJsonString();
    }

    /// <summary>Inside a game that is not started: sets up the save and the policy as the splash scene would.</summary>
    public static NewCelue Policy(string strategies = "")
    {
        GameData.Start();
        var policy = new NewCelue { config = ConfigReader.Parse(With(strategies))! };
        policy.init();
        return policy;
    }

    /// <summary>Names a store in the settings, as the rate and update prompts need; a restart forgets it.</summary>
    public static Scenario WithStore(this Scenario game) => game.Inside(() => { Settings.StoreHost = "https://store.example.org"; });

    /// <summary>Makes the game's next start without a server use that configuration.</summary>
    public static Scenario Configured(this Scenario game, string strategies = "", string update = "") =>
        game.Inside(() => DataFiles.Replace("plenk_config", With(strategies, update)));

    private static void Merge(JsonObject target, JsonObject changes)
    {
        foreach (var (name, change) in changes)
        {
            if (change is JsonObject inner && target[name] is JsonObject existing)
            {
                Merge(existing, inner);
            }
            else
            {
                target[name] = change?.DeepClone();
            }
        }
    }
}
