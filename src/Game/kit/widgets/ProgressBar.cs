namespace Marrowleaf.Game;

/// <summary>
/// A track with a fill and a count on it. Code sets the fill's <see cref="Image.FillAmount"/> and the count's text.
/// </summary>
public sealed class ProgressBar(Look look, float width, float height = 52, Tone? tone = null) : Component
{
    private const float Rim = 5;

    public Image Fill { get; } = new(Shapes.Bar(tone ?? look.Skin.Progress)) { FillAmount = 0 };

    public Text Count { get; } = new("", Typography.Outlined(height * 0.62f, look.IsClassic ? Tone.Night.Dark : look.Skin.Ink));

    protected override void OnAttached() => Node.Sized(width, height).Holding(
        new Image(Shapes.Pill, look.IsClassic ? look.Skin.CardEdge : look.Skin.Frame.Base).Stretched(),
        new Image(Shapes.Pill, look.Skin.Well).Stretched(3),
        Fill.Named("Fill").Stretched(Rim),
        Count.Named("Text").Stretched(Space.Tight, 0, Space.Tight, 2));
}
