using System.Globalization;

namespace Marrowleaf.Game;

/// <summary>The free-coin button: hidden without a video, counting down to the next one, or ready with its coins.</summary>
public sealed class Adbtn : Component
{
    /// <summary>A wait longer than this comes from a clock that was set back, and is started anew.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromHours(4);

    /// <summary>It shows the ready face.</summary>
    private bool ad;

    /// <summary>Seconds until the next free video, as of the last <see cref="AboutJili"/>; 0 when one can be watched.</summary>
    public static int jilitime { get; private set; }

    /// <summary>The countdown, or the amount.</summary>
    public required Text timetext { get; init; }

    public required INode Coinicon { get; init; }

    /// <summary>The button's lively look.</summary>
    public required Diamondbtn dia { get; init; }

    /// <summary>The button's sparkle.</summary>
    public required Particles ps { get; init; }

    /// <summary>Whether it shows the ready face.</summary>
    public bool adzt
    {
        get => ad;
        set
        {
            if (value)
            {
                timetext.Value = $"    +{chelue.freecoin}";
            }

            Coinicon.Shown(value);
            dia.enable = value;
            ad = value;
        }
    }

    /// <summary>Whether a free video is on offer, now or after a wait. It brings <see cref="jilitime"/> up to date.</summary>
    public static bool AboutJili()
    {
        if (!FreeVideo.IsAvailable)
        {
            return false;
        }

        var now = Clock.Now;
        var left = (StoredDate.Parse(Prefs.GetString(AD.NextFreeVideoKey)) ?? now) - now;
        jilitime = Math.Max(0, (int)left.TotalSeconds);
        if (left.TotalMinutes <= chelue.freetime || jilitime == 0)
        {
            return true;
        }

        if (left > LongestWait)
        {
            var next = now.AddMinutes(chelue.freetime);
            Prefs.SetString(AD.NextFreeVideoKey, next.ToString(AD.TimeFormat, CultureInfo.InvariantCulture));
        }

        return false;
    }

    /// <summary>The press: the video when it is ready, and else the popup that explains the wait.</summary>
    public void jili()
    {
        // The popup of a finished level is about to take the screen.
        if (GameScene.single is { sucflag: true })
        {
            return;
        }

        if (!ad)
        {
            VideoWatch.Open();
            return;
        }

        adzt = false;
        PlaySound.Click();
        FreeVideo.Show();
    }

    /// <summary>Decides anew which face to show.</summary>
    public void jianc()
    {
        Node.Active = AboutJili();
        if (Node.IsLive)
        {
            CountAfresh();
        }
    }

    protected override void OnCreated()
    {
        ShareEvent.AdbtnEvent.Subscribe(this, jianc);
        ShareEvent.OnRepeat5Check.Subscribe(this, jianc);
        ShareEvent.zhepanlEvent.Subscribe(this, FreezeSparkle);
    }

    protected override void OnEnabled() => CountAfresh();

    // Without this, a new screen would offer a video that is not there until the next tick.
    protected override void OnStarted() => jianc();

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused && AboutJili())
        {
            CountAfresh();
        }
    }

    private void CountAfresh()
    {
        StopRoutines();
        StartRoutine(FreeActor());
    }

    /// <summary>Counts down to the ready face.</summary>
    private IEnumerator<Wait> FreeActor()
    {
        if (jilitime != 0)
        {
            adzt = false;
        }

        for (var seconds = jilitime; seconds > 0; seconds--)
        {
            timetext.Value = FreeVideo.Countdown(seconds);
            yield return Wait.Seconds(1);
        }

        adzt = true;
    }

    private void FreezeSparkle(bool frozen)
    {
        if (frozen)
        {
            ps.Pause();
        }
        else
        {
            ps.Play();
        }
    }
}
