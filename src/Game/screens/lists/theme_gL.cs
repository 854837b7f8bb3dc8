namespace Marrowleaf.Game;

/// <summary>A level's row in the theme level list. The template makes it locked.</summary>
public sealed class theme_gL : Component
{
    private static readonly Color LockedCaption = new(0.5f, 0.5f, 0.5f);

    /// <summary>The row's level.</summary>
    private int guannum;

    /// <summary>The current language's stamp for a solved level, while the list lives.</summary>
    public static Sprite? passspr { get; set; }

    /// <summary>The caption.</summary>
    public required Text levelT { get; init; }

    /// <summary>The state's picture: a lock, until it is given one of <see cref="fsprite"/>.</summary>
    public required Image fzhuangtai { get; init; }

    /// <summary>The state's pictures for the current level and for a solved one.</summary>
    public required Sprite[] fsprite { get; init; }

    /// <summary>The stamp of a solved level.</summary>
    public required Image PassedIm { get; init; }

    /// <summary>The line under the row.</summary>
    public required Node xian { get; init; }

    public void init(int level)
    {
        guannum = level;
        levelT.Value = Chapters.LevelCaption(level);
        var button = Node.Get<Button>()!;
        button.Name = $"{nameof(ToGame)}:{level}";
        button.Interactable = level <= ShareClass.guan;
        if (level == ShareClass.guan)
        {
            ListScreen.TakeShine(Node, 0);
            fzhuangtai.Sprite = fsprite[0];
        }
        else if (level < ShareClass.guan)
        {
            PassedIm.Shown().Sprite = passspr;
            fzhuangtai.Sprite = fsprite[1];
        }
        else
        {
            levelT.Color = LockedCaption;
        }
    }

    /// <summary>The tap on the row.</summary>
    public void ToGame() => ListScreen.OpenLevel(guannum);
}
