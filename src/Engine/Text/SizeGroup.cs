namespace Marrowleaf.Engine;

/// <summary>
/// Texts that shrink together, such as the labels of a row of tiles, so that none is smaller than its neighbours: each is
/// shown at the same share of its own size, the largest share at which every shown one fits its box.
/// </summary>
public sealed class SizeGroup
{
    private readonly List<Text> members = [];

    public void Add(Text text)
    {
        text.Group?.members.Remove(text);
        members.Add(text);
        text.Group = this;
    }

    /// <summary>The share of its own size that each member is shown at; 1 while all of them fit.</summary>
    internal float Scale
    {
        get
        {
            var scale = 1f;
            foreach (var member in members)
            {
                if (member.Value.Length > 0 && member.Node.IsLive)
                {
                    scale = Math.Min(scale, member.FittedSize / member.Style.Size);
                }
            }

            return scale;
        }
    }
}
