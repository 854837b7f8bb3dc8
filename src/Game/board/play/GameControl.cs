/*
 * Starts the music and sets up a classic level through initGame, whose steps run in order from the
 * base set-up to NewLevelDispose.
 */
namespace Marrowleaf.Game;

/// <summary>The normal levels in the classic look.</summary>
public sealed partial class GameControl : gameCtroP
{
    public override void initGame()
    {
        base.initGame();
        if (!initguanword())
        {
            // A false result skips every later step, keys and hints included.
            return;
        }

        SlideKeyPanelIn();
        keyReady(RingRadius);
        GameReady();
        initkeySyNum();
        FitHintsToCells();
        NewLevelDispose();
    }

    protected override void OnStarted()
    {
        BgmController.Instance?.PlayBgm();
        initGame();
        ShareClass.usefadeShowWhenChangeTheme = false;
        MySprite.LoadLetters();
    }
}
