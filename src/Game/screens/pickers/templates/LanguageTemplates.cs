/*
 * Builds the language dialog from the game's editions. Each edition becomes a card with its flag
 * and its own name, and a card's position in the list is the language index that its button passes
 * on. The popup comes first, because the list, the tick and the confirm button all write to it or
 * call it.
 */
namespace Marrowleaf.Game;

/// <summary>The language picker.</summary>
public static class LanguageTemplates
{
    // The picker's opening offsets are made for these three.
    private const float RowHeight = 170;
    private const float RowStep = 190;
    private const float ListHeight = 1035;

    /// <summary>
    /// Kept free at both ends of a row: the flag sits in the middle of the left end, at 92, and the
    /// tick at -80 falls within the right one.
    /// </summary>
    private const float FlagRoom = 184;

    /// <summary>By language index.</summary>
    public static IReadOnlyList<Sprite> Flags => [.. Edition.All.Select((_, language) => Art.Get($"flags/{language:00}"))];

    [Template(Changelange.Name)]
    public static INode Picker(Look look)
    {
        var skin = look.Skin;
        var chosenFace = look.IsClassic ? skin.CardEdge.Darker(0.1f) : Color.Lerp(skin.Card, Tone.Green.Light, 0.28f);
        var popup = new Changelange
        {
            btnspr = [Shapes.Card(skin), Shapes.Card(chosenFace, skin.CardEdge)],
            langIm = [.. Edition.All.Zip(Flags, (edition, flag) => Row(look, edition, flag))],
        };
        popup.scrRect = PickerPieces.List(look, popup, popup.langIm, RowStep, ListHeight);
        // The travelling frame is made inside List, so it can only be added after that call.
        popup.scrRect.Holding(popup.MoveKuang);
        PickerPieces.AddTick(look, popup, Anchor.Right, -80, 3);
        // In the classic look, language 5 opens at (5 - 2) * 190 = 570, three rows down, while
        // languages 0 to 2 open at the top.
        if (look.IsClassic)
        {
            // The picker has no offsets for the later languages of this list, which would open out of sight.
            popup.scrRect.Offset = Math.Max(0, ShareClass.languenow - 2) * RowStep;
        }
        else
        {
            (popup.yinyingTop, popup.yinying) = PickerPieces.AddFades(look, popup.scrRect);
        }

        return Kit.Dialog(look, popup, "MenuLanguage", popup.guanDirectly,
            popup.scrRect,
            Kit.Button(look, "PickerDone", popup.guan).Wide());
    }

    private static Image Row(Look look, Edition edition, Sprite flag) => Kit.Card(look, RowHeight, PickerPieces.RowWidth).Holding(
        new Image(flag).At(Anchor.Left, FlagRoom / 2, 3),
        new Text(edition.OwnName, look.Heading.Left).Stretched(FlagRoom, 0, FlagRoom, 6));
}
