namespace Ludus.Game.UiMain;

/// <summary>The main screen.</summary>
// TODO: build the window.
public sealed class MainWindow : BaseWindowWrapper<MainWindow>
{
    private UiRect point = null!;

    public Vector3 CanvasToWorld(float x, float y)
    {
        point.AnchoredPosition = new Vector2(x, y);
        return point.Node.Position;
    }

    protected override void InitCtrl() => point = Control<UiRect>("Point");
}
