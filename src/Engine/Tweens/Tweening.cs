namespace Marrowleaf.Engine;

/// <summary>The usual tweens. Each belongs to the object, whichever of its components it was started through.</summary>
public static class Tweening
{
    private const int X = 0, Y = 1;

    extension(INode item)
    {
        public Tween TweenScale(float to, float seconds) => item.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            item.TweenVector(() => item.Node.Scale, value => item.Node.Scale = value, to, seconds);

        public Tween TweenScaleX(float to, float seconds) =>
            item.TweenAxis(X, () => item.Node.Scale, value => item.Node.Scale = value, to, seconds);

        public Tween TweenScaleY(float to, float seconds) =>
            item.TweenAxis(Y, () => item.Node.Scale, value => item.Node.Scale = value, to, seconds);

        /// <summary>Tweens the anchored position.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            item.TweenVector(() => item.Node.Position, value => item.Node.Position = value, to, seconds);

        public Tween TweenX(float to, float seconds) =>
            item.TweenAxis(X, () => item.Node.Position, value => item.Node.Position = value, to, seconds);

        public Tween TweenY(float to, float seconds) =>
            item.TweenAxis(Y, () => item.Node.Position, value => item.Node.Position = value, to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            item.TweenVector(() => item.Node.LocalPosition, value => item.Node.LocalPosition = value, to, seconds);

        public Tween TweenLocalY(float to, float seconds) =>
            item.TweenAxis(Y, () => item.Node.LocalPosition, value => item.Node.LocalPosition = value, to, seconds);

        public Tween TweenWorldPosition(Vector2 to, float seconds) =>
            item.TweenVector(() => item.Node.WorldPosition, value => item.Node.WorldPosition = value, to, seconds);

        public Tween TweenSize(Vector2 to, float seconds) =>
            item.TweenVector(() => item.Node.Size, value => item.Node.Size = value, to, seconds);

        /// <summary>Turns through every degree between the current angle and the given one, full turns included.</summary>
        public Tween TweenRotation(float degrees, float seconds) =>
            Tween.Value(item, () => item.Node.Rotation, value => item.Node.Rotation = value, degrees, seconds);

        /// <summary>Turns to an angle the shortest way round.</summary>
        public Tween TweenAngle(float degrees, float seconds) => Tween.Value(
            item,
            () => degrees + MathF.IEEERemainder(item.Node.Rotation - degrees, 360),
            value => item.Node.Rotation = value,
            degrees,
            seconds);

        /// <summary>Fades the object with everything under it.</summary>
        public Tween TweenGroupAlpha(float to, float seconds) =>
            Tween.Value(item, () => item.Node.Alpha, value => item.Node.Alpha = value, to, seconds);

        /// <summary>A tween that will come to an end is driving it, or is about to.</summary>
        public bool IsInTransit => Stage.Current.Tweens.Active(item.Node).Exists(tween => !tween.IsEndless);

        /// <summary>Stops the object's own tweens and sequences where they are; those of its children run on.</summary>
        public void KillTweens() => Stage.Current.Tweens.Active(item.Node).ForEach(tween => tween.Kill());

        public void CompleteTweens(bool withCallbacks = true) =>
            Stage.Current.Tweens.Active(item.Node).ForEach(tween => tween.Complete(withCallbacks));

        private Tween TweenAxis(int axis, Func<Vector2> get, Action<Vector2> set, float to, float seconds) =>
            Tween.Value(item, () => get()[axis], value => set(get().WithElement(axis, value)), to, seconds);

        private ValueTween<Vector2> TweenVector(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            new(item.Node, get, set, Vector2.Lerp, to, seconds);
    }

    /// <summary>Fades this one picture or text, not its children.</summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);
}
