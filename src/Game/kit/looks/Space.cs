namespace Marrowleaf.Game;

/// <summary>The spacing scale, in canvas units.</summary>
public static class Space
{
    public const float Tight = 12;
    public const float Small = 20;
    public const float Medium = 32;
    public const float Large = 48;
    public const float Wide = 64;
}
