/*
 * Keys the font chains; a weight must be registered before text uses it.
 */
namespace Marrowleaf.Engine;

public enum FontWeight
{
    Body,
    Heavy,
}
