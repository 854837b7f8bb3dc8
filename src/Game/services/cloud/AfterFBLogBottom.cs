namespace Marrowleaf.Game;

/// <summary>Moves its object down into the room that the sign-in button leaves while the player is signed in.</summary>
public sealed class AfterFBLogBottom : Component
{
    /// <summary>How far it moves.</summary>
    public const float higOfBanner = 160;

    /// <summary>The layout is in its signed-in state.</summary>
    public static bool isFBlogin { get; private set; }

    /// <summary>Marks the object's place while nobody is signed in.</summary>
    public required Node Bpos { get; init; }

    /// <summary>The sign-in button.</summary>
    public required Node fbbtn { get; init; }

    private static bool IsSignedIn => Myfb.single is { Fbislogin: true };

    protected override void OnCreated() => Place();

    protected override void OnUpdate()
    {
        if (IsSignedIn != isFBlogin)
        {
            Place();
            fbbtn.Active = !isFBlogin;
        }
    }

    private void Place()
    {
        isFBlogin = IsSignedIn;
        Node.Position = Bpos.Position - new Vector2(0, isFBlogin ? higOfBanner : 0);
    }
}
