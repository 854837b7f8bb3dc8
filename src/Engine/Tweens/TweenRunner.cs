namespace Marrowleaf.Engine;

/// <summary>Advances the tweens oldest first, so that the later of two on one value wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A copy, since what is done to them may start or end others.</summary>
    public List<Tween> Active(Node? target = null) =>
        tweens.FindAll(tween => (target is null || tween.Target == target) && !tween.IsNested && tween.IsActive);

    public void Run(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween is { IsNested: false, IsPaused: false, IsActive: true })
                {
                    tween.Advance(seconds);
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
