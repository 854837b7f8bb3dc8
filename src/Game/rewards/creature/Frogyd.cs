namespace Marrowleaf.Game;

/// <summary>The guide that points out the creature on the first level that carries it.</summary>
public sealed class Frogyd : BoardGuide
{
    public const string Name = "Frogyd";
    public const string SeenKey = "4_3frogyd";

    private const float ClassicY = -43;
    private const float ThemeY = -157;

    /// <summary>Holds the creature above the overlay, over its own cell.</summary>
    private Perch? frogparent;

    /// <summary>The size of the board's cells.</summary>
    public static float ydVsize { get; set; }

    /// <summary>The light behind the creature.</summary>
    public required INode Spotlight { get; init; }

    public static void Open() => CreatPrefabsForName(Name, 0, false);

    /// <summary>Closes the guide.</summary>
    public void guanbi()
    {
        PlaySound.Click();
        Close();
    }

    public override void tyback() => guanbi();

    protected override void OnStarted()
    {
        Prefs.SetInt(SeenKey, 1);
        this.At(0, ShareClass.IsClassic ? ClassicY : ThemeY);
        if (FrogAndUFO.single is { } creature)
        {
            creature.setSize(ydVsize);
            frogparent = Perch.Lifting(creature, this);
            frogparent.Node.Adopt(Spotlight.Scaled(creature.Node.Scale.X).Shown()).Node.SendToBack();
        }
    }

    protected override void PutBack() => frogparent?.PutBack();
}
