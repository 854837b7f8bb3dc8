namespace Marrowleaf.Game;

/// <summary>The bakery's preview card, with a hollow under each biscuit of the row.</summary>
public sealed class ChangeItem3 : ChangeItem
{
    public override void Init()
    {
        base.Init();
        keySize = 240f / keyNum + 10;
        SetLeftKeyPanel();
        RaiseLastKeys();
        Trail.Sized(180, 140 - 10 * keyNum);
        PlaceTrail();
        for (var i = 0; i < keyNum; i++)
        {
            AddGroove(i, 1.1f * keySizeDelta).SetGroove();
        }
    }
}
