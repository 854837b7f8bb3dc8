namespace Marrowleaf.Game;

/// <summary>
/// A thumb that shows which part of a list is in view, while there is more than fits. Give it its track's size.
/// </summary>
public sealed class ScrollBar(ScrollView list, Color color) : Component
{
    public const float Thickness = 10;

    private readonly Image thumb = new Image(Shapes.Pill, color).AcrossTop(0).Hidden();

    protected override void OnAttached() => Node.Adopt(thumb);

    protected override void OnUpdate()
    {
        thumb.Node.Active = list.MaxOffset > 0;
        if (thumb.Node.Active)
        {
            var length = Node.Height * list.Node.Height / list.Content.Height;
            thumb.Node.Size = new Vector2(0, length);
            thumb.Node.Position = new Vector2(0, (length - Node.Height) * Math.Clamp(list.Offset / list.MaxOffset, 0, 1));
        }
    }
}
