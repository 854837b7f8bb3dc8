/*
 * Builds a UFOmove for the classic look, a Frogjump for the others and the guide to either,
 * handing over the parts that their code animates both as properties and as children.
 */
namespace Marrowleaf.Game;

/// <summary>The frog, the UFO and their guide.</summary>
public static class CreatureTemplates
{
    private const float BodySide = 160;

    public static FrogAndUFO Creature(Look look)
    {
        var body = new Image().Sized(BodySide);
        var puff = new Image().Sized(BodySide * 1.6f).Hidden();
        var puffFrames = Frames("vanish", 8);
        if (!look.IsClassic)
        {
            // The frame counts must match Frogjump's indices: BlinkOrder goes up to 3, and a
            // jump's steps 0 to 8 mirror around 4, so it needs four and five frames.
            return new Frogjump
            {
                Frog = body,
                Blink = Frames("frog-blink", 4),
                Jump = Frames("frog-jump", 5),
                disappearIm = puff,
                disArr = puffFrames,
            }.Holding(body, puff);
        }

        // Pivoted at its top, 160 / 4 = 40 below the body's centre, and held before the body, so
        // it hangs from behind the saucer.
        var beam = new Image(Art.Get("creatures/ufo-beam")).Sized(BodySide, 100).Pivoted(Anchor.Top).At(0, -BodySide / 4);
        return new UFOmove { panIm = body, panspr = Frames("ufo", 4), Tail = beam.Node, disappearIm = puff, disArr = puffFrames }
            .Holding(beam, body, puff);
    }

    [Template(Frogyd.Name)]
    public static INode Guide(Look look)
    {
        // Hidden until the guide starts and finds a creature to put it behind.
        var guide = new Frogyd { Spotlight = Kit.Glow(BodySide * 2.4f).Hidden() };
        var bubble = Kit.Bubble(look, Kit.Label(look.IsClassic ? "UfoGuide" : "FrogGuide", look.Body), tailX: null);

        // Over the dimmed ring, clear of the answers that the creature may sit on.
        var words = Kit.Column(Space.Medium, bubble, Kit.Button(look, "GotIt", guide.guanbi)).Pivoted(Anchor.Top);
        return guide.Holding(guide.Spotlight, words.At(0, look.IsClassic ? -150 : -36));
    }

    private static Sprite[] Frames(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(frame => Art.Get($"creatures/{name}-{frame}"))];
}
