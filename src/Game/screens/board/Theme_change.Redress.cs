namespace Marrowleaf.Game;

// The rest of the pond board: what its templates made from one look is made again from the other, so that the board
// looks as it would have been built in it.
public sealed partial class Theme_change
{
    /// <summary>The colours that the board's templates take from a look.</summary>
    private static readonly Func<Look, Color>[] LookColors =
    [
        look => look.LetterColor, look => look.OutlineColor, look => look.IconColor, look => look.LineColor,
        look => look.TagColor, look => look.ToastColor,
    ];

    private static void Redress(Look from, Look to)
    {
        var colors = new Dictionary<Color, Color>();
        foreach (var color in LookColors)
        {
            colors.TryAdd(color(from), color(to));
        }

        Redress(Stage.Current.Root, sprite => to.Counterpart(sprite, from), color => colors.GetValueOrDefault(color, color));
    }

    private static void Redress(Node node, Func<Sprite, Sprite> redraw, Func<Color, Color> recolor)
    {
        // The popups on the overlay are built anew in the current look each time, and the switcher is on its way out.
        if (node == ShareClass.zhepanl)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            Redress(component, redraw, recolor);
        }

        foreach (var child in node.Children)
        {
            Redress(child, redraw, recolor);
        }
    }

    private static void Redress(Component component, Func<Sprite, Sprite> redraw, Func<Color, Color> recolor)
    {
        switch (component)
        {
            case Image image:
                image.Sprite = image.Sprite is { } sprite ? redraw(sprite) : null;
                image.Color = recolor(image.Color);
                break;
            case Text text:
                text.Color = recolor(text.Color);
                text.Style = text.Style with
                {
                    Color = recolor(text.Style.Color),
                    OutlineColor = recolor(text.Style.OutlineColor),
                    ShadowColor = recolor(text.Style.ShadowColor),
                };
                break;
            case Button { PressedSprite: { } pressed } button:
                button.PressedSprite = redraw(pressed);
                break;
            case themebtn press:
                ReplaceAll(press.sp, redraw);
                break;
            case themeTaskbtn quests:
                ReplaceAll(quests.im, redraw);
                break;
            case GUIBezierPath { iskeyxian: true } line:
                BoardPieces.DressLine(line, Look.Current);
                line.SetLineAndParticle();
                break;
        }
    }

    private static void ReplaceAll(Sprite[] sprites, Func<Sprite, Sprite> redraw)
    {
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i] = redraw(sprites[i]);
        }
    }
}
