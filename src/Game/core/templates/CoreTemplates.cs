/*
 * Builds the node trees of three popups and of the background's panel and filler pieces, each
 * under the name in its Template attribute. A popup method creates the popup object first, then
 * hands it to Kit.Dialog with buttons bound to that object's own methods. The two fillers share
 * one helper and differ in height and stud count.
 */
namespace Marrowleaf.Game;

/// <summary>
/// The quit popup, the notices of a level that could not be read and of saving that is blocked, and the pieces of a
/// <see cref="mianbsz"/> background.
/// </summary>
public static class CoreTemplates
{
    private const float StudSide = 14;

    [Template(quitPanl.Name)]
    public static INode Quit(Look look)
    {
        var popup = new quitPanl();
        // No close action is passed here, unlike in the two notices, so the answers are wired
        // through the Yes and NO buttons.
        return Kit.Dialog(look, popup, "QuitTitle",
            Kit.Picture(Art.Item("sprout"), 220),
            Kit.Paragraph(look, "QuitQuestion"),
            Kit.Row(
                Kit.QuietButton(look, "Quit", popup.Yes),
                Kit.Button(look, "Stay", popup.NO)));
    }

    [Template(LevelUnreadable.Name)]
    public static INode Unreadable(Look look)
    {
        var popup = new LevelUnreadable { content = new Text("", look.Body) };
        return Kit.Dialog(look, popup, "LevelUnreadableTitle", popup.guan,
            Kit.Showpiece(Art.Item("book"), 220).Holding(Kit.Cross(88).At(-90, -70)),
            popup.content.AsParagraph(),
            Kit.Button(look, "OK", popup.guan).Wide());
    }

    [Template(SaveBlocked.Name)]
    public static INode Blocked(Look look)
    {
        // Both texts start empty because SaveBlocked.OnStarted fills them from the trouble at
        // hand.
        var popup = new SaveBlocked
        {
            content = new Text("", look.Body),
            copyLabel = new Text("", Kit.ButtonStyle(look.Skin.Primary)),
        };
        // The button must show the same Text object that the popup holds, since copy() changes the
        // label through it.
        return Kit.Dialog(look, popup, "SaveBlockedTitle", popup.guan,
            Kit.Showpiece(Art.Item("lock"), 200),
            popup.content.AsParagraph(),
            Kit.Button(look.Skin.Primary, popup.copyLabel, new Button(popup.copy)).Wide());
    }

    [Template("mianb")]
    public static INode Panel(Look look) => new Image(Shapes.Panel(look.Skin))
        .Named("mianb")
        .Anchored(Anchor.Left, Anchor.Right)
        .Sized(0, mianbsz.BaseHeight)
        .Catching();

    [Template("big")]
    public static INode BigFiller(Look look) => Filler(look, mianbsz.BigPieceHeight, studs: 3).Named("big");

    [Template("small")]
    public static INode SmallFiller(Look look) => Filler(look, mianbsz.SmallPieceHeight, studs: 1).Named("small");

    /// <summary>The panel stretches by itself, so a filler only adds studs along the two sides that it lengthens.</summary>
    private static Node Filler(Look look, float height, int studs)
    {
        var inset = look.Skin.FrameWidth + Space.Small;
        var filler = new Node().AcrossTop(height);
        for (var i = 0; i < studs; i++)
        {
            // Centres each stud in an equal share of the height, measured downwards: three studs
            // sit at 1/6, 1/2 and 5/6 of it, a single one at 1/2.
            var y = -height * (i + 0.5f) / studs;
            filler.Holding(Stud(look).At(Anchor.TopLeft, inset, y), Stud(look).At(Anchor.TopRight, -inset, y));
        }

        return filler;
    }

    private static Image Stud(Look look) => new Image(Shapes.Pill, look.Skin.CardEdge.WithAlpha(0.6f)).Sized(StudSide);
}
