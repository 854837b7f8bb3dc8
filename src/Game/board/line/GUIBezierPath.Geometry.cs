using System.Runtime.InteropServices;

namespace Marrowleaf.Game;

// One cubic curve for each span between two anchors. An anchor's two control points lie on one tangent, so it has no kink.
public sealed partial class GUIBezierPath
{
    /// <summary>Samples between two anchors.</summary>
    private const int SEGMENT_COUNT = 50;

    /// <summary>How far each control point is pulled back toward its anchor, which tightens the bends.</summary>
    private const float scale = 0.3f;

    /// <summary>The blend point of each anchor.</summary>
    private readonly List<Vector2> anchorBiPoints = [];

    /// <summary>The two control points of each span.</summary>
    private readonly List<(Vector2 Leaving, Vector2 Arriving)> controlPointsVectors = [];

    private readonly List<Vector2> samples = [];

    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t);

    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        Vector2.Lerp(CalculateQuadraticBezierPoint(t, p0, p1, p2), CalculateQuadraticBezierPoint(t, p1, p2, p3), t);

    /// <summary>Redraws the line from its anchors.</summary>
    public void GenerateCurve()
    {
        CalculateControlPointsForAllAnchorPoints(anchorPointsList);
        samples.Clear();
        for (var span = 0; span < controlPointsVectors.Count; span++)
        {
            var (from, to) = (anchorPointsList[span], anchorPointsList[span + 1]);
            var (leaving, arriving) = controlPointsVectors[span];
            for (var step = 1; step <= SEGMENT_COUNT; step++)
            {
                samples.Add(CalculateCubicBezierPoint(step / (float)SEGMENT_COUNT, from, leaving, arriving, to));
            }
        }

        lineRenderer.SetPoints(CollectionsMarshal.AsSpan(samples));
    }

    /// <summary>An anchor's blend point: between the middles of its two spans, nearer to that of the shorter.</summary>
    private static Vector2 CalculateBiPointForVector(Vector2 anchor, Vector2 next, Vector2 previous)
    {
        var (ahead, behind) = (Vector2.Distance(anchor, next), Vector2.Distance(anchor, previous));
        return Vector2.Lerp((anchor + next) / 2, (anchor + previous) / 2, ahead == 0 ? 0 : ahead / (ahead + behind));
    }

    private void CalculateControlPointsForAllAnchorPoints(List<Vector2> anchors)
    {
        var count = anchors.Count;
        anchorBiPoints.Clear();
        for (var i = 0; i < count; i++)
        {
            anchorBiPoints.Add(CalculateBiPointForVector(anchors[i], anchors[(i + 1) % count], anchors[(i + count - 1) % count]));
        }

        controlPointsVectors.Clear();
        for (var span = 0; span < count - 1; span++)
        {
            controlPointsVectors.Add(CalculateControlerPointsForPosition(span, anchors, span == 0, span == count - 2));
        }
    }

    /// <summary>A span's control points. At the line's two ends they sit on the anchors, so that it runs out straight.</summary>
    private (Vector2, Vector2) CalculateControlerPointsForPosition(int index, List<Vector2> anchors, bool first, bool last)
    {
        var middle = (anchors[index] + anchors[index + 1]) / 2;
        return (first ? anchors[index] : Beside(index), last ? anchors[index + 1] : Beside(index + 1));

        Vector2 Beside(int anchor) => Vector2.Lerp(middle + anchors[anchor] - anchorBiPoints[anchor], anchors[anchor], scale);
    }
}
