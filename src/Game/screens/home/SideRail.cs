namespace Marrowleaf.Game;

/// <summary>Stacks the places at one side of a home, so that an entry which is switched off leaves no hole.</summary>
/// <param name="firstY">The anchored y of the first place in use.</param>
/// <param name="pitch">From one place to the next.</param>
public sealed class SideRail(float firstY, float pitch) : Component
{
    protected override void OnUpdate()
    {
        var y = firstY;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var place = Node.Children[i];
            place.Position = place.Position with { Y = y };
            y += place.Children is [{ Active: true }, ..] ? pitch : 0;
        }
    }
}
