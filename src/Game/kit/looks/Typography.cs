/*
 * Gives text its sizes and styles: Outlined derives rim and drop from the letter size, so size 100
 * gets a 6.5 rim and a drop of 5, and the extensions then adjust any style.
 */
namespace Marrowleaf.Game;

/// <summary>The type scale, in canvas units.</summary>
public static class Typography
{
    public const float Display = 100;
    public const float Title = 68;
    public const float Heading = 54;
    public const float Body = 44;
    public const float Caption = 36;
    public const float Small = 30;

    /// <summary>Heavy white letters with an outline and a drop, which read on any picture.</summary>
    public static TextStyle Outlined(float size, Color outline) => new(size, Color.White)
    {
        Weight = FontWeight.Heavy,
        OutlineColor = outline,
        OutlineWidth = 1.5f + size * 0.05f,
        ShadowColor = outline,
        ShadowDrop = size * 0.05f,
    };

    /// <summary>
    /// Each member returns a changed copy, so calls chain and the style they start from stays as it
    /// was.
    /// </summary>
    extension(TextStyle style)
    {
        public TextStyle Left => style with { Alignment = Anchor.Left };

        public TextStyle Right => style with { Alignment = Anchor.Right };

        public TextStyle Wrapping => style with { Wraps = true };

        public TextStyle Heavy => style with { Weight = FontWeight.Heavy };

        // Replaces the letter colour alone; an outline, shadow or BottomColor keeps its own.
        public TextStyle In(Color color) => style with { Color = color };
    }
}
