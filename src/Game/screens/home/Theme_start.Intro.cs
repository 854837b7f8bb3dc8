namespace Marrowleaf.Game;

// The intro: the title, the tree and the buttons come in one after another.
public sealed partial class Theme_start
{
    /// <summary>Where the splash's logo comes to rest and turns into the title.</summary>
    public const float TitleY = 630;

    private const float LogoRiseSeconds = 0.5f;
    private const float LogoScale = 0.9f;
    private const float LogoShrinkSeconds = 1;
    private const float TitleSwell = 1.2f;
    private const float TitleSwellSeconds = 0.3f;
    private const float StepDelay = 0.2f;
    private const float PopSeconds = 0.6f;
    private const float SlideSeconds = 0.3f;

    /// <summary>The anchored x at which each of <see cref="AnimBtns"/> comes to rest.</summary>
    private static readonly float[] SidePlaces = [0, 0, 91, 91, -91, -91];

    /// <summary>The imitation of the splash scene, from which the first home of a run grows.</summary>
    public Node FakerSplash { get; set; } = null!;

    /// <summary>Its logo, which rises to become the title.</summary>
    public Node FakerLogo { get; set; } = null!;

    public Node title { get; set; } = null!;

    /// <summary>The first tree's page.</summary>
    public Node tree { get; set; } = null!;

    /// <summary>The play button, as the intro scales it.</summary>
    public Node playBtn => playbtn.Node;

    /// <summary>The daily button, as the intro scales it.</summary>
    public Node dailyBtn => dailybtnobj;

    /// <summary>The six side places: the two top corners, two on the left and two on the right.</summary>
    public Node[] AnimBtns { get; set; } = [];

    public void PlayStartAnimation() => titleshow();

    public void titleshow()
    {
        After(StepDelay, treeshow);
        new Sequence(title)
            .Append(title.TweenScale(TitleSwell, TitleSwellSeconds))
            .Append(title.TweenScale(1, TitleSwellSeconds));
    }

    public void treeshow()
    {
        After(StepDelay, playBtnshow);
        PopIn(tree).OnComplete(() =>
        {
            liziPs.Play();
            HuaKuangYd.Open();
        });
        if (newTreePanel.Active)
        {
            PopIn(newTreePanel).OnComplete(() =>
            {
                newliziPs.Play();
                TreesScrollRect.Enabled = TTSRM.Enabled = reachMaxTree;
            });
        }
    }

    public void playBtnshow()
    {
        if (dailyBtn.Active)
        {
            After(StepDelay, dailyBtnshow);
        }

        PopIn(playBtn).OnComplete(otherBtnsAni);
    }

    public void dailyBtnshow() => PopIn(dailyBtn);

    /// <summary>Slides the side places in.</summary>
    public void otherBtnsAni()
    {
        foreach (var (place, x) in AnimBtns.Zip(SidePlaces))
        {
            place.TweenX(x, SlideSeconds);
        }
    }

    private static Tween PopIn(Node node) => node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);

    private void StartIntro()
    {
        if (ShareClass.usefadeShowInStartSecne)
        {
            ShowTitle();
        }
        else
        {
            ShareClass.usefadeShowInStartSecne = true;
            StartRoutine(ImitateSplash());
        }
    }

    private IEnumerator<Wait> ImitateSplash()
    {
        yield return Wait.Frame;
        FakerLogo.TweenScale(LogoScale, LogoShrinkSeconds).Eased(Ease.OutCubic);
        FakerLogo.TweenY(TitleY, LogoRiseSeconds).OnComplete(() =>
        {
            title.Scaled(LogoScale);
            ShowTitle();
        });
    }

    private void ShowTitle()
    {
        FakerSplash.Active = false;
        titleshow();
        specialLiziPs.Play();
    }
}
