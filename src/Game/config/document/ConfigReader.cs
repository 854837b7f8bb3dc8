using System.Collections;
using System.Reflection;
using System.Text.Json;
using Marrowleaf.Game.Server.Data;

namespace Marrowleaf.Game;

/// <summary>
/// Reads configuration documents. An absent member reads as 0 or empty. One of the wrong type, or one that does not meet its
/// <see cref="ExpectAttribute"/>, takes the built-in value; a faulty entry of a list costs the whole list.
/// </summary>
public static class ConfigReader
{
    public const string BuiltInPath = "Config/BeanConfig";

    private static readonly JsonElement NoMembers = JsonElement.Parse("{}");

    /// <summary>The configuration that the game ships with.</summary>
    public static ConfigClass BuiltIn => field ??= Parse(Resources.Text(BuiltInPath) ?? "", builtIn: null)
        ?? throw new InvalidOperationException($"The resource \"{BuiltInPath}\" is not a usable configuration.");

    /// <summary>The document, or null when the text is not JSON or lacks one of the two sections.</summary>
    public static ConfigClass? Parse(string json) => Parse(json, BuiltIn);

    private static ConfigClass? Parse(string json, ConfigClass? builtIn)
    {
        try
        {
            var root = JsonElement.Parse(json);
            var isComplete = HasSection(root, nameof(ConfigClass.Update)) && HasSection(root, nameof(ConfigClass.Strategies));
            return isComplete ? (ConfigClass?)ReadRecord(root, typeof(ConfigClass), builtIn) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second is how a text with half a surrogate pair fails.
            return null;
        }
    }

    private static bool HasSection(JsonElement root, string name) =>
        root.ValueKind == JsonValueKind.Object
        && root.TryGetProperty(name, out var section)
        && section.ValueKind == JsonValueKind.Object;

    private static bool IsRecord(Type type) => type.Namespace == typeof(ConfigClass).Namespace;

    /// <summary>Null when the JSON is no value of that type.</summary>
    private static object? Read(JsonElement json, Type type, object? builtIn) => json.ValueKind switch
    {
        JsonValueKind.Number when type == typeof(int) && json.TryGetInt32(out var number) => number,
        JsonValueKind.String when type == typeof(string) => json.GetString(),
        JsonValueKind.Array when type.IsAssignableTo(typeof(IList)) => ReadList(json, type),
        JsonValueKind.Object when IsRecord(type) => ReadRecord(json, type, builtIn),
        _ => null,
    };

    private static IList? ReadList(JsonElement json, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var element in json.EnumerateArray())
        {
            if (Read(element, type.GenericTypeArguments[0], builtIn: null) is not { } entry)
            {
                return null;
            }

            list.Add(entry);
        }

        return list;
    }

    private static object? ReadRecord(JsonElement json, Type type, object? builtIn)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var member in type.GetProperties())
        {
            var fallback = builtIn is null ? null : member.GetValue(builtIn);
            if ((ReadMember(json, member, member.GetValue(record), fallback) ?? fallback) is not { } value)
            {
                return null;
            }

            member.SetValue(record, value);
        }

        return record;
    }

    /// <summary>
    /// Null when the member is unusable. A marked member that the document leaves out keeps the built-in value, so that a
    /// sparse document gives nothing away; one that it sends as 0 or empty is taken at its word where the mark allows it.
    /// </summary>
    private static object? ReadMember(JsonElement record, PropertyInfo member, object? blank, object? builtIn)
    {
        var expect = member.GetCustomAttribute<ExpectAttribute>();
        var value = blank;
        if (record.TryGetProperty(member.Name, out var json) && json.ValueKind != JsonValueKind.Null)
        {
            value = Read(json, member.PropertyType, builtIn);
        }
        else if (IsRecord(member.PropertyType))
        {
            value = ReadRecord(NoMembers, member.PropertyType, builtIn);
        }
        else if (expect is not null && builtIn is not null)
        {
            return builtIn;
        }

        return value is not null && expect?.IsMetBy(value) != false ? value : null;
    }
}
