using Marrowleaf.Desktop;

namespace Marrowleaf.Playtest;

/// <summary>Plays nothing, but remembers the latest clips and notices those that do not exist.</summary>
public sealed class RecordedAudio : SilentAudio
{
    private const int Remembered = 200;

    /// <summary>Resource paths, oldest first.</summary>
    public Queue<string> Played { get; } = new(Remembered);

    public HashSet<string> Missing { get; } = [];

    public override void PlayEffect(string clip, float volumeScale = 1) => Record(clip);

    public override void PlayMusic(string clip)
    {
        base.PlayMusic(clip);
        Record(clip);
    }

    private void Record(string clip)
    {
        if (Played.Count == Remembered)
        {
            Played.Dequeue();
        }
        Played.Enqueue(clip);
        if (!Resources.Exists(clip))
        {
            Missing.Add(clip);
        }
    }
}
