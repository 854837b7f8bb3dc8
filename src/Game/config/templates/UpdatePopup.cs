namespace Marrowleaf.Game;

/// <summary>The update prompt's template. Its texts come from the configuration.</summary>
public static class UpdatePopup
{
    [Template(gengxpanl.Name)]
    public static INode Build(Look look)
    {
        var popup = new gengxpanl
        {
            title = new Text("", Kit.TitleStyle(look)),
            content = new Text("", look.Body),
            button = new Text("", Kit.ButtonStyle(look.Skin.Primary)),
        };
        var dialog = Kit.Dialog(look, popup, popup.title, close: popup.guan,
            Kit.Picture(Art.Get("logo/icon"), 240),
            popup.content.AsParagraph(),
            Kit.Button(look.Skin.Primary, popup.button, new Button(popup.getorUpdate)).Wide());

        // A dialog's close button is its last child, above the ribbon.
        popup.guanbtn = dialog.Children[^1];
        return dialog;
    }
}
