namespace Marrowleaf.Game;

/// <summary>Brings the logo on its object to life now and then: a short animation, a rest, a shine.</summary>
public sealed class Theme_logoAnim : Component
{
    private const float LoadDelay = 2.5f;
    private const float StartDelay = 5;
    private const float FrameSeconds = 0.04f;
    private const float RestSeconds = 2;
    private const float ShineSeconds = 3.5f;

    /// <summary>The frames.</summary>
    private readonly List<Sprite> loImgs = [];

    /// <summary>The frames are loaded.</summary>
    private bool hasInit;

    /// <summary>The shine.</summary>
    public required Node saoguang { get; init; }

    // A home screen hides its title while it builds up, which ends the routines.
    protected override void OnEnabled()
    {
        StartRoutine(Load());
        StartRoutine(Animate(Node.Get<Image>()!));
    }

    protected override void OnDestroyed() => loImgs.Clear();

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(LoadDelay);
        if (!hasInit)
        {
            loImgs.AddRange(SpriteScriptableObject.Load(AnimatedLogo.ListName).list);
            hasInit = true;
        }
    }

    private IEnumerator<Wait> Animate(Image spr)
    {
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            saoguang.Active = false;
            spr.Sprite = loImgs[0];

            // The list's last frame is the first again, and is left out.
            for (var i = 1; i < loImgs.Count - 1; i++)
            {
                yield return Wait.Seconds(FrameSeconds);
                spr.Sprite = loImgs[i];
            }

            yield return Wait.Seconds(RestSeconds);
            saoguang.Active = true;
            yield return Wait.Seconds(ShineSeconds + FrameSeconds);
        }
    }
}
