namespace Marrowleaf.Engine;

/// <summary>
/// Sizes an object to its <see cref="Text"/>: the height of a wrapping text, the width of a single line. A wrapping text
/// that is given a widest width is also as wide as its longest line, up to that width.
/// </summary>
/// <param name="limit">The most it grows to; beyond that the text shrinks.</param>
public sealed class FitText(float limit = float.PositiveInfinity, float widest = 0) : Layout
{
    protected override void Arrange()
    {
        if (Node.Get<Text>() is not { } text)
        {
            return;
        }

        if (text.Style.Wraps && widest > 0)
        {
            Node.Size += new Vector2(Math.Min(widest, text.PreferredWidth) - Node.Width, 0);
        }

        Node.Size += text.Style.Wraps
            ? new Vector2(0, Math.Min(limit, text.PreferredHeight) - Node.Height)
            : new Vector2(Math.Min(limit, text.PreferredWidth) - Node.Width, 0);
    }
}
