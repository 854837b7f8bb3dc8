namespace Marrowleaf.Game;

/// <summary>The stored switches that the pause and settings popups show. A value of 1 is on.</summary>
public static class Switches
{
    public const string Sound = PlaySound.SwitchKey;
    public const string Music = BgmController.SwitchKey;
    public const string Reminders = ShareClass.NotifySettingState6_5;

    /// <summary>The order of the pairs in a popup's six switch objects, each the look for on and then the one for off.</summary>
    private static readonly string[] Pairs = [Sound, Music, Reminders];

    /// <summary>Shows a switch's stored value on its pair of objects, and returns it.</summary>
    public static int Show(string key, Node[] switchObj)
    {
        var value = Prefs.GetInt(key);
        var first = 2 * Array.IndexOf(Pairs, key);
        switchObj[first].Active = value == 1;
        switchObj[first + 1].Active = value != 1;
        return value;
    }

    /// <summary>The same for a switch that only has a mark for on.</summary>
    public static int Show(string key, Node mark)
    {
        var value = Prefs.GetInt(key);
        mark.Active = value != 0;
        return value;
    }

    /// <summary>Shows all three.</summary>
    public static (int Sound, int Music, int Reminders) ShowAll(Node[] switchObj) =>
        (Show(Sound, switchObj), Show(Music, switchObj), Show(Reminders, switchObj));

    /// <summary>Turns a switch over, and returns its new value.</summary>
    public static int Flip(string key, Node[] switchObj)
    {
        StoreOpposite(key);
        return Show(key, switchObj);
    }

    /// <inheritdoc cref="Flip(string, Node[])"/>
    public static int Flip(string key, Node mark)
    {
        StoreOpposite(key);
        return Show(key, mark);
    }

    /// <summary>On a theme board the music starts and stops with its switch.</summary>
    public static int FlipBoardMusic(Node[] switchObj)
    {
        var value = Flip(Music, switchObj);
        if (value == 1)
        {
            BgmController.Instance.PlayBgm();
        }
        else
        {
            BgmController.Instance.StopBgmImmediate();
        }

        return value;
    }

    // The click comes last, so that switching the sound off is silent and switching it on is heard.
    private static void StoreOpposite(string key)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) == 1 ? 0 : 1);
        PlaySound.Click();
    }
}
