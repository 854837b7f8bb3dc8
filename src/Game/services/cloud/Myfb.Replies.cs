using Marrowleaf.Game.qmUtil;

namespace Marrowleaf.Game;

// Comparing the server's record with the device's, and telling the player what came of it.
public sealed partial class Myfb
{
    // The numbers of finished levels by which a player has met each guide.
    private const int SwipeGuidePassed = 2;
    private const int MeaningGuidePassed = 12;
    private const int LetterCountGuidePassed = 17;
    private const int HintGuidePassed = 21;
    private const int LetterHintGuidePassed = 30;

    /// <summary>Opens the popup of the newest reply, once the screen is free for it.</summary>
    private Action? waitingPopup;

    /// <summary>A record has changed the progress in the language of the board that was open.</summary>
    private bool boardIsStale;

    /// <summary>
    /// Closing a popup takes all others with it, so one that opened over a guide or the level-complete popup would leave
    /// the board with no way on.
    /// </summary>
    private static bool IsScreenFree => !tanchuang.ishaveNowPopup()
        && ShareClass.zhepanl is { Active: false }
        && GameScene.single is not { sucflag: true }
        && !ShareClass.Epanlf
        && !Input.PointerHeld
        && Input.Capture is null;

    /// <summary>Marks the board's guides as seen that a player with that many finished levels has passed.</summary>
    public static void dealwithYd(int level)
    {
        (int Passed, string Key, int Mark)[] guides =
        [
            (SwipeGuidePassed, huaciYd.SeenKey, 1),
            (LetterCountGuidePassed, PolicyKeys.LetterCountGuide, -1),
            (HintGuidePassed, hintyd.SeenKey, 1),
            (LetterHintGuidePassed, PolicyKeys.LetterHintLevel, 1),
        ];
        foreach (var (_, key, mark) in guides.Where(guide => level >= guide.Passed))
        {
            Prefs.SetInt(key, mark);
        }
    }

    /// <summary>Stores the server's record in place of the device's.</summary>
    public void Take(int[] server)
    {
        var language = ShareClass.languenow;
        boardIsStale |= GameScene.single is gameCtroP && server[language] > 0 && ServerRecord.Lead(server, language) != 0;
        ServerRecord.Take(server);
    }

    /// <summary>
    /// Moves a board that a record has left behind to the record's level. Going on from it would make an old level the
    /// current one, or one beyond the finished count, from where no level counts any more.
    /// </summary>
    public void CatchUpBoard()
    {
        if (boardIsStale && GameScene.single is gameCtroP)
        {
            ServerRecord.StartAt(ShareClass.languenow, Prefs.GetInt(ShareClass.FINISHNUM));
            ShareClass.guan = ShareClass.NoLevel;
            PreLoading.instance.loadScene(BoardScenes.Current);
        }

        boardIsStale = false;
    }

    protected override void OnUpdate()
    {
        if (waitingPopup is { } open && IsScreenFree)
        {
            waitingPopup = null;
            open();
        }
    }

    private void HandleReply(MyServerHttpResponse response, string userId, string operatorType, bool isResend)
    {
        if (!response.Sucess)
        {
            HandleFailure();
            return;
        }

        testEvent.Gaevent(ShortId(userId));
        if (ServerRecord.Parse(response.Text) is not { } server)
        {
            // The account service let the player in, but the save did not answer: the sign-in has failed all the same.
            if (operatorType == SyncType.Login)
            {
                isLoginThisTime = false;
                FailSignIn(FbSavepanl.NotUnderstood);
            }

            return;
        }

        var leads = ServerRecord.Languages(server).Select(language => ServerRecord.Lead(server, language)).ToArray();
        var serverIsAhead = leads.Any(lead => lead > 0);
        var deviceIsAhead = leads.Any(lead => lead < 0);
        if (serverIsAhead && deviceIsAhead)
        {
            AnnounceConflict(server);
        }
        else if (serverIsAhead)
        {
            // Read before the record is stored, which ends every lead.
            var brought = DateSavePanl.Rows(server, language => ServerRecord.Lead(server, language) > 0).ToArray();
            Adopt(server);
            Announce(FbSavepanl.Restored, () => FbSavepanl.OpenRestored(brought));
        }
        else if (deviceIsAhead && !isResend)
        {
            Synchronize(SyncType.Update, isResend: true);
            Announce(FbSavepanl.Success);
        }
        else if (operatorType == SyncType.Login)
        {
            Announce(FbSavepanl.Success);
        }
    }

    private void HandleFailure()
    {
        if (isLoginThisTime)
        {
            isLoginThisTime = false;
            FailSignIn();
        }
    }

    /// <summary>Signs the player out again and says that the sign-in failed, and how.</summary>
    private void FailSignIn(int how = FbSavepanl.Failure)
    {
        Logout();
        ShareEvent.fbbtnPosition();
        Announce(how);
    }

    private void Adopt(int[] server)
    {
        Take(server);
        dealwithYd(ServerRecord.Languages(server).Max(language => server[language]) - 1);
        if (server[Edition.English] > MeaningGuidePassed)
        {
            Prefs.SetInt(Dicyd.SeenKey, 1);
        }

        if (server[ServerRecord.Coins] != ServerRecord.NotSent)
        {
            scjinbi.bucAddcoin(0);
        }

        ShareClass.loginGx();
    }

    /// <summary>Has the save popup opened in a mode, unless it is saying just that already.</summary>
    private void Announce(int mode) => Announce(mode, () => FbSavepanl.open(mode));

    private void Announce(int mode, Action open)
    {
        if (!(tanchuang.tcNamelist.Contains(FbSavepanl.Name) && FbSavepanl.type == mode))
        {
            waitingPopup = open;
        }
    }

    private void AnnounceConflict(int[] server)
    {
        if (!tanchuang.tcNamelist.Contains(DateSavePanl.Name))
        {
            waitingPopup = () => DateSavePanl.Open(server);
        }
    }
}
