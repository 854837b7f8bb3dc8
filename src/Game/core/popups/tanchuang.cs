using System.Diagnostics.CodeAnalysis;

namespace Marrowleaf.Game;

/// <summary>
/// The base of every popup, and the stack of those that are open. A popup sets <see cref="nowPopup"/> when it is shown,
/// closes through <see cref="backAction"/> and finishes in <see cref="callback"/>. An override of
/// <see cref="OnDisabled"/> must run the base's.
/// </summary>
public class tanchuang : Component
{
    public const float PopSeconds = 0.3f;

    private const float PopInStartScale = 0.01f;

    private Tween? popOut;

    /// <summary>The popups that have registered themselves, oldest first.</summary>
    public static List<tanchuang> nowList { get; } = [];

    /// <summary>The template names of the popups that were opened by name, oldest first.</summary>
    public static List<string> tcNamelist { get; } = [];

    /// <summary>The newest name on the stack. Setting a name pushes it; setting null pops one.</summary>
    public static string? tcName
    {
        get => tcNamelist.LastOrDefault();
        set
        {
            if (value is not null)
            {
                tcNamelist.Add(value);
            }
            else if (tcNamelist.Count > 0)
            {
                tcNamelist.RemoveAt(tcNamelist.Count - 1);
            }
        }
    }

    /// <summary>The newest popup, which gets the back key. Setting it registers a popup.</summary>
    [DisallowNull]
    public static tanchuang? nowPopup
    {
        get => nowList.LastOrDefault();
        set => nowList.Add(value);
    }

    /// <summary>Hiding the popup takes its name off the stack and destroys it. Off for one that is part of its scene.</summary>
    public bool clearflag { get; set; } = true;

    /// <summary>The name that it was opened by; null for a popup that was made in another way.</summary>
    public string? TemplateName { get; private set; }

    /// <summary>Its pop-out is under way.</summary>
    public bool IsClosing => popOut is { IsActive: true };

    /// <summary>Opens a popup under the overlay, unless it is open already.</summary>
    /// <param name="name">The name of its template.</param>
    /// <param name="delay">Seconds before the pop-in starts.</param>
    /// <param name="appaction">Whether it pops in; otherwise it shows at once.</param>
    public static void CreatPrefabsForName(string name, float delay, bool appaction)
    {
        if (tcNamelist.Contains(name))
        {
            return;
        }

        if (PreLoading.instance.gettranForname(name) is not { } template || ShareClass.zhepanl is not { } overlay)
        {
            Log.Error($"The popup \"{name}\" has no template, or the scene has no overlay for it.");
            return;
        }

        // Built first, so that a template that fails leaves neither a name nor a dimmed screen behind.
        var copy = template.Copy();
        copy.Get<tanchuang>()?.TemplateName = name;
        tcName = name;
        ShareEvent.zhepanlset(true);
        overlay.Adopt(copy.Shown()).LocalPosition = Vector2.Zero;
        if (appaction)
        {
            appearAction(copy, delay);
        }
        else
        {
            copy.Scaled(1);
        }
    }

    /// <summary>Centres an object and pops it in.</summary>
    public static Tween appearAction(INode tran, float delay) =>
        tran.Scaled(PopInStartScale).At(0, 0).TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay);

    /// <summary>Whether any popup is open, popping in or popping out.</summary>
    public static bool ishaveNowPopup() => nowList.Count > 0 || tcNamelist.Count > 0;

    /// <summary>Whether exactly one popup is registered, so that closing it may hide the overlay.</summary>
    public static bool isReadlyClose() => nowList.Count == 1;

    /// <summary>The registered popup at a name's place in the stack, or null.</summary>
    public static tanchuang? getfotName(string name) => nowList.ElementAtOrDefault(tcNamelist.IndexOf(name));

    /// <summary>For a screen's update: gives the back key to the newest popup, or to the screen when none is open.</summary>
    public static void RouteBackKey(Action screenAction)
    {
        if (!Input.KeyWentDown(Key.Back))
        {
            return;
        }

        if (ishaveNowPopup())
        {
            nowPopup?.tyback();
        }
        else
        {
            screenAction();
        }
    }

    /// <summary>
    /// Pops an object out, normally the popup itself, and then runs <see cref="callback"/>. Meanwhile the object takes no
    /// taps, and asking again never leads to a second callback.
    /// </summary>
    public void backAction(INode tran, float delay)
    {
        var node = tran.Node;
        if (IsClosing && popOut!.Target == node)
        {
            return;
        }

        var shrink = node.TweenScale(0, PopSeconds).Delayed(delay);
        if (!IsClosing)
        {
            node.IgnoresPointer = true;
            popOut = shrink.OnComplete(() => this.IfAlive()?.callback()).OnKill(() => node.IgnoresPointer = false);
        }
    }

    /// <summary>The back key was pressed while this is the newest popup.</summary>
    public virtual void tyback()
    {
    }

    /// <summary>The pop-out has ended.</summary>
    public virtual void callback()
    {
    }

    /// <summary>The usual close button: a click, and the pop-out.</summary>
    protected void ClickAndPopOut()
    {
        PlaySound.Click();
        backAction(this, 0);
    }

    /// <summary>The usual <see cref="callback"/>: the popup goes, and the overlay with whatever else is under it.</summary>
    protected void HideWithOverlay()
    {
        Node.Active = false;
        ShareEvent.zhepanlset(false);
    }

    /// <summary>For a popup that may have company: it goes, and the overlay stays for as long as another needs it.</summary>
    protected void HideAlone()
    {
        if (isReadlyClose())
        {
            HideWithOverlay();
        }
        else
        {
            Node.Active = false;
        }
    }

    protected override void OnDisabled()
    {
        nowList.RemoveAll(popup => popup == this);
        if (clearflag)
        {
            // Its own name, which need not be the newest: an older popup may close under a newer one.
            if (TemplateName is not null)
            {
                tcNamelist.Remove(TemplateName);
            }

            Node.Destroy();
        }
    }
}
