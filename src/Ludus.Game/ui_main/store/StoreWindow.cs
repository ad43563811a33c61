namespace Ludus.Game.UiMain;

/// <summary>The store.</summary>
// TODO: build the window.
public sealed class StoreWindow : BaseWindowWrapper<StoreWindow>
{
    public float offline_posY { get; } = 2218;

    public void OpenWindow(bool needAnim, float openPosY) => WindowMgr.Instance.OpenWindow<StoreWindow>();
}
