namespace Marrowleaf.Game;

/// <summary>A popup's background that grows in steps: a panel, with a filler piece for each step that it has grown.</summary>
public sealed class mianbsz : Component
{
    public const int BaseHeight = 750;
    public const int BigPieceHeight = 200;
    public const int SmallPieceHeight = 70;

    /// <summary>Where the pieces begin, from the panel's top.</summary>
    private const float FirstPieceY = -430;

    /// <summary>The filler pieces.</summary>
    private readonly List<Node> garr = [];

    /// <summary>The panel.</summary>
    private Node? ban;

    /// <summary>Rounds the object's height to the nearest step and builds the background for it.</summary>
    public void sc()
    {
        ban ??= yuzhi("mianb", Node, Vector2.Zero);
        var (big, rest) = Math.DivRem(Math.Max(0, (int)Node.Height - BaseHeight), BigPieceHeight);
        var small = rest / SmallPieceHeight + (rest % SmallPieceHeight > SmallPieceHeight / 2 ? 1 : 0);
        chuangj(ban, big, small);

        var height = BaseHeight + BigPieceHeight * big + SmallPieceHeight * small;
        SetHeight(Node, height);
        SetHeight(ban, height);
    }

    /// <summary>Puts a copy of a template behind the other children of <paramref name="parent"/>.</summary>
    private static Node yuzhi(string template, Node parent, Vector2 position)
    {
        var copy = PreLoading.instance.gettranForname(template)!.CopyUnder(parent).At(position);
        copy.SendToBack();
        return copy;
    }

    private static void SetHeight(Node node, float height) => node.Size += new Vector2(0, height - node.Height);

    /// <summary>Replaces the filler pieces.</summary>
    private void chuangj(Node panel, int big, int small)
    {
        garr.ForEach(piece => piece.Destroy());
        garr.Clear();
        var y = FirstPieceY;
        for (var i = 0; i < big; i++, y -= BigPieceHeight)
        {
            garr.Add(yuzhi("big", panel, new Vector2(1, y)));
        }

        for (var i = 0; i < small; i++, y -= SmallPieceHeight)
        {
            garr.Add(yuzhi("small", panel, new Vector2(-1, y)));
        }
    }
}
