/*
 * Builds the hint buttons beside the ring and hands their nodes, labels and effects to the
 * controllers that drive them. AddHints creates the buttons, places them in the shared controls
 * node, and gives the same objects to a Mulhint on the canvas and to each board. It then calls
 * BindNormalBoard and BindPond for what only the normal controller or the pond needs.
 */
namespace Marrowleaf.Game;

// The right-hand column: the cell hint, the letter hint and the letter counts.
public sealed partial class BoardScene
{
    /// <summary>From the hint button's centre to the discount countdown.</summary>
    private const float CountdownY = 98;

    /// <summary>
    /// One instance serves the whole scene: Build also passes it to the daily and crossword boards
    /// as their CountButton.
    /// </summary>
    private readonly LetterCountButton letterCounts = new(look);

    private void AddHints(Node canvas, GameScene[] boards)
    {
        var cellHint = HintButtons.CellHint(look, out var cellPrice).At(RightTop);
        var letterHint = HintButtons.LetterHint(look, out var letter, out var letterPrice).At(RightMiddle);
        // Shares the RightBottom place with the letter counts; the classic look has none, so it
        // stays null there.
        var loneLetterHint = look.IsClassic ? null : HintButtons.LetterHint(look, out _, out _).At(RightBottom);
        foreach (var button in (INode?[])[letterCounts.At(RightBottom), loneLetterHint, letterHint, cellHint])
        {
            controls.Holding(button?.Tagged(btnchangeYd.ButtonTag));
        }

        // Sits at y 292 + 98 = 390, inside the controls node, so it scales with the buttons.
        controls.Holding(DiscountTemplates.Countdown().At(RightTop.X, RightTop.Y + CountdownY));
        canvas.Attach(new Mulhint
        {
            hintTran = cellHint.Node,
            hinttext = cellPrice,
            mulhintTran = letterHint.Node,
            mulhintTran_NoLF = loneLetterHint?.Node,
            mulText = letter,
            coinText = letterPrice,
            butKeyText = letterCounts.Price,
            hintobj = () => HintEffects.FlyingLetter(Look.Current),
            hintpg = HintEffects.Sparkle,
        });

        foreach (var board in boards)
        {
            (board.buykeyobj, board.buykprb) = (letterCounts.Button, HintEffects.FlyingBadge);
        }

        BindNormalBoard(loneLetterHint?.Node);
        BindPond(cellHint, HintOffers.LetterHintReplacesCounts ? loneLetterHint : letterHint);
    }

    private void BindNormalBoard(Node? loneLetterHint)
    {
        if (normal is GameControl classic)
        {
            classic.buykeyCanv = letterCounts.Node;
            classic.zheimobj = letterCounts.Cover.Node;
            classic.keybuyTextobj = letterCounts.PriceTag;
            classic.LetterFrequencyCoinText = letterCounts.Price;
        }
        else if (normal is Game2Control themed)
        {
            themed.zheimobj = letterCounts.Cover;
            themed.keybuyTextobj = letterCounts.PriceTag;
            themed.LetterFrequencyCoinText = letterCounts.Price;
            // Not null here: Game2Control is chosen by the same IsClassic test that creates this
            // button.
            themed.mulhint_noLF = loneLetterHint!;
            themed.hintbuyTextobj = loneLetterHint!.Find(HintButtons.PriceName)!;
        }
    }

    private void BindPond(Button cellHint, Button? letterHint)
    {
        if (pond is null)
        {
            return;
        }

        // The pond takes these two from the shake component that the cell hint's node already
        // carries.
        var nudge = cellHint.Node.Get<theme_hintshake>()!;
        (pond.hintBtn, pond.hintdeng, pond.hintyin) = (cellHint, nudge.deng, nudge.yim);
        (pond.mulhintbtn, pond.multext) = (letterHint, letterHint?.Node.Find("Letter")?.Get<Text>());
        pond.buyKeybtn = letterCounts.Button;
    }
}
