/*
 * Sets where a node itself, apart from its children, catches the pointer.
 */
namespace Marrowleaf.Engine;

public enum HitShape
{
    None,
    Rectangle,
    Ellipse,
}
