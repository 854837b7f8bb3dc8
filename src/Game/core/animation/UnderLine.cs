namespace Marrowleaf.Game;

/// <summary>A link's text, with a second label of underscores that is as wide.</summary>
public sealed class UnderLine : Component
{
    /// <summary>The link's label.</summary>
    public required Text URL { get; init; }

    /// <summary>The label of underscores.</summary>
    public required Text URL_UderLine { get; init; }

    /// <summary>The key of the link's text.</summary>
    public required string UnderLineKey { get; init; }

    public void SetURLUnderLine()
    {
        URL.Value = Strings.Get(UnderLineKey);
        URL_UderLine.Value = "_";
        var count = (int)MathF.Round(URL.PreferredWidth / URL_UderLine.PreferredWidth);
        URL_UderLine.Value = new string('_', Math.Max(1, count));
    }

    protected override void OnEnabled() => SetURLUnderLine();
}
