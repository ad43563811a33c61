using Ludus.Engine.UI;

namespace Ludus.Game.Worlds;

/// <summary>The countdown that floats over a building site.</summary>
internal sealed class BuildUIProxy
{
    private const float RefreshSeconds = 1;

    /// <summary>The share of the screen's height, from the top, that the main screen's bar and shortcuts take, with the widget's own half.</summary>
    private const float TopBarShare = 0.25f;

    private readonly Node ItemGO;
    private readonly BuildProxy build;
    private readonly Label txtCutDown;
    private readonly Picture imgFill;
    private readonly Button btnComplete;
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
    }

    public void Show(bool isShow)
    {
        ItemGO.Active = isShow;
        RefrehsCutDown();
    }

    public void m_Update()
    {
        KeepBelowTopBar();
        if (build.IsBuilding && (refreshTime += FrameClock.Delta) >= RefreshSeconds)
        {
            refreshTime = 0;
            RefrehsCutDown();
        }
    }

    /// <summary>A site near the top of the view would slide its countdown under the map and settings icons; it is lowered instead.</summary>
    private void KeepBelowTopBar()
    {
        if (!ItemGO.Active || Camera.Main is not { } camera) return;
        ItemGO.LocalPosition = restPosition;
        Vector3 at = ItemGO.Position, up = camera.Node.Up;
        float y = camera.WorldToScreen(at).Y, limit = Viewport.Height * (1 - TopBarShare);
        float pixelsPerUnit = camera.WorldToScreen(at + up).Y - y;
        if (y > limit && pixelsPerUnit > 0) ItemGO.Position = at - up * ((y - limit) / pixelsPerUnit);
    }

    /// <summary>Lets go of the widget before it goes back to the pool.</summary>
    public void Clear() => btnComplete.ClearListeners();

    private void RefrehsCutDown()
    {
        imgFill.Fill = build.Progress;
        txtCutDown.Text = ToolMgr.Instance.GetTimeDesc(build.SecondsLeft, true);
    }
}
