/*
 * Builds the button that opens the quest popup: a plain taskbtnParent in the classic look, a
 * themeTaskbtn otherwise. Create hangs the node tree on that component, with pictures that Face
 * composes from a blank and an item. Glow, dot and effects start hidden, because the component
 * shows them when the quests call for it.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>Builds the quest button of the homes and the board.</summary>
public static class QuestButtons
{
    private const float PictureShare = 0.7f;

    public static taskbtnParent Create(Look look, float side = 140)
    {
        var quests = look.IsClassic ? new taskbtnParent() : new themeTaskbtn
        {
            im = [.. SpriteSet(look, "quest", "glow"), .. SpriteSet(look, "trophy", "rays")],
        };
        var face = new Image(Face(look, "quest", "button"));
        var button = new Button(quests.button, "quests") { Face = face, PressedSprite = Face(look, "quest", "button-pressed") };
        var sparkles = new Particles(Bursts.Twinkle with { Area = new Vector2(side) }) { PlaysWhenShown = true };
        // taskbtnParent looks up "EffectObject" and "lizi" by name and skips a missing node
        // silently, so renaming either here stops its effect without an error.
        return quests.Named("Taskbtn").Sized(side).With(button).Holding(
            quests.ying.Sized(side * 2),
            face.Stretched(),
            new Node("EffectObject").Hidden().Holding(
                new Image(Shapes.Border(side / 2, 7), Tone.Gold.Light).Sized(side),
                sparkles.Named("lizi")),
            quests.dian.At(Anchor.TopRight, -18, -18));
    }

    /// <summary>
    /// The order matters to im, which joins two of these triples: quest at 0 to 2, trophy at 3 to
    /// 5.
    /// </summary>
    private static Sprite[] SpriteSet(Look look, string item, string glow) =>
        [Face(look, item, "button"), Face(look, item, "button-pressed"), Art.Effect(glow)];

    private static Sprite Face(Look look, string item, string blankName) => look.Own(look =>
    {
        var blank = look.Picture(blankName);
        var name = $"{blank.Name}:{item}";
        return Art.Once(name, () => Sprite.Drawn(name, blank.Size, (canvas, size) =>
        {
            // On a blank 100 units wide and high, the picture is 70 with margins of 15, and the
            // top one is cut to 11.
            var picture = size * PictureShare;
            var margin = (size - picture) / 2;
            blank.Paint(canvas, SKRect.Create(size.X, size.Y));
            Art.Item(item).Paint(canvas, SKRect.Create(margin.X, margin.Y - 4, picture.X, picture.Y));
        }));
    });
}
