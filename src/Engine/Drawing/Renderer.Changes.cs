using SkiaSharp;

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
        var setting = (viewport, stage.Backdrop, stage.CullingMask);
        damagedEverywhere |= setting != lastSetting;
        (lastSetting, walks) = (setting, walks + 1);
        Walk(stage.Root, new DrawState(viewport.WorldToSurface, default, viewport.Pixels, Color.White, false, 0), drawing: false);
        ForgetUndrawn();
        if (wanted.Count >= LeastWantedTogether)
        {
            Cache.Fill(wanted);
        }

        wanted.Clear();
        return print.ToHashCode();
    }

    // Where each object that draws drew at the last fingerprint, so that a frame drawn over the last one is drawn again
    // only where something changed since the frame before it.
    private readonly Dictionary<Node, Drawn> whereDrawn = [];
    private readonly List<Node> undrawn = [];
    private readonly List<Rect> boxes = [];
    private readonly SKRegion[] recentDamage = [.. Enumerable.Range(0, SettlingFrames + 1).Select(_ => new SKRegion())];
    private readonly SKRegion damage = new();
    private readonly SKRegion drawnArea = new();
    private (Viewport, Color, int) lastSetting;
    private long walks;
    private bool damagedEverywhere = true;

    /// <summary>
    /// The surface pixels that must be drawn again: those that changed since the last draw, and those that changed in the
    /// frames before it, which settle onto sharper pictures. Null when the whole canvas must be.
    /// </summary>
    private SKRegion? TakeDamage(Viewport viewport)
    {
        var everywhere = damagedEverywhere;
        // The oldest of the recent regions becomes this frame's, and the union of all of them is what is drawn.
        var taken = recentDamage[0];
        Array.Copy(recentDamage, 1, recentDamage, 0, recentDamage.Length - 1);
        recentDamage[^1] = taken;
        taken.SetRegion(damage);
        damage.SetEmpty();
        damagedEverywhere = false;
        if (everywhere)
        {
            return null;
        }

        var area = drawnArea;
        area.SetEmpty();
        foreach (var recent in recentDamage)
        {
            area.Op(recent, SKRegionOperation.Union);
        }

        area.Op(SKRectI.Round(ToSkia(viewport.Pixels)), SKRegionOperation.Intersect);
        return area;
    }

    private void NoteWhereDrawn(Node node, int ownPrint, bool bounded, in DrawState state)
    {
        if (whereDrawn.TryGetValue(node, out var last))
        {
            if (last.Print == ownPrint)
            {
                last.Walk = walks;
                return;
            }

            Damage(last);
        }
        else
        {
            whereDrawn[node] = last = new Drawn();
        }

        (last.Print, last.Walk, last.Bounded) = (ownPrint, walks, bounded);
        last.Boxes.Clear();
        foreach (var box in boxes)
        {
            if (SurfaceBounds(box, state) is { } shown)
            {
                last.Boxes.Add(shown);
            }
        }

        Damage(last);
    }

    private void ForgetUndrawn()
    {
        foreach (var (node, last) in whereDrawn)
        {
            if (last.Walk != walks)
            {
                undrawn.Add(node);
                Damage(last);
            }
        }

        foreach (var node in undrawn)
        {
            whereDrawn.Remove(node);
        }

        undrawn.Clear();
    }

    private void Damage(Drawn drawn)
    {
        damagedEverywhere |= !drawn.Bounded;
        foreach (var box in drawn.Boxes)
        {
            damage.Op(SKRectI.Ceiling(ToSkia(box), outwards: true), SKRegionOperation.Union);
        }
    }

    /// <summary>The surface pixels of a box in an object's coordinates, in its clip, with two to spare for smoothing.</summary>
    private static Rect? SurfaceBounds(Rect box, in DrawState state)
    {
        var shown = box.Transformed(state.Matrix).Intersect(state.Clip);
        return shown.Size is { X: > 0, Y: > 0 } ? Rect.Between(shown.Min - new Vector2(2), shown.Max + new Vector2(2)) : null;
    }

    /// <summary>What an object drew at the last fingerprint, and where on the surface.</summary>
    private sealed class Drawn
    {
        public int Print { get; set; }

        public long Walk { get; set; }

        /// <summary>False when one of its graphics may draw anywhere.</summary>
        public bool Bounded { get; set; }

        public List<Rect> Boxes { get; } = [];
    }

    private void AddToFingerprint(Node node, in DrawState state)
    {
        var own = default(HashCode);
        var drawsSomething = false;
        var bounded = true;
        boxes.Clear();
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                drawsSomething = true;
                own.Add(graphic.Color);
                graphic.AddToFingerprint(ref own);
                graphic.Prefetch(this, state);
                bounded &= graphic.AddExtents(state, boxes);
            }
        }

        if (drawsSomething || node.MaskRadius is not null)
        {
            own.Add(state);
            own.Add(node.MaskRadius);
            var ownPrint = own.ToHashCode();
            print.Add(ownPrint);
            if (drawsSomething)
            {
                NoteWhereDrawn(node, ownPrint, bounded, state);
            }
        }
    }
}
