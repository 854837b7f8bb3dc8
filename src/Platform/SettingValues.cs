using System.Text.Json;

namespace Marrowleaf.Platform;

/// <summary>
/// The settings file beside the program laid over the settings that the build was made with. A setting that the file
/// lacks or gives in a form that cannot be used keeps its built-in value alone; <see cref="Report"/> says which in one line.
/// </summary>
internal sealed class SettingValues
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly string fileName;
    private readonly JsonElement file;
    private readonly JsonElement builtIn;
    private readonly string? fileProblem;
    private readonly List<string> unusable = [];

    public SettingValues(string fileName, Func<string> readFile, string builtInText)
    {
        this.fileName = fileName;
        (builtIn, _) = Parse(builtInText);
        try
        {
            (file, fileProblem) = Parse(readFile());
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            fileProblem = "it is missing";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            fileProblem = exception.Message;
        }
    }

    /// <param name="required">Whether an empty text is as unusable as a missing one.</param>
    public string Text(string name, bool required = false) => AsText(Read(name, value =>
        value.ValueKind != JsonValueKind.String ? "is not text" : required && value.GetString() is "" ? "is empty" : null));

    /// <summary>The value that the build was made with, whatever the file says.</summary>
    public string BuiltInText(string name) => AsText(Member(builtIn, name));

    public bool Flag(string name) =>
        Read(name, value => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? null : "is not true or false")
            .ValueKind == JsonValueKind.True;

    /// <summary>The line for the log about the settings that fell back, or null when all were read.</summary>
    public string? Report() =>
        fileProblem is not null ? $"{fileName} cannot be read ({fileProblem}), so the built-in settings are used."
        : unusable.Count > 0 ? $"{fileName}: {string.Join(", ", unusable)}; the built-in value is used for each."
        : null;

    /// <param name="problem">What makes a value unusable, or null when it can be used.</param>
    private JsonElement Read(string name, Func<JsonElement, string?> problem)
    {
        var builtInValue = Member(builtIn, name);
        if (fileProblem is not null || Member(file, name) is not { ValueKind: not JsonValueKind.Undefined } value)
        {
            return builtInValue;
        }
        if (problem(value) is not { } reason)
        {
            return value;
        }
        unusable.Add($"\"{name}\" {reason}");
        return builtInValue;
    }

    private static string AsText(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    private static JsonElement Member(JsonElement settings, string name) =>
        settings.ValueKind == JsonValueKind.Object && settings.TryGetProperty(name, out var value) ? value : default;

    private static (JsonElement Settings, string? Problem) Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? (document.RootElement.Clone(), null)
                : (default, "it is not a JSON object");
        }
        catch (JsonException exception)
        {
            return (default, $"it is not valid JSON: {exception.Message}");
        }
    }
}
