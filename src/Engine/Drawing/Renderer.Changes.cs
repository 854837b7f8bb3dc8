namespace Marrowleaf.Engine;

/// <summary>
/// Tells whether a frame would look as the last one drawn. It walks the tree as drawing does but only hashes what each
/// graphic would draw and where, which costs a small part of drawing it.
/// </summary>
public sealed partial class Renderer
{
    /// <summary>
    /// Frames drawn after the last change, so that what just stopped moving or scaling gets its sharp, exact-size raster.
    /// </summary>
    private const int SettlingFrames = 4;

    /// <summary>Fewer pictures than this are made in the draw that wants them: handing them out would cost more.</summary>
    private const int LeastWantedTogether = 3;

    private HashCode print;
    private int lastDrawnPrint;
    private long lastChange = long.MinValue / 2;

    // The fingerprint that the host asked for before drawing this frame, which drawing the frame need not work out again.
    private (long Frame, int Print) asked = (long.MinValue, 0);

    /// <summary>Whether the stage as it is now would draw anything other than what was drawn last.</summary>
    internal bool HasChanged(Stage stage)
    {
        asked = (stage.Frame, Fingerprint(stage));
        return asked.Print != lastDrawnPrint || stage.Frame - lastChange <= SettlingFrames;
    }

    private void NoteDrawn(Stage stage)
    {
        var drawn = asked.Frame == stage.Frame ? asked.Print : Fingerprint(stage);
        if (drawn != lastDrawnPrint)
        {
            (lastDrawnPrint, lastChange) = (drawn, stage.Frame);
        }
    }

    // The pictures that the frame being fingerprinted will want and the cache lacks, made together before it is drawn.
    private readonly List<(Sprite Sprite, Vector2 Size, Vector2 PixelSize)> wanted = [];
    private long fingerprinted;
    private float wantedScale;

    /// <summary>
    /// Hashes what the stage would draw, and meanwhile notes the pictures that drawing it will want. When there are several,
    /// as when a popup opens, they are made side by side now instead of one after another in the draw.
    /// </summary>
    private int Fingerprint(Stage stage)
    {
        var viewport = stage.Viewport;
        print = default;
        print.Add(viewport);
        print.Add(stage.Backdrop);
        print.Add(stage.CullingMask);
        cullingMask = stage.CullingMask;
        (fingerprinted, wantedScale) = (stage.Frame, viewport.PixelsPerUnit);
        wanted.Clear();
        Walk(stage.Root, new DrawState(viewport.WorldToSurface, default, viewport.Pixels, Color.White, false, 0), drawing: false);
        if (wanted.Count >= LeastWantedTogether)
        {
            Cache.Fill(wanted);
        }

        wanted.Clear();
        return print.ToHashCode();
    }

    private void AddToFingerprint(Node node, in DrawState state)
    {
        var drawsSomething = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                drawsSomething = true;
                print.Add(graphic.Color);
                graphic.AddToFingerprint(ref print);
                graphic.Prefetch(this, state);
            }
        }

        if (drawsSomething || node.MaskRadius is not null)
        {
            print.Add(state);
            print.Add(node.MaskRadius);
        }
    }
}
