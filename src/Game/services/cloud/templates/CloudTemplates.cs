/*
 * Builds the views of the cloud save: the popup that reports on a save or offers signing out, the
 * popup that settles a conflict between two records, and the home's sign-in button. Each popup
 * method creates its component first, because the buttons take that component's methods as
 * handlers. The methods only lay out nodes; signing in, sending and adopting a record are left to
 * the handlers.
 */
namespace Marrowleaf.Game;

/// <summary>The cloud save's two popups and its sign-in button.</summary>
public static class CloudTemplates
{
    private const float CloudSide = 280;
    private const float MarkSide = 92;
    /// <summary>
    /// Shared by the conflict card and the two buttons below it, and the card's text width is
    /// derived from it, so they change together.
    /// </summary>
    private const float ChoiceWidth = 680;
    private const float SignInSide = 140;

    [Template(FbSavepanl.Name)]
    public static INode Save(Look look)
    {
        // The three texts start empty, since their wording is not chosen here.
        var popup = new FbSavepanl
        {
            title = new Text("", Kit.TitleStyle(look)),
            SaveContent = new Text("", look.Body),
            savebtnText = new Text("", Kit.ButtonStyle(look.Skin.Primary)),
        };
        // This column and the next both go into the dialog, and the component keeps a reference to
        // each, so it can reach them separately.
        popup.saveobj = Kit.Column(Space.Medium,
            popup.SaveContent.AsParagraph(),
            Kit.Button(look.Skin.Primary, popup.savebtnText, new Button(popup.Savebtn)).Wide());
        popup.sinOutobj = Kit.Column(Space.Medium,
            Kit.Paragraph(look, "SavedContent"),
            Kit.QuietButton(look, "SaveOut", popup.quitFb).Wide());
        // The static type is read while the popup is being built, so it must be set beforehand; a
        // later change would not alter the picture. In Prompt mode Mark gives null and the cloud
        // stays bare.
        return Kit.Dialog(look, popup, popup.title, popup.guanbtn,
            Kit.Picture(Art.Item(CloudOf(FbSavepanl.type)), CloudSide)
                .Holding(Mark(FbSavepanl.type)?.At(Anchor.BottomRight, -24, 56)),
            popup.saveobj,
            popup.sinOutobj);
    }

    [Template(DateSavePanl.Name)]
    public static INode Conflict(Look look)
    {
        var popup = new DateSavePanl
        {
            title = Kit.Title(look, "Data Save"),
            content = new Text("", look.Body.Left),
            content1 = new Text("", look.Body.Right.Heavy.In(look.Skin.AccentInk)),
        };
        // The right-aligned text is stretched over the left-aligned one, so the two read as one
        // table only while their lines match in number and order.
        var record = Kit.Card(look, 0, ChoiceWidth)
            .With(new StackLayout { PaddingStart = Space.Medium, PaddingEnd = Space.Medium, FitsContent = true })
            .Holding(
                popup.content.AsParagraph(ChoiceWidth - 2 * Space.Wide - Space.Medium).Holding(popup.content1.Stretched()),
                Kit.Picture(Art.Item("cloud"), 120).At(Anchor.TopLeft, -Space.Tight, 0).Floating());
        // Null stands where the other popup passes guanbtn: the ways out offered here are the
        // three buttons.
        return Kit.Dialog(look, popup, popup.title, null,
            Kit.Paragraph(look, "SaveConflict"),
            record,
            Kit.Button(look, "UseCloudSave", popup.download, "arrow-down").Sized(ChoiceWidth, Kit.ButtonHeight),
            Kit.QuietButton(look, "KeepDeviceSave", popup.Submit, "arrow-up").Sized(ChoiceWidth, Kit.ButtonHeight),
            Kit.TextButton(look, "SaveOut", popup.quitFb));
    }

    /// <summary>The home's sign-in button, which hides itself when it has nothing to offer.</summary>
    public static Button SignInButton() => new Button(Fbbtn.fbbtn).Named("fbbtn").Sized(SignInSide).With(new Fbbtn()).Holding(
        new Image(Shapes.Button(Tone.Sky)).Stretched(),
        Kit.Picture(Art.Item("cloud"), 112).At(0, 16),
        Kit.Tag(Tone.Wood, "CloudSignIn", 168).At(Anchor.Bottom, 0, -4));

    /// <summary>The cloud of a mode of the save popup: its arrow shows which way the progress went.</summary>
    private static string CloudOf(int mode) => mode == FbSavepanl.Restored ? "cloud-down" : "cloud";

    /// <summary>What the cloud wears in a mode of the save popup.</summary>
    private static Image? Mark(int mode) => mode switch
    {
        FbSavepanl.Prompt => null,
        FbSavepanl.Failure or FbSavepanl.NotUnderstood => Kit.Cross(MarkSide),
        _ => Kit.Tick(MarkSide),
    };
}
