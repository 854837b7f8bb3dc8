namespace Marrowleaf.Playtest;

/// <summary>Reads off the stage what a player sees and can press, knowing nothing of the game.</summary>
public static class Inspector
{
    private const float FaintestVisibleAlpha = 0.01f;

    // A button's box may poke over the edge by this share of its size, which its margin and shadow take up.
    private const float AllowedOverhang = 0.15f;

    // Where to try a button, as fractions of its box, from the centre outward: a part of it may be covered.
    private static readonly Vector2[] Probes = BuildProbes([0.5f, 0.3f, 0.7f, 0.08f, 0.92f]);

    public static ReachableButton[] Buttons(Stage stage)
    {
        var buttons = new List<ReachableButton>();
        foreach (var shown in Walk(stage))
        {
            if (PressName(shown.Node) is { } name && Reach(stage, shown) is { } point)
            {
                buttons.Add(new ReachableButton(name, (int)point.X, (int)point.Y));
            }
        }
        return [.. buttons];
    }

    /// <summary>Where a press would reach an object now, if anywhere.</summary>
    public static Vector2? Reach(Stage stage, Node node) =>
        Walk(stage).Find(shown => shown.Node == node) is { } shown ? Reach(stage, shown) : null;

    public static string[] Texts(Stage stage) =>
        [.. VisibleGraphics(stage).OfType<Text>().Select(text => text.PlainValue).Where(text => text != "")];

    public static IEnumerable<string> BrokenGraphics(Stage stage) => VisibleGraphics(stage)
        .Where(graphic => graphic.Problem is not null)
        .Select(graphic => $"{graphic.Node}: {graphic.Problem}");

    /// <summary>Leaves out what is under a mask or sliding in: a list's rows and the like are meant to be out of sight.</summary>
    public static IEnumerable<string> ButtonsOffScreen(Stage stage) => OutsideButtons(stage)
        .Where(node => !IsOnItsWay(node))
        .Select(node => $"{node}: the button \"{PressName(node)}\" is outside the screen");

    /// <summary>Something can be pressed, and no button has yet to slide in.</summary>
    public static bool HasArrived(Stage stage) => Buttons(stage).Length > 0 && !OutsideButtons(stage).Any();

    private static IEnumerable<Node> OutsideButtons(Stage stage) => Walk(stage)
        .Where(shown => shown is { IsDrawn: true, IsMasked: false } && PressName(shown.Node) is not null)
        .Select(shown => shown.Node)
        .Where(node => !LiesWithin(node.WorldBounds, stage.Root.Rect));

    private static bool IsOnItsWay(Node? node) => node is not null && (node.IsInTransit || IsOnItsWay(node.Parent));

    private static string? PressName(Node node) => node.Get<Button>() switch
    {
        { CanBePressed: true } button => button.Name,
        null when node.Get<InputField>() is { IsRunning: true, Interactable: true } => "input",
        _ => null,
    };

    private static Vector2? Reach(Stage stage, Shown shown)
    {
        var bounds = shown.Node.WorldBounds;
        if (!bounds.Overlaps(shown.Clip))
        {
            return null;
        }
        bounds = bounds.Intersect(shown.Clip);
        foreach (var probe in Probes)
        {
            var point = Vector2.Round(stage.Viewport.ToSurface(bounds.Min + bounds.Size * probe));
            if (stage.Input.TargetAt(point.X, point.Y) == shown.Node)
            {
                return point;
            }
        }
        return null;
    }

    private static bool LiesWithin(Rect bounds, Rect screen)
    {
        var core = Rect.Around(bounds.Center, bounds.Size * (1 - 2 * AllowedOverhang));
        // One that is larger than the screen is a backdrop that catches taps, and only has to be there.
        return (screen.Contains(core.Min) && screen.Contains(core.Max)) || bounds.Contains(screen.Center);
    }

    private static IEnumerable<Graphic> VisibleGraphics(Stage stage) => Walk(stage)
        .Where(shown => shown.IsDrawn && shown.Node.Get<Graphic>() is not null && shown.Node.WorldBounds.Overlaps(shown.Clip))
        .SelectMany(shown => shown.Node.Components.OfType<Graphic>())
        .Where(graphic => graphic is { Enabled: true, Alpha: >= FaintestVisibleAlpha });

    /// <summary>Every live object in drawing order.</summary>
    private static List<Shown> Walk(Stage stage)
    {
        var all = new List<Shown>();
        Visit(stage.Root, 1, Node.DefaultLayer, stage.Root.Rect, masked: false);
        return all;

        void Visit(Node node, float alpha, int layer, Rect clip, bool masked)
        {
            alpha *= node.Scale.X == 0 || node.Scale.Y == 0 ? 0 : node.Alpha;
            layer = node.Layer ?? layer;
            all.Add(new Shown(node, alpha >= FaintestVisibleAlpha && (stage.CullingMask & 1 << layer) != 0, clip, masked));
            if (node.MaskRadius is not null)
            {
                if (!node.WorldBounds.Overlaps(clip))
                {
                    return;
                }
                (clip, masked) = (clip.Intersect(node.WorldBounds), true);
            }
            foreach (var child in node.Children.Where(child => child.IsLive))
            {
                Visit(child, alpha, layer, clip, masked);
            }
        }
    }

    private static Vector2[] BuildProbes(float[] fractions) =>
        [.. fractions.SelectMany(x => fractions.Select(y => new Vector2(x, y)))];

    /// <param name="Clip">The part of the world in which the object can show.</param>
    private sealed record Shown(Node Node, bool IsDrawn, Rect Clip, bool IsMasked);
}
