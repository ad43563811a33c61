/*
 * Gathers the nodes, controllers and facility views of one world and switches them on and off
 * together. The constructor finds everything by path below the root node, and SetData then ties
 * the scene to its WorldInfo. SetData has to come before Enable, because the routine that Enable
 * starts reads WorldInfo one frame later. While the world shows, m_Update passes the frame on to
 * the controllers and views; Disable stops the routine, takes back the message listeners and hides
 * the root.
 */
namespace Ludus.Game.Worlds;

/// <summary>One world's scene: its anchors, its fixtures and the views of its facilities.</summary>
public sealed class WorldView
{
    /// <summary>
    /// Used twice in the constructor, so ArenaCtrl and the ArenaSceneView work on the same node.
    /// </summary>
    private const string ArenaPath = "floor/GladiatorialArena/house04";

    /// <summary>
    /// Kept so that Disable can stop a Populate that is still waiting for its frame. Null until the
    /// first Enable.
    /// </summary>
    private Routine? populating;

    /// <param name="look">The world's look, whose cart it fetches.</param>
    public WorldView(Node root, int look)
    {
        ItemGO = root;
        OtherRoot = root.Child("OtherRoot");
        EmployeeRoot = root.Child("EmployeeRoot");
        GladiatorRoot = root.Child("GladiatorRoot");
        SoldierStandRoot = root.Child("SoldierStandRoot");
        CleanerStartRoot = root.Child("CleanerStartPoint");
        GladiatorStage = root.Child("floor/house_market");
        BedRoomRoot = root.Child("floor/house_bedroom");

        RescueCtrl = new RescueCtrl();
        CageCtrl = new CageCtrl(root.Child("floor/cage"));
        PathCtrl = new PathCtrl(root.Child("Path"));
        ArenaCtrl = new ArenaCtrl(root.Child(ArenaPath));
        RubbishCtrl = new RubbishCtrl(root.Child("RubbishRoot"));
        BrazierCtrl = new BrazierCtrl(root.Child("floor/brazier"));
        // The cart is taken from the object pool by a model name that depends on the look, unlike
        // its neighbours, which wrap nodes already in the scene.
        HorseCarCtrl = new HorseCarCtrl(ObjectPool.Instance.Get("OtherItem", HorseCarCtrl.ModelName(look), root, false));
        BossCageCtrl = new BossCageCtrl(root.Child("CageBoss"));
        BubbleDiamondCtrl = new BubbleDiamondCtrl(root.Child("BubbleDiamondRoot"));

        // SetData looks up each of these keys in WorldInfo.SceneInfoDic, so an area added here
        // needs an entry there too.
        SceneViewDic = new()
        {
            [ActionAreaType.Stable] = new StableView(root.Child("floor/Stable")),
            [ActionAreaType.Arena] = new ArenaSceneView(root.Child(ArenaPath)),
            [ActionAreaType.BathRoom] = new BathRoomView(root.Child("floor/bathroom")),
            [ActionAreaType.TrainArea] = new TrainAreaView(root.Child("floor/TrainArea")),
            [ActionAreaType.DinnerHall] = new DiningHallView(root.Child("floor/house_cook")),
            [ActionAreaType.HealthRoom] = new HealthRoomView(root.Child("floor/house_drugstore/Day")),
        };
        // One view per child of BedRoomRoot, in child order. SetData pairs them with the dormitory
        // infos by position, so reordering the slots moves dormitories to other rooms.
        dormViewList = [.. BedRoomRoot.Children.Select(slot => new DormView(slot))];
        cleanerWanderMeshList = [.. root.Child("CleanerWanderAreaRoot").Children.Select(area => area.Require<MeshVisual>())];
        // A copy made once, after both collections are filled. A view put into SceneViewDic later
        // would get neither m_Update nor its messages through this list.
        FacilitiesAndDorms = [.. SceneViewDic.Values, .. dormViewList];
    }

    /// <summary>The current world's scene. It exists from the loading of the level on.</summary>
    public static WorldView Current =>
        WorldMgr.Instance.GetCurWorldView() ?? throw new InvalidOperationException("The current world has no scene yet.");

    public Node ItemGO { get; }

    /// <summary>
    /// Null until SetData has run, despite the non-nullable type.
    /// </summary>
    public WorldInfo WorldInfo { get; private set; } = null!;

    /// <summary>Parent of loose effects and markers.</summary>
    public Node OtherRoot { get; }

    public Node EmployeeRoot { get; }

    public Node GladiatorRoot { get; }

    public Node SoldierStandRoot { get; }

    public Node CleanerStartRoot { get; }

    /// <summary>Where candidates stand to be recruited.</summary>
    public Node GladiatorStage { get; }

    public Node BedRoomRoot { get; }

    public CageCtrl CageCtrl { get; }

    public PathCtrl PathCtrl { get; }

    public ArenaCtrl ArenaCtrl { get; }

    public RescueCtrl RescueCtrl { get; }

    public RubbishCtrl RubbishCtrl { get; }

    public BrazierCtrl BrazierCtrl { get; }

    public HorseCarCtrl HorseCarCtrl { get; }

    public BossCageCtrl BossCageCtrl { get; }

