namespace Marrowleaf.Game;

/// <summary>A button with a sweeping shine, which is hidden while it is held.</summary>
public sealed class Saoguangbtn : buttonevent
{
    public Saoguangbtn() => BindPress(down, up);

    /// <summary>The shine.</summary>
    public required INode shaoguang { get; init; }

    public void down() => shaoguang.Hidden();

    public void up()
    {
        if (Node.Get<Button>() is { Interactable: true })
        {
            shaoguang.Shown();
        }
    }
}
