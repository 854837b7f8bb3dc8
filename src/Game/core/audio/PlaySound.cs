namespace Marrowleaf.Game;

/// <summary>Plays the sound effects. The first one made outlives every scene; later ones remove themselves.</summary>
public sealed class PlaySound : Component
{
    /// <summary>The player's switch for effects: 1 is on.</summary>
    public const string SwitchKey = "Sound";

    private const string TestKey = "testSount";

    /// <summary>The volume of the two jingles, which would drown the other effects.</summary>
    private const float JingleVolume = 0.45f;

    /// <summary>The clips, by the indexes of <see cref="Sounds"/>.</summary>
    private readonly string[] soundtype = [.. Enumerable.Range(0, Sounds.Count).Select(index => $"Audio/effect-{index:00}")];

    /// <summary>The player in use, which exists from the splash scene on.</summary>
    public static PlaySound Psound { get; private set; } = null!;

    /// <summary>The sound of every button.</summary>
    public static void Click() => Psound.playsound(Sounds.Click);

    /// <summary>Plays one of the <see cref="Sounds"/>, if the player has them on.</summary>
    public void playsound(int type)
    {
        if (Prefs.GetInt(SwitchKey) == 1)
        {
            Device.Audio.PlayEffect(soundtype[type], type is Sounds.LevelComplete or Sounds.NewAnswer ? JingleVolume : 1);
        }
    }

    /// <summary>A test tool: stops the effects and plays a sample by turns.</summary>
    public void testSound()
    {
        var play = Prefs.GetInt(TestKey) != 0;
        Prefs.SetInt(TestKey, play ? 0 : 1);
        if (play)
        {
            Device.Audio.PlayEffect(soundtype[Sounds.LevelComplete]);
        }
        else
        {
            Device.Audio.StopEffects();
        }
    }

    /// <summary>Sets the volume of all effects, from 0 to 100.</summary>
    public void setValue(int n) => Device.Audio.EffectVolume = n / 100f;

    protected override void OnCreated()
    {
        if (Psound.IfAlive() is not null)
        {
            Node.Destroy();
            return;
        }

        Psound = this;
        Node.Persist();
    }
}
