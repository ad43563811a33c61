namespace Ludus.Game.UiMain;

/// <summary>The items of a facility.</summary>
// TODO: build the window.
public sealed class UpgradeSceneWindow : BaseWindowWrapper<UpgradeSceneWindow>
{
    public BaseSceneInfo? sceneInfo { get; private set; }

    public void OpenWindow(BaseSceneInfo facility)
    {
        sceneInfo = facility;
        WindowMgr.Instance.OpenWindow<UpgradeSceneWindow>();
    }
}
