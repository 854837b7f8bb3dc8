namespace Marrowleaf.Game;

/// <summary>A preview card whose row lies close together on one bar, with its last key still tumbling in.</summary>
public sealed class ChangeItem1 : ChangeItem
{
    /// <summary>The bar behind the whole row.</summary>
    public required Node Groove;

    /// <summary>The shade that sets the row off from the card's picture.</summary>
    public required Node Start;

    public override void Init()
    {
        base.Init();
        padding = -4;
        SetLeftKeyPanel();
        KeyList.ForEach(key => key.SetLight());
        KeyList[^1].SetOffset();
        PlaceTrail();
        Groove.Sized(120 + (keySize + padding) * keyNum, 155 - 7 * keyNum);
        Start.Sized(10 * keyNum + 340, 150);
    }
}
