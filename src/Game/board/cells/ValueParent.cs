namespace Marrowleaf.Game;

/// <summary>An answer cell.</summary>
public class ValueParent : buttonevent
{
    public void setSize(float size) => this.Sized(size);

    public void setPosition(Vector2 vec) => this.At(vec);
}
