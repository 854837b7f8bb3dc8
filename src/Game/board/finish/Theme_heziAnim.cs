namespace Marrowleaf.Game;

/// <summary>Plays the opening of the gift box once, on its object's picture.</summary>
public sealed class Theme_heziAnim : Component
{
    private const float FrameSeconds = 0.02f;

    /// <summary>The frames.</summary>
    private readonly List<Sprite> heziImgs = [];

    protected override void OnCreated() => heziImgs.AddRange(SpriteScriptableObject.Load(GiftFrames.ListName).list);

    protected override void OnStarted() => StartRoutine(Play(Node.Get<Image>()!));

    private IEnumerator<Wait> Play(Image spr)
    {
        yield return Wait.Frame;

        // A frame is shorter than two of the screen's, so waiting for each in turn would run far too slowly.
        var last = heziImgs.Count - 1;
        Tween.Value(this, () => 0, frame => spr.Sprite = heziImgs[(int)frame], last, last * FrameSeconds).Eased(Ease.Linear);
    }
}
