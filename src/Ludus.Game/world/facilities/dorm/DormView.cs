/*
 * Shows either a plot or a furnished room in a dormitory's slot, with lockDorm and dormGO holding
 * whichever exists. SetData picks one from the saved state, and Unlock later replaces the plot
 * with the room. Clicks lead to the upgrade window, the build window or a hint, depending on that
 * state. Room and the methods that use it need a built dormitory and throw before that.
 */
namespace Ludus.Game.Worlds;

/// <summary>A dormitory's slot in the scene. It holds a plot until the room is built.</summary>
public sealed class DormView(Node slot) : BaseSceneView(slot)
{
    private DormLockView? lockDorm;
    private Node? dormGO;

    public const string BuildInOrder = "Build the room before this one first!";

    private DormInfo Dorm => (DormInfo)info;

    private Node Room => dormGO ?? throw new InvalidOperationException($"{info.Name} is not built.");

    public override void SetData(BaseSceneInfo facility)
    {
        // The base call comes first, since Dorm casts the info field that the following lines
        // read.
        base.SetData(facility);
        if (Dorm.IsUnlock())
        {
            CreateDorm();
        }
        else
        {
            // Clicks on the countdown go through ClickSceneView too, so they obey the same guide
            // check as clicks on the room.
            lockDorm = new DormLockView(ObjectPool.Instance.Get("OtherItem", $"{ItemGO.Name}_lock", ItemGO, true), Dorm, ClickSceneView);
        }
    }

    public override void m_Update() => lockDorm?.m_Update();

    public override void Unlock()
    {
        lockDorm?.Clear();
        // Once this is null, m_Update and RefreshPlot do nothing for the built room.
        lockDorm = null;
        // Has to precede the effects, because Room throws while dormGO is null.
        CreateDorm();
        SceneEffects.PlayUnlockBurst($"Effect_{ItemGO.Name}", Room);
        SceneEffects.Squash(Room);
    }

    public override void ClickSceneView()
    {
        // During a guide, clicks are ignored unless the step is ClickDorm and the HandWindow is
        // open.
        if (GuideMgr.Instance.CurGuide is { } step && !(step.GuideType == GuideType.ClickDorm && WindowMgr.Instance.IsOpen<HandWindow>()))
        {
            return;
        }

        if (Dorm.IsUnlock())
        {
            OpenUpgradeWindow();
        }
        else if (Dorm.CanUnlock || Dorm.buildProxy.IsBuilding)
        {
            // A site under construction opens the window even if CanUnlock is false.
            BuildWindow.Instance.OpenWindow(Dorm, BuildType.Dorm);
        }
        else
        {
            // Rooms are built in order; a lot further along says which comes first instead of doing nothing.
            QVMsgTipWindow.Instance.ShowTip(BuildInOrder);
        }
    }

    public void RefreshPlot() => lockDorm?.Refresh();

    public Vector3 GetDormPos() => ItemGO.Position;

    public MeshVisual GetWanderArea() => Room.Child("WanderArea").Require<MeshVisual>();

    public Node GetSleepPoint() => Room.Child("layingPoint");

    private void CreateDorm()
    {
        dormGO = ObjectPool.Instance.Get("OtherItem", ItemGO.Name, ItemGO, true);
        RoomDecor.Dress(dormGO, Dorm.WorldInfo.saveData.DecorSeed, Dorm.Index);
        AddCandle(dormGO.Child("Upgrade/Candle"));
        // This second candle is optional, unlike the one under Upgrade.
        if (dormGO.Find("Candle") is { } outCandle)
        {
            AddCandle(outCandle);
        }

        // Furniture is matched by name, in any order.
        foreach (Node furniture in dormGO.Child("Upgrade").Children)
        {
            // A child named "Bed" becomes DormBed. A name with no matching enum value makes Parse
            // throw, so renaming a node in the model means renaming the type as well.
            var type = Enum.Parse<UpgradeItemType>($"Dorm{furniture.Name}");
            var view = new DormItemView(furniture, type);
            upgradeViewList.Add(view);
            view.SetData(Dorm.GetDormItemInfoByDic(type)!);
        }
    }
}

/// <summary>A piece of furniture in a built dormitory.</summary>
public sealed class DormItemView(Node node, UpgradeItemType type)
    : BaseUpgradeItemView(node, node.Child("LevelRoot"), type == UpgradeItemType.DormBed ? "Effect_bedDorm" : "Effect_basin")
{
    /// <summary>Furniture has no placeholders, whatever its table row says.</summary>
    public override void RefreshLockModel()
    {
    }
}
