/*
 * Lights the brazier by night and puts it out by day, and shows or hides its mesh, shadow and fire
 * root as a group. Between InitMsg and ClearMsg it follows the refresh message.
 */
namespace Ludus.Game.Arena;

/// <summary>The brazier in the middle of the arena, which burns at night and makes way for a beast.</summary>
public sealed class BrazierProxy(Node brazier)
{
    private readonly Light light = brazier.Child("Point light").Require<Light>();
    private readonly List<Particles> fxList = brazier.AllBelow<Particles>();
    private readonly Node shadowGO = brazier.Child("shadow");
    private readonly Node fxRoot = brazier.Child("Night_fire");
    private readonly MeshVisual mr = brazier.Require<MeshVisual>();

    public void InitMsg() => Messages.RefreshShowBrazier.Listen(OnRefreshShowBrazier);

    public void ClearMsg() => Messages.RefreshShowBrazier.Unlisten(OnRefreshShowBrazier);

    public void ShowMesh(bool isShow)
    {
        mr.Enabled = shadowGO.Active = fxRoot.Active = isShow;
        // The hour may have changed while it was hidden, so light and flames are set afresh.
        if (isShow)
            RefreshShowBrazier();
    }

    /// <summary>
    /// A named method, so that Unlisten can be given a delegate equal to the one that Listen got.
    /// </summary>
    private void OnRefreshShowBrazier() => RefreshShowBrazier();

    private void RefreshShowBrazier() => ShowLight(ScheduleMgr.Instance.IsNight);

    private void ShowLight(bool isShow)
    {
        light.Enabled = isShow;
        fxList.SetPlaying(isShow);
    }
}
