namespace Marrowleaf.Game;

/// <summary>A leaf counter. Its statics are the model of the leaf tree, which all counters and bars share.</summary>
public partial class suye : Component
{
    private static readonly Vector2 FirstLeafSize = new(95, 88);
    private static readonly Vector2 SecondLeafSize = new(100, 100);

    /// <summary>The counter that was created last.</summary>
    public static suye? single { get => field.IfAlive(); private set; }

    /// <summary>Shows the leaf total.</summary>
    public Text suyenum { get; set; } = null!;

    /// <summary>The leaf beside the total.</summary>
    public Image? suyeicon { get; set; }

    /// <summary>Works the model out anew from the finished levels, and shows it.</summary>
    public void Refresh()
    {
        Reload();
        Show();
    }

    protected override void OnCreated()
    {
        single = this;
        LoadOnce();
        ShareEvent.changeEvent.Subscribe(this, Refresh);
    }

    protected override void OnEnabled() => Show();

    private void Show()
    {
        suyenum.Value = num.ToString();
        suyeicon?.Sprite = LeafSprite;
        suyeicon?.Node.Size = IsSecondTree ? SecondLeafSize : FirstLeafSize;
    }
}
