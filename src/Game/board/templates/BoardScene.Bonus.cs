namespace Marrowleaf.Game;

// The bonus button with its panel, and the praise and the toast between the answers and the ring.
public sealed partial class BoardScene
{
    /// <summary>The toast's height above the strip, which is still shaking when a wrong word is reported.</summary>
    private const float ToastRise = 124;

    private const float PraiseDrop = 40;

    private void AddBonusWords(Node canvas, GameScene[] boards, xsTextP strip)
    {
        var panel = AddBelowOverlay(canvas, BonusWidgets.Panel(look));
        strip.Ewposition = controls.Adopt(panel.ebtn.At(LeftBottom).Tagged(btnchangeYd.ButtonTag));
        pond?.epbtn = panel.dijbtn;
        panel.tasklizi = canvas.Find("top/Taskbtn/EffectObject/lizi");

        // The praise stays behind the strip, where a quick player is already spelling the next word.
        var (ringArea, stripY) = (strip.Node.Parent!, strip.Node.Position.Y);
        var praise = ringArea.Adopt(PraiseWidgets.Praise().At(Anchor.Top, 0, stripY - PraiseDrop));
        praise.Node.SiblingIndex = strip.Node.SiblingIndex;
        ringArea.Holding(PraiseWidgets.Toast(look).At(Anchor.Top, 0, stripY + ToastRise));

        foreach (var board in boards)
        {
            (board.ep, board.gulisrc, board.BonusYing) = (panel, praise, panel.Glow);
        }
    }
}
