namespace Marrowleaf.Game;

/// <summary>A board's toast: a short message that fades out after a second.</summary>
public sealed class tishi : Component
{
    public const int WrongLength = 0;
    public const int BonusWord = 1;
    public const int DuplicateBonusWord = 2;

    private const float StaySeconds = 1;

    /// <summary>Long enough to read a file's path.</summary>
    private const float NoticeSeconds = 4;
    private const float FadeSeconds = 0.5f;

    /// <summary>The keys of the messages.</summary>
    private static readonly string[] str = ["Wrong Word Length!", "Bonus Word!", "Duplicate Bonus Word!"];

    private Tween? fade;

    /// <summary>The toast of the running board.</summary>
    public static tishi? single { get => field.IfAlive(); private set; }

    /// <summary>The message's text.</summary>
    public required Text tex { get; init; }

    /// <summary>What fades: the whole toast.</summary>
    private Node Cangroup => Node;

    /// <summary>Shows one of the messages.</summary>
    public static void setText(int type) => single?.Show(Language.LanguageService.Instance.GetStringByKey(str[type], ""));

    /// <summary>Shows a message of the game's own for longer.</summary>
    public static void Say(string message) => single?.Show(message, NoticeSeconds);

    /// <summary>A new swipe begins: a toast that still shows ends at once, and every other tween with it.</summary>
    public static void oncomplete()
    {
        if (single is { Node.Active: true })
        {
            Tween.CompleteAll();
        }
    }

    protected override void OnCreated()
    {
        single = this;
        Node.Active = false;
    }

    private void Show(string message, float staySeconds = StaySeconds)
    {
        // The fade of an earlier message would take this one with it.
        fade?.Complete();
        Node.Active = true;
        tex.Value = message;
        fade = Cangroup.TweenGroupAlpha(0, FadeSeconds).Delayed(staySeconds).OnComplete(() => Cangroup.Hidden().Alpha = 1);
    }
}
