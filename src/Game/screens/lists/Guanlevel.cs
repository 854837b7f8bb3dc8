namespace Marrowleaf.Game;

/// <summary>A level's row in the classic level list. The template makes it dim and locked.</summary>
public sealed class Guanlevel : Component
{
    private const int WheelRadius = 55;

    /// <summary>The row's level.</summary>
    private int guan;

    /// <summary>The level's caption.</summary>
    public required Text levelT { get; init; }

    /// <summary>The state's caption.</summary>
    public required Text levelS { get; init; }

    /// <summary>The row's number in its pack.</summary>
    public required Text yuanG { get; init; }

    /// <summary>The badge behind that number.</summary>
    public required Image yuan { get; init; }

    /// <summary>The state's picture: a lock, until it is given one of <see cref="suos"/>.</summary>
    public required Image suo { get; init; }

    /// <summary>The state's pictures for the current level and for a solved one.</summary>
    public required Sprite[] suos { get; init; }

    /// <summary>The frame.</summary>
    public required Image kuang { get; init; }

    /// <summary>The current level's frame.</summary>
    public required Sprite k { get; init; }

    /// <summary>The shine that sweeps over the current level.</summary>
    public required Node saog { get; init; }

    /// <summary>The little wheel, which only a level that can be played shows.</summary>
    public required Node wheel { get; init; }

    /// <summary>The wheel's letters.</summary>
    public required Text[] T { get; init; }

    /// <summary>Makes this the row of a level; rows count from 1.</summary>
    public void set(int level, int row)
    {
        guan = level;
        Node.Get<Button>()!.Name = $"{nameof(guanbtn)}:{level}";
        yuan.Sprite = MySprite.GetScenSprite(ListSprites.BadgeName(row));
        yuanG.Value = $"{row}";
        levelT.Value = Chapters.LevelCaption(level);
        if (level > LevelList.Finished)
        {
            levelS.Value = Strings.Get("Locked");
            return;
        }

        if (level == LevelList.Finished)
        {
            (suo.Sprite, kuang.Sprite) = (suos[0], k);
            (levelS.Value, levelS.Color) = (Strings.Get("Not Solved"), pagelevel.CurrentColor);
            saog.Shown();
        }
        else
        {
            suo.Sprite = suos[1];
            levelS.Value = Strings.Get("Solved");
        }

        (Node.Alpha, Node.Interactable) = (1, true);
        ShowWheel();
    }

    /// <summary>The tap on the row.</summary>
    public void guanbtn() => ListScreen.OpenLevel(guan);

    private void ShowWheel()
    {
        wheel.Active = ReadPuzzle.readGuan(guan);
        var letters = ReadPuzzle.LettersOf(ReadPuzzle.puzzleW);
        Generalfunction.instance.InitPosition(letters.Length, WheelRadius);
        foreach (var (text, letter, point) in T.Zip(letters, Generalfunction.instance.position))
        {
            text.At(point).Shown().Value = letter.ToString();
        }
    }
}
