namespace Marrowleaf.Game;

/// <summary>Keeps a press on one of the pager's buttons from also counting as a swipe.</summary>
public sealed class LevelDicBtnEvent : Component, IPointerHandler
{
    void IPointerHandler.OnPointerDown() => LevelDictionaryPanel.f = true;
}
