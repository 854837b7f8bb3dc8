namespace Marrowleaf.Game;

/// <summary>A preview card whose row has lit keys, each in a socket of its own.</summary>
public sealed class ChangeItem4 : ChangeItem
{
    public override void Init()
    {
        base.Init();
        SetLeftKeyPanel();
        RaiseLastKeys();
        KeyList.ForEach(key => key.SetLight());
        PlaceTrail();
        for (var i = 0; i < KeyList.Count; i++)
        {
            AddGroove(i, keySizeDelta);
        }
    }
}
