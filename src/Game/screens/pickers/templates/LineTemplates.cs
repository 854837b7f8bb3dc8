/*
 * Builds the dialog for choosing a swipe line, with one preview card per style. Picker makes the
 * cards in style order, because LineTheme uses the style number as an index into them, and
 * PickerPieces adds their frames, buttons and scrolling. Card gives each LineItem a full line, a
 * hidden trail and an empty row, which LineItem fills with keys and animates itself.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The picker of line styles and its cards.</summary>
public static class LineTemplates
{
    private const float CardHeight = 228;
    private const float LineY = -62;

    private static readonly Vector2 LineSize = new(700, 80);

    [Template(LineTheme.Name)]
    public static INode Picker(Look look)
    {
        // Cards and the gaps between them take 250 a style less one gap of 22, so this leaves a
        // gap's worth for each end: four styles take 978 of 1022.
        const float listHeight = LineStyle.Count * LineTheme.CardStep + (LineTheme.CardStep - CardHeight);
        var popup = new LineTheme { Lines = [.. Enumerable.Range(0, LineStyle.Count).Select(style => Card(look, style))] };
        return Kit.Dialog(look, popup, "MenuLine", popup.Close,
            PickerPieces.CardList(look, popup, popup.Lines, LineTheme.CardStep, listHeight),
            Kit.Button(look, "PickerDone", popup.OnOKBtnClick).Wide());
    }

    private static LineItem Card(Look look, int index)
    {
        var style = LineStyle.Of(index, look);

        // The trails are mostly white, so they need a dark card in every look.
        var face = look.IsClassic ? look.Skin.Card : Color.Hex(0x2F8C96);
        var idle = Shapes.Card(face.Darker(0.18f), face.Darker(0.42f));
        // The line is pivoted on its left end, placed at -350, so that LineItem's scaling from 0
        // to 1 makes it grow rightwards from there. The first of BGs is the picture already shown,
        // which SetLineState puts back when the preview stops.
        var card = new LineItem
        {
            BG = new Image(idle).Sized(PickerPieces.RowWidth, CardHeight),
            BGs = [idle, Shapes.Card(face.Lighter(0.08f), face.Darker(0.3f))],
            LineImg = new Image(Wave(look, index, style)).Pivoted(Anchor.Left).At(-LineSize.X / 2, LineY),
            Particle = new Particles(style.Trail with { Area = new Vector2(LineSize.X - 100, 30), StaysBehind = false }),
            KeyPanelL = new Node("row").At(0, 34),
            KeyPrefab = () => PickerPieces.Key(look),
        };
        card.BG.With(card).Holding(
            Emblem(style, -1),
            Emblem(style, 1),
            card.LineImg,
            card.KeyPanelL,
            card.Particle.At(0, LineY).Hidden());
        return card;
    }

    /// <summary>One of the trail's particles beside the word, so that a card shows its trail even while it is still.</summary>
    private static Image Emblem(LineStyle style, int side) =>
        Kit.Picture(style.Trail.Sprite, 60, style.Trail.Colors[side < 0 ? 0 : 1]).At(side * 322, 40).Rotated(side * -14);

    private static Sprite Wave(Look look, int index, LineStyle style)
    {
        var name = $"line-sample:{look.Number}:{index}";
        // The drawing is kept under its name, so whatever changes the strokes has to be part of
        // that name, as the look and the style are.
        return Art.Once(name, () => Sprite.Drawn(name, LineSize, (canvas, _) =>
        {
            // Four bends, down and up in turn, run from 22 to 678 of the 700 width, which leaves
            // room for the round ends.
            using var path = SKPath.ParseSvgPathData("M22 34Q104 66 186 42T350 40T514 40T678 34");
            PickerPieces.PaintLine(canvas, path, style, 0.9f);
        }));
    }
}
