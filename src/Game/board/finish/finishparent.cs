// Stub.
namespace Marrowleaf.Game;

public class finishparent : tanchuang
{
    public static bool levelCflag { get; set; }
    public static bool pageFflag { get; set; }
    public static void Open() => GoOn(ShareClass.guan++);
    private static void GoOn(int _) { ShareEvent.zhepanlset(false); Overlay.Dim(Overlay.UsualAlpha); GameScene.single?.sucClear(); }
}
