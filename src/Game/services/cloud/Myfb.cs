namespace Marrowleaf.Game;

/// <summary>The social sign-in and the cloud save.</summary>
public sealed class Myfb : Component
{
    /// <summary>The one in use, or null.</summary>
    public static Myfb? single { get => field.IfAlive(); set; }

    public bool Fbislogin { get; set; }

    /// <summary>Sends the progress of a player who is signed in.</summary>
    public void SynchronizeData(string type)
    {
    }

    protected override void OnCreated()
    {
        single = this;
        Node.Persist();
    }
}
