namespace Marrowleaf.Game;

/// <summary>The handlers of the board's buttons. Each reaches whichever mode's controller is running.</summary>
public static class GameSlect
{
    public static void shuffle() => GameScene.single?.shuffle();

    public static void hintbtn() => GameScene.single?.hintbtn();

    public static void pausebtn() => GameScene.single?.Pausebtn();

    /// <summary>The letter-count hint.</summary>
    public static void Buykeybtn() => GameScene.single?.buykeybtn();

    /// <summary>Test tool: skips the level.</summary>
    public static void nextbtn() => GameScene.single?.nextbtn();

    /// <summary>Test tool: solves the next answer.</summary>
    public static void testbtn() => GameScene.single?.testbtn();

    /// <summary>Test tool: finds a bonus word.</summary>
    public static void BounsTestbtn() => GameScene.single?.BounsTestbtn();

    /// <summary>Test tool: counts one bonus word.</summary>
    public static void BounsAddOneTest() => GameScene.single?.BonusNumAddOne();

    /// <summary>Test tool: jumps a hundred crossword levels.</summary>
    public static void Jump100Btn() => GameScene.single?.TestJump100();
}
