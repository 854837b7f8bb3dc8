/*
 * Tells the player that there is no network; GiftCodePanel opens it from its close callback when
 * the last confirm found no server address or no connection, and the button and the back key both
 * close it through guan.
 */
namespace Marrowleaf.Game;

/// <summary>Tells the player that the network cannot be reached.</summary>
public sealed class NetworkDisconnect : tanchuang
{
    public const string Name = "NetworkDisconnect";

    public required Text title { get; init; }

    public required Text content { get; init; }

    public required Text BtnText { get; init; }

    public static void Open() => CreatPrefabsForName(Name, 0, true);

    /// <summary>Closes the popup.</summary>
    public void guan() => ClickAndPopOut();

    public override void tyback() => guan();

    public override void callback() => HideWithOverlay();

    protected override void OnCreated()
    {
        title.Value = Strings.Get("NoNetworkTitle");
        content.Value = Strings.Get("NoNetworkContent");
        BtnText.Value = Strings.Get("OK");
    }

    protected override void OnEnabled() => nowPopup = this;
}
