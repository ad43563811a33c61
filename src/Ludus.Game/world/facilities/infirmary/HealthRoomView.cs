namespace Ludus.Game.Worlds;

/// <summary>The infirmary in the scene: a closed building until it is unlocked.</summary>
public sealed class HealthRoomView : BaseSceneView
{
    private readonly List<HealthRoomBedView> bedList;

    public HealthRoomView(Node node)
        : base(node)
    {
        bedList = AddStage("Unlock/Upgrade/BedRoot", item => new HealthRoomBedView(item));
        AddFamily("Unlock/Upgrade/DeskRoot", item => new HealthRoomDeskView(item, this));
        AddFamily("Unlock/Upgrade/StoolRoot", item => new HealthRoomStoolView(item, this));
        AddFamily("Unlock/Upgrade/CupRoot", item => new HealthRoomCupView(item, this));
    }

    public override void SetData(BaseSceneInfo facility)
    {
        base.SetData(facility);
        RefreshView();
    }

    public override void Unlock()
    {
        ItemGO.Child("Effect_Unlock").Require<Particles>().Play();
        RefreshView();
        RefreshLockModel(AllGroups);
    }

    public override void ClickSceneView()
    {
        if (GuideMgr.Instance.CurGuide is not null)
        {
            return;
        }

        if (info.IsUnlock())
        {
            OpenUpgradeWindow();
        }
        else
        {
            WindowMgr.Instance.OpenWindow<BuildHospitalWindow>();
        }
    }

    public HealthRoomBedView? GetBed(int index) => bedList.ElementAtOrDefault(index);

    public MeshVisual GetWanderArea() => ItemGO.Child("WanderArea").Require<MeshVisual>();

    private void RefreshView()
    {
        ItemGO.Child("Unlock").Active = info.IsUnlock();
        ItemGO.Child("Lock").Active = !info.IsUnlock();
    }
}

/// <summary>A bed of the infirmary in the scene, with its one place.</summary>
public sealed class HealthRoomBedView(Node node)
    : UsableItemView(node, node.Child("Level"), new CanUseProxy(node.Child("GladiatorPoint"), false), "Effect_bed06");

/// <summary>The desks, stools or cups in the scene. A new piece is greeted at the bed it stands by.</summary>
public abstract class BedsideItemView(Node node, HealthRoomView room) : BaseUpgradeItemView(node, node)
{
    public override void PlayUpgradeFX() => room.GetBed(info.Level - 1)?.PlayUpgradeFX();
}

/// <summary>The infirmary's desks in the scene.</summary>
public sealed class HealthRoomDeskView(Node node, HealthRoomView room) : BedsideItemView(node, room);

/// <summary>The infirmary's stools in the scene.</summary>
public sealed class HealthRoomStoolView(Node node, HealthRoomView room) : BedsideItemView(node, room);

/// <summary>The infirmary's cups in the scene.</summary>
public sealed class HealthRoomCupView(Node node, HealthRoomView room) : BedsideItemView(node, room);