    public BubbleDiamondCtrl BubbleDiamondCtrl { get; }

    public Dictionary<ActionAreaType, BaseSceneView> SceneViewDic { get; }

    public IReadOnlyList<DormView> dormViewList { get; }

    public IReadOnlyList<MeshVisual> cleanerWanderMeshList { get; }

    private List<BaseSceneView> FacilitiesAndDorms { get; }

    public void SetData(WorldInfo worldInfo)
    {
        WorldInfo = worldInfo;
        worldInfo.SetView(this);
        HorseCarCtrl.SetData(this);
        BossCageCtrl.SetData();
        foreach ((ActionAreaType area, BaseSceneView view) in SceneViewDic)
        {
            view.SetData(worldInfo.SceneInfoDic[area]);
        }

        // Zip stops at the shorter list: with six slots and four infos, the last two views get no
        // data, yet they stay in FacilitiesAndDorms.
        foreach ((DormView view, DormInfo dorm) in dormViewList.Zip(worldInfo.dormInfoList))
        {
            view.SetData(dorm);
        }
    }

    public void Enable()
    {
        InitMsg();
        ItemGO.Active = true;
        ArenaCtrl.Enable();
        // The dormitory views are not enabled here; from Enable they receive just InitMsg, through
        // FacilitiesAndDorms.
        foreach (BaseSceneView view in SceneViewDic.Values)
        {
            view.Enable();
        }

        populating = CoDelegator.Coroutine(Populate());
    }

    public void Disable()
    {
        // Without this, a world switched off within the frame that Populate waits would still
        // enable its cart and load its staff and gladiators after being hidden.
        populating?.Stop();
        ClearMsg();
        RescueCtrl.Disable();
        ItemGO.Active = false;
        HorseCarCtrl.Disable();
        ArenaCtrl.ClearBoss();
        foreach (BaseSceneView view in SceneViewDic.Values)
        {
            view.Disable();
        }
    }

    /// <summary>Lets go of the meshes of a scene that is switched off; they are made again from the world's look once it shows again.</summary>
    public void LetGoOfMeshes() => MeshVisual.LetGoOfMeshesBelow(ItemGO);

    public void m_Update()
    {
        RubbishCtrl.m_Update();
        HorseCarCtrl.m_Update();
        // There is a boss to update just part of the time; ClearBoss is called when the world is
        // switched off.
        ArenaCtrl.boss?.m_Update();
        FacilitiesAndDorms.ForEach(static view => view.m_Update());
    }

    /// <summary>
    /// The cast succeeds if T fits the view that the constructor stored for the area, such as
    /// StableView for Stable; another T throws InvalidCastException.
    /// </summary>
    public T GetSceneView<T>(ActionAreaType actionAreaType)
        where T : BaseSceneView => (T)SceneViewDic[actionAreaType];

    public Node GetSoldierStandPoint(int index) => SoldierStandRoot[index];

    /// <summary>
    /// The same child serves as stand point and as patrol path, so a soldier's index means the same
    /// in both methods, and a patrolled child must carry a Spline.
    /// </summary>
    public Spline GetSoldierPatrolPath(int index) => SoldierStandRoot[index].Require<Spline>();

    public Node GetCleanerStartPoint(int index) => CleanerStartRoot[index];

    /// <summary>Where a timetable activity takes place.</summary>
    public Vector3 GetScenePos(string activeName) => activeName switch
    {
        nameof(GladiatorScheduleState.SOLITARY) or nameof(GladiatorScheduleState.SLEEP) => BedRoomRoot.Position,
        nameof(GladiatorScheduleState.SHOWER) => SceneViewDic[ActionAreaType.BathRoom].ItemGO.Position,
        nameof(GladiatorScheduleState.MEALS) => SceneViewDic[ActionAreaType.DinnerHall].ItemGO.Position,
        nameof(GladiatorScheduleState.ARENA) => ArenaCtrl.ItemGO.Position,
        nameof(GladiatorScheduleState.TRAINING) => SceneViewDic[ActionAreaType.TrainArea].ItemGO.Position,
        _ => Vector3.Zero,
    };

    // A frame late, when the walkable ground has been scanned.
    private IEnumerator<Wait> Populate()
    {
        yield return Wait.NextFrame;
        // The cart is enabled here and not in Enable, while Disable switches it off directly, even
        // if this step was never reached.
        HorseCarCtrl.Enable();
        foreach (EmployeeMgr staff in WorldInfo.EmployeeMgrDic.Values)
        {
            staff.LoadEmployeeView();
        }

        WorldInfo.GladiatorMgr.LoadGladiatorView();
    }

    /// <summary>
    /// Mirrors ClearMsg: whatever is given its listeners here must be cleared there, as both run
    /// again on every switch of the world.
    /// </summary>
    private void InitMsg()
    {
        ArenaCtrl.InitMsg();
        BrazierCtrl.InitMsg();
        FacilitiesAndDorms.ForEach(view => view.InitMsg());
    }

    private void ClearMsg()
    {
        ArenaCtrl.ClearMsg();
        BrazierCtrl.ClearMsg();
        FacilitiesAndDorms.ForEach(view => view.ClearMsg());
    }
}
