/*
 * Sets up a theme board: OnStarted loads the letters before initGame lays out the words and keys,
 * and initGame stops early if there are no words to lay or NewLevelDispose takes over.
 */
namespace Marrowleaf.Game;

/// <summary>The normal levels in the five theme looks.</summary>
public sealed partial class Game2Control : gameCtroP
{
    /// <summary>The level whose completion opens the daily challenge.</summary>
    private const int LevelBeforeDaily = 31;

    public override void initGame()
    {
        base.initGame();
        if (!initguanword())
        {
            return;
        }

        keyReady(RingRadius);
        GameReady();
        initkeySyNum();
        FitHintsToCells();
        // True ends the set-up here, so the daily challenge, the choice of hint buttons and
        // huaciYd are all passed over.
        if (NewLevelDispose())
        {
            return;
        }

        if (ShareClass.guan == LevelBeforeDaily)
        {
            PreLoading.instance.DailychallengeYd();
        }

        ChooseHintButtons();
        if (huaciYd.IsDue)
        {
            huaciYd.Open();
        }
    }

    protected override void OnStarted()
    {
        BgmController.Instance?.PlayBgm();
        MySprite.LoadLetters();
        initGame();
    }

    protected override void BeforSuccess() => BurstKeysAndSucceed();
}
