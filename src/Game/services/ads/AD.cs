namespace Marrowleaf.Game;

/// <summary>The ad manager.</summary>
public sealed class AD : Component
{
    /// <summary>The <see cref="pauseType"/> after the game itself has opened a video or another app.</summary>
    public const int LeftForAnotherApp = 1;

    /// <summary>The manager in use, or null.</summary>
    public static AD? ad { get => field.IfAlive(); private set; }

    /// <summary>Why the app will next come back from the background.</summary>
    public int pauseType { get; set; }

    /// <summary>Starts the ad services.</summary>
    public void init()
    {
    }

    /// <summary>Whether a rewarded video can be offered now.</summary>
    public bool Hascash(bool span) => false;

    /// <summary>Shows a rewarded video.</summary>
    public void jili()
    {
    }

    /// <summary>Probes whether the internet answers and reports the outcome.</summary>
    public IEnumerator<Wait> WaitPingDone()
    {
        yield break;
    }

    protected override void OnCreated()
    {
        ad = this;
        Node.Persist();
    }
}
