namespace Marrowleaf.Game;

/// <summary>The cloud save's popup: it offers to sign in or out, and says whether a sync worked.</summary>
public sealed class FbSavepanl : CloudPopup
{
    public const string Name = "FbSavepanl";

    // The modes.
    public const int SignedIn = -1;
    public const int Prompt = 0;
    public const int Success = 1;
    public const int Failure = 2;

    /// <summary>A newer record from the server took the device's place: the popup says what came, not what was saved.</summary>
    public const int Restored = 3;

    /// <summary>The server answered the sign-in with something that is no record: it was reached, but not understood.</summary>
    public const int NotUnderstood = 4;

    /// <summary>The mode that it was last opened in.</summary>
    public static int type { get; private set; }

    /// <summary>What came from the server, a line each, for <see cref="Restored"/>.</summary>
    private static string restoredLines = "";

    /// <summary>The message.</summary>
    public required Text SaveContent { get; init; }

    /// <summary>The main button's label.</summary>
    public required Text savebtnText { get; init; }

    /// <summary>The message and the main button.</summary>
    public Node saveobj { get; set; } = null!;

    /// <summary>What shows in their place while signed in.</summary>
    public Node sinOutobj { get; set; } = null!;

    public static void open(int t)
    {
        type = t;
        CreatPrefabsForName(Name, 0, true);
    }

    /// <summary>Opens the popup that tells the player what a record from the server brought.</summary>
    public static void OpenRestored(IEnumerable<(string Name, string Value)> rows)
    {
        restoredLines = string.Join('\n', rows.Select(row => $"{row.Name}: {row.Value}"));
        open(Restored);
    }

    /// <summary>Whether the popup only reports, so that its button just closes it.</summary>
    private static bool Reports => type is Success or Restored;

    /// <summary>The main button: signs in, or only closes after a success.</summary>
    public void Savebtn()
    {
        if (!Reports)
        {
            Myfb.isLoginThisTime = true;
            backtype = FollowUp.SignIn;
        }

        guan();
    }

    /// <summary>The close button.</summary>
    public void guanbtn()
    {
        backtype = FollowUp.None;
        guan();
    }

    public override void tyback()
    {
        if (!IsClosing)
        {
            guan();
        }
    }

    protected override void OnCreated() => popPanl();

    /// <summary>Fills the popup in for its mode.</summary>
    private void popPanl()
    {
        sinOutobj.Active = type == SignedIn;
        saveobj.Active = type != SignedIn;
        var signIn = Strings.Get(ShareClass.IsEnglish ? "CloudSignIn" : "Data Save");
        var (heading, message, button) = type switch
        {
            SignedIn => (Strings.Get("SaveOut"), "", ""),
            Success => (signIn, Strings.Get("SaveSuccess"), Strings.Get("OK")),
            Restored => (Strings.Get("Data Save"), Strings.Get("SaveRestored") + "\n" + restoredLines, Strings.Get("OK")),
            Failure => (Strings.Get("Fail"), Strings.Get("FailContent"), Strings.Get("Connect")),
            NotUnderstood => (Strings.Get("FailReplyTitle"), Strings.Get("FailReplyContent"), Strings.Get("Connect")),
            _ => (Strings.Get("Data Save"), Strings.Get("SaveContent"), signIn),
        };
        title.Value = heading.ToUpperInvariant();
        SaveContent.Value = message;
        savebtnText.Value = button;
        if (Reports)
        {
            ShareEvent.fbbtnPosition();
        }
    }
}
