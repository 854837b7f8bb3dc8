namespace Marrowleaf.Game;

/// <summary>The level-complete popup of the classic look.</summary>
public sealed class finishpanl : finishparent
{
    public override void sucaction()
    {
        base.sucaction();
        this.Sized(915, 1380);
    }
}
