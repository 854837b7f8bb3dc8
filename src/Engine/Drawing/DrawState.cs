namespace Marrowleaf.Engine;

/// <summary>What an object inherits from its ancestors when it is drawn.</summary>
/// <param name="Matrix">From the object's own coordinates to surface pixels.</param>
/// <param name="Rect">The object's rectangle in its own coordinates.</param>
/// <param name="Clip">The surface pixels that can still be drawn on.</param>
/// <param name="Tint">Multiplies every colour, alpha included.</param>
/// <param name="Greyed">Colours are washed out, as on a disabled button.</param>
/// <param name="Layer">The layer that the culling mask is asked about.</param>
internal readonly record struct DrawState(Matrix3x2 Matrix, Rect Rect, Rect Clip, Color Tint, bool Greyed, int Layer);
