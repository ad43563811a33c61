namespace Ludus.Game.Worlds;

/// <summary>The plot of an unbuilt dormitory: bare, with a sign that invites building, or a site with its countdown.</summary>
internal sealed class DormLockView
{
    private readonly Node ItemGO;
    private readonly DormInfo info;
    private readonly BuildUIProxy buildUI;

    public DormLockView(Node plot, DormInfo dorm, Action completeClick)
    {
        ItemGO = plot;
        info = dorm;
        buildUI = new BuildUIProxy(plot.Child("bld_time"), dorm.buildProxy, completeClick);
        Refresh();
    }

    public void Refresh()
    {
        bool isBuilding = info.buildProxy.IsBuilding;
        ItemGO.Child("add").Active = info.CanUnlock && !isBuilding;
        ItemGO.Child("blding").Active = isBuilding;
        buildUI.Show(isBuilding);
    }

    public void m_Update() => buildUI.m_Update();

    public void Clear()
    {
        buildUI.Clear();
        ObjectPool.Instance.Recycle(ItemGO, true);
    }
}
