namespace Marrowleaf.Game;

/// <summary>The classic swipe line's live segment, from the last selected key to the finger, with a drifting texture.</summary>
public sealed class Xline : Component
{
    /// <summary>The length of one tile of the texture.</summary>
    public const float TileLength = 700;

    private const float Thickness = 4;
    private const float SecondsPerTile = 10;

    /// <summary>The texture's tiles.</summary>
    public required IReadOnlyList<Node> rtran;

    /// <summary>The marker under the finger, a sibling of the segment.</summary>
    public required Node cancao;

    public void setPoint(Vector2 v)
    {
        this.At(v).Shown();
        Stretch();
    }

    /// <summary>Sets a texture's tiles drifting. They are all alike, so each pass can simply start over.</summary>
    public static void Drift(IReadOnlyList<Node> tiles)
    {
        foreach (var (index, tile) in tiles.Index())
        {
            tile.KillTweens();
            tile.At((index - 1) * TileLength, 0).TweenX(index * TileLength, SecondsPerTile).Eased(Ease.Linear).Looped();
        }
    }

    protected override void OnStarted() => Drift(rtran);

    protected override void OnEnabled() => cancao.Active = true;

    protected override void OnDisabled() => cancao.Active = false;

    protected override void OnUpdate()
    {
        if (Input.PointerHeld)
        {
            Stretch();
        }
        else
        {
            Node.Active = false;
        }
    }

    private void Stretch()
    {
        cancao.WorldPosition = Input.PointerPosition;
        this.Spanning(Node.Position, cancao.Position, Thickness);
    }
}
