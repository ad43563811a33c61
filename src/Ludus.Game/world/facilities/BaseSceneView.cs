namespace Ludus.Game.Worlds;

/// <summary>A facility in the scene: its items' views, its candles and the click that opens it.</summary>
public abstract class BaseSceneView
{
    /// <summary>Stands for every group of items.</summary>
    protected const int AllGroups = -1;

    /// <summary>How near to an item, as a share of the screen's height, a tap on the facility must land to choose it.</summary>
    private const float TapReach = 0.08f;

    private readonly List<DormCandleCtrl> candleList = [];
    private bool isListening;

    /// <summary>The item the upgrade window opens on, when the player meant one: the one tapped, or a mission's.</summary>
    private BaseUpgradeItemInfo? itemToSelect;

    protected BaseSceneView(Node node, string candleRoot = "Candle")
    {
        ItemGO = node;
        foreach (Node candle in node.Find(candleRoot)?.Children ?? [])
        {
            AddCandle(candle);
        }
    }

    public Node ItemGO { get; }

    public BaseSceneInfo info { get; private set; } = null!;

    /// <summary>The items that gladiators use here, stage by stage.</summary>
    public SceneStepProxy StepProxy { get; } = new();

    /// <summary>The view at a position shows the facility's item at that position.</summary>
    public List<BaseUpgradeItemView> upgradeViewList { get; } = [];

    public virtual void SetData(BaseSceneInfo facility)
    {
        info = facility;
        facility.SetView(this);
        ItemGO.GetOrAdd<ClickObjectProxy>().SetData(OnTapped);
        for (int index = 0; index < upgradeViewList.Count; index++)
        {
            upgradeViewList[index].SetData(facility.GetUpgradeInfo(index));
        }

        RefreshLockModel(AllGroups);
    }

    public virtual void Enable() => upgradeViewList.ForEach(view => view.Enable());

    public void Disable() => upgradeViewList.ForEach(view => view.Disable());

    public virtual void InitMsg()
    {
        isListening = true;
        candleList.ForEach(candle => candle.InitMsg());
    }

    public virtual void ClearMsg()
    {
        isListening = false;
        candleList.ForEach(candle => candle.ClearMsg());
    }

    public virtual void m_Update() => upgradeViewList.ForEach(static view => view.m_Update());

    /// <summary>Shows that the facility has just been opened. Most are open from the start.</summary>
    public virtual void Unlock()
    {
    }

    public virtual void ClickSceneView()
    {
        if (GuideMgr.Instance.CurGuide is null)
        {
            OpenUpgradeWindow();
            SoundMgr.Instance.PlaySound(SoundNames.Click);
        }
    }

    /// <summary>Acts as a click: at once, or after the camera has glided here. With an item, the window opens on it.</summary>
    public void OpenScene(bool needReturnPos, BaseUpgradeItemInfo? item = null)
    {
        if (needReturnPos)
        {
            ClickSceneView(item);
        }
        else
        {
            Messages.CameraLookPos.Send(item?.View?.ItemGO.Position ?? ItemGO.Position, new Action(() => ClickSceneView(item)));
        }
    }

    /// <summary>Opens the upgrade window on the item the player meant, or on the first. The tutorial always wants the first.</summary>
    protected void OpenUpgradeWindow() =>
        UpgradeSceneWindow.Instance.OpenWindow(info, GuideMgr.Instance.CurGuide is null ? itemToSelect : null);

    private void OnTapped() => ClickSceneView(ItemUnderPointer());

    private void ClickSceneView(BaseUpgradeItemInfo? item)
    {
        itemToSelect = item;
        ClickSceneView();
        itemToSelect = null;
    }

    /// <summary>The item drawn nearest the pointer, if the tap landed close enough to one.</summary>
    private BaseUpgradeItemInfo? ItemUnderPointer()
    {
        if (Camera.Main is not { } camera) return null;
        BaseUpgradeItemInfo? nearest = null;
        float reach = TapReach * Viewport.Height;
        foreach (var view in upgradeViewList)
        {
            float distance = Vector2.Distance(camera.WorldToScreen(view.ItemGO.Position).XY(), Pointer.Position);
            if (distance < reach) (nearest, reach) = (view.info, distance);
        }

        return nearest;
    }

    public void RefreshLockModel(int groupID)
    {
        foreach (BaseUpgradeItemView view in upgradeViewList.Where(view => groupID == AllGroups || view.info.GroupID == groupID))
        {
            view.RefreshLockModel();
        }
    }

    protected void AddCandle(Node node)
    {
        var candle = new DormCandleCtrl(node);
        candleList.Add(candle);
        if (isListening)
        {
            candle.InitMsg();
        }
    }

    /// <summary>Appends a view for each child of a node.</summary>
    protected List<T> AddFamily<T>(string rootPath, Func<Node, T> create)
        where T : BaseUpgradeItemView
    {
        List<T> family = [.. ItemGO.Child(rootPath).Children.Select(create)];
        upgradeViewList.AddRange(family);
        return family;
    }

    /// <summary>Appends a family that gladiators use, as the next stage of their visit.</summary>
    protected List<T> AddStage<T>(string rootPath, Func<Node, T> create)
        where T : UsableItemView
    {
        List<T> family = AddFamily(rootPath, create);
        StepProxy.AddStep(family);
        StepProxy.SetUesItemIndex();
        return family;
    }
}
