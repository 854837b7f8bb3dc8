namespace Marrowleaf.Game.Language;

/// <summary>Keeps the label on its object in the current language. A missing key leaves the label as it was.</summary>
public sealed class LanguageText : Component
{
    public required string Key { get; set; }

    /// <summary>The string file to look in; with none, all are searched.</summary>
    public string? File { get; set; }

    private static LanguageService Localization => LanguageService.Instance;

    protected override void OnStarted()
    {
        Refresh();
        ShareEvent.changeEvent.Subscribe(this, Refresh);
    }

    private void Refresh()
    {
        if (Node.Get<Text>() is { } label)
        {
            label.Value = string.IsNullOrEmpty(File)
                ? Localization.GetStringByKey(Key, label.Value)
                : Localization.GetFromFile(File, Key, label.Value);
        }
    }
}
