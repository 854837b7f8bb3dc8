namespace Marrowleaf.Engine;

/// <summary>Sizes an object to its <see cref="Text"/>: the height of a wrapping text, the width of a single line.</summary>
/// <param name="limit">The most it grows to; beyond that the text shrinks.</param>
public sealed class FitText(float limit = float.PositiveInfinity) : Layout
{
    protected override void Arrange()
    {
        if (Node.Get<Text>() is { } text)
        {
            Node.Size += text.Style.Wraps
                ? new Vector2(0, Math.Min(limit, text.PreferredHeight) - Node.Height)
                : new Vector2(Math.Min(limit, text.PreferredWidth) - Node.Width, 0);
        }
    }
}
