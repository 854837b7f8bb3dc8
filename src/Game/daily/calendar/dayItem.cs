namespace Marrowleaf.Game;

/// <summary>A day's cell on a month page.</summary>
public sealed class dayItem : Component
{
    /// <summary>The day's number.</summary>
    public required Text t { get; init; }

    /// <summary>The strip of stars.</summary>
    public required Node xingpanl { get; init; }

    /// <summary>Its three stars.</summary>
    public required Image[] Xingobj { get; init; }

    /// <summary>Shows that many stars; with none, not even their strip.</summary>
    public void setxing(int num)
    {
        xingpanl.Active = num > 0;
        foreach (var (index, star) in Xingobj.Index())
        {
            star.Shown(index < num);
        }
    }

    public void setText(int num) => t.Value = $"{num}";

    public void setColor(Color color) => t.Color = color;
}
