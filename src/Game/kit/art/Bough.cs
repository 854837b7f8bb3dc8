namespace Marrowleaf.Game;

/// <summary>A branch and the clump of leaves at its end, as they are on the full-grown tree.</summary>
/// <param name="Stage">The stage at which it sprouts.</param>
/// <param name="Fork">Where it leaves the trunk, from 0 at the foot to 1 at the top.</param>
/// <param name="Behind">Whether it hangs in the shade behind the trunk.</param>
internal sealed record Bough(int Stage, float Fork, float X, float Y, float Radius, bool Behind = false);
