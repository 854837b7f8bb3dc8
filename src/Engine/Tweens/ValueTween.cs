namespace Marrowleaf.Engine;

/// <summary>Moves one value from wherever it is when the tween begins to an end value.</summary>
internal sealed class ValueTween<T>(Node target, Func<T> get, Action<T> set, Func<T, T, float, T> blend, T to, float seconds)
    : Tween(target) where T : struct
{
    private T from;

    private protected override float LoopLength => Math.Max(0, seconds);

    private protected override void Begin() => from = get();

    private protected override void Show(float position, bool announce) =>
        set(position >= seconds ? to : blend(from, to, Easing.At(position / seconds)));

    private protected override void Reset() => set(from);
}
