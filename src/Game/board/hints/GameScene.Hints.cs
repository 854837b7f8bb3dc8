// Stub.
namespace Marrowleaf.Game;

public abstract partial class GameScene
{
    public void hintbtn() { }

    public virtual void buykeybtn() { }

    public virtual void initkeySyNum() { }

    /// <summary>Tells the flying hint letter, or the classic look's reveal sparkle, the size of this level's cells.</summary>
    protected void FitHintsToCells() { }

    /// <summary>Shows the hint buttons that the player's test groups have.</summary>
    protected void ChooseHintButtons() { }
}
