namespace Marrowleaf.Game;

/// <summary>Gives the leaves earned on the level-complete popup the second tree's leaf, once that tree is growing.</summary>
public sealed class Theme_Finishsuyeparent : Component
{
    private const float SecondLeafSide = 80;

    /// <summary>The leaf's picture.</summary>
    public Image? suyeicon { get; init; }

    /// <summary>The leaves of the first and the second tree.</summary>
    public Sprite?[] suyeicons { get; init; } = [null, null];

    /// <summary>The count beside the leaf.</summary>
    public Text? suyetext { get; init; }

    protected override void OnEnabled()
    {
        if (suye.IsSecondTree && suyeicon is not null && suyetext is not null && suyeicons[1] is { } leaf)
        {
            suyeicon.Sized(SecondLeafSide).Sprite = leaf;
        }
    }
}
