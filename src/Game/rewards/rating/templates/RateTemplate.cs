/*
 * Builds the rating popup around a rate object that is created first, so that the buttons can call
 * its methods; the text starts empty and rate.OnCreated fills it in.
 */
namespace Marrowleaf.Game;

/// <summary>The rate prompt.</summary>
public static class RateTemplate
{
    /// <summary>An arch of five stars: the place and the side of each.</summary>
    private static readonly (float X, float Y, float Side)[] Stars =
        [(-290, -36, 120), (-160, -6, 144), (0, 14, 184), (160, -6, 144), (290, -36, 120)];

    [Template(rate.Name)]
    public static INode Prompt(Look look)
    {
        var popup = new rate { contenttext = new Text("", look.Body) };
        var arch = new Node("Stars").Sized(Kit.ContentWidth, 240).Holding(Kit.Rays(400)).Holding(
            Stars.Select(star => Kit.Picture(Art.Item("star"), star.Side).At(star.X, star.Y)));
        // Without a support address, null takes the place of the feedback button, so Suggestion
        // cannot be reached from here.
        return Kit.Dialog(look, popup, "RatePromptTitle", popup.guanbtn,
            arch,
            popup.contenttext.AsParagraph(),
            Kit.Button(look, "RateNow", popup.ratebtn, "rate").Wide(),
            Settings.SupportEmail.Length == 0 ? null : Kit.TextButton(look, "SendFeedback", popup.Suggestion));
    }
}
