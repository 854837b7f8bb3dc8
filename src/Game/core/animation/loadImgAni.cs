/*
 * Steps three dots through an endless routine that begins when the component starts and yields
 * between steps.
 */
namespace Marrowleaf.Game;

/// <summary>A loading indicator whose three dots come and go.</summary>
public sealed class loadImgAni(INode im1, INode im2, INode im3) : Component
{
    private const float StepSeconds = 0.2f;

    public void showIm1() => im1.Shown();

    public void showIm2() => im2.Shown();

    public void showIm3() => im3.Shown();

    public void hideIm2() => im2.Hidden();

    public void hideIm3() => im3.Hidden();

    protected override void OnStarted() => StartRoutine(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        // From one visible dot, a round shows 2, 3, 2, then 1, in 0.8 seconds; the first dot stays
        // on, and the others must start hidden.
        Action[] steps = [showIm2, showIm3, hideIm3, hideIm2];
        showIm1();
        while (true)
        {
            foreach (var step in steps)
            {
                yield return Wait.Seconds(StepSeconds);
                step();
            }
        }
    }
}
