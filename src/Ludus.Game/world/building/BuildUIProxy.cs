using Ludus.Engine.UI;

namespace Ludus.Game.Worlds;

/// <summary>The countdown that floats over a building site.</summary>
internal sealed class BuildUIProxy
{
    private const float RefreshSeconds = 1;

    private readonly Node ItemGO;
    private readonly BuildProxy build;
    private readonly Label txtCutDown;
    private readonly Picture imgFill;
    private readonly Button btnComplete;
    private readonly UiRect[] parts;
    private readonly Vector3 restPosition;
    private float refreshTime;

    public BuildUIProxy(Node widget, BuildProxy build, Action completeClick)
    {
        ItemGO = widget;
        restPosition = widget.LocalPosition;
        this.build = build;
        txtCutDown = widget.Child("Canvas/time/Text").Require<Label>();
        imgFill = widget.Child("Canvas/time/bg/slider").Require<Picture>();
        btnComplete = widget.Child("Canvas/btnComplete").Require<Button>();
        btnComplete.Clicked += completeClick;
        parts = [widget.Child("Canvas/time").Require<UiRect>(), btnComplete.Rect];
    }

    public void Show(bool isShow)
    {
        ItemGO.Active = isShow;
        RefrehsCutDown();
    }

    public void m_Update()
    {
        KeepInView();
        if (build.IsBuilding && (refreshTime += FrameClock.Delta) >= RefreshSeconds)
        {
            refreshTime = 0;
            RefrehsCutDown();
        }
    }

    /// <summary>
    /// A site near an edge of the view would slide its countdown and FINISH under the main screen's panels, or beyond the top of
    /// the screen; they move aside instead.
    /// </summary>
    private void KeepInView()
    {
        if (!ItemGO.Active) return;
        ItemGO.LocalPosition = restPosition;
        KeepClear.Place(ItemGO, ItemGO.Position, ItemGO.Parent!.Position, parts);
    }

    /// <summary>Lets go of the widget before it goes back to the pool.</summary>
    public void Clear() => btnComplete.ClearListeners();

    private void RefrehsCutDown()
    {
        imgFill.Fill = build.Progress;
        txtCutDown.Text = ToolMgr.Instance.GetTimeDesc(build.SecondsLeft, true);
    }
}
