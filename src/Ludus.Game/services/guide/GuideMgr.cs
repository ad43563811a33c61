namespace Ludus.Game.Services;

/// <summary>Whether the roster's one-time hints have been seen.</summary>
public sealed class GuideMgrSaveData : BaseSaveData
{
    public bool IsClickFusionTip;
    public bool IsClickSellTip;
}

/// <summary>The tutorial: starts one step at a time as its situation arises, and answers what is already done.</summary>
public sealed class GuideMgr : Singleton<GuideMgr>
{
    private const float checkInterval = 0.3f;

    private readonly Dictionary<GuideType, GuideItem> guideDic = [];
    private float checkTimer;

    public GuideMgrSaveData saveData { get; private set; } = new();

    public GuideItem? CurGuide { get; private set; }

    public bool IsAllComplete { get; private set; }

    public void Init()
    {
        InitDic();
        RefreshAllComplete();
        saveData = SaveMgr.Instance.AddData<GuideMgrSaveData>(SaveMgr.GlobalSlot, "GuideMgr");
    }

    public void m_Update()
    {
        if (!IsAllComplete && CurGuide is null && GameStateMgr.Instance.curState == GameState.Main) CheckGuideUpdate();
    }

    public GuideItem GetGuideItem(GuideType type) => guideDic[type];

    public bool IsComplete(GuideType type) => guideDic[type].IsComplete();

    public void SetCurGuide(GuideItem step)
    {
        CurGuide = step;
        step.EnterGuideEvent();
    }

    public void TryCompleteCurGuide()
    {
        if (CurGuide is { } step) TryToCompleteGuide(step.GuideType);
    }

    /// <summary>Completes a step whether or not it was entered.</summary>
    public void TryToCompleteGuide(GuideType type)
    {
        var step = guideDic[type];
        if (step.IsComplete()) return;
        step.Complete();
        RefreshAllComplete();
        if (step != CurGuide) return;
        CurGuide = null;
        checkTimer = checkInterval;

        // A step that ends by itself may still have its dialog or its hand up.
        WindowMgr.Instance.CloseWindow<HandWindow>();
    }

    /// <summary>
    /// Lets the current step go, undone, when what it points at has gone before it was clicked: the window it lay in was closed as the
    /// step began, or the thing in the world went away. It begins again once its moment comes back. A step whose moment cannot come
    /// back counts as done, as it does after a restart.
    /// </summary>
    public void PutOffCurGuide()
    {
        if (CurGuide is not { } step) return;
        if (step.CannotBeReplayed)
        {
            TryToCompleteGuide(step.GuideType);
            return;
        }

        step.saveData.State = GuideState.Idle;
        CurGuide = null;
        checkTimer = checkInterval;
        WindowMgr.Instance.CloseWindow<HandWindow>();

        // The words may go before the hand has come up, which is when the cover that held clicks back during the glide goes.
        WindowMgr.Instance.CloseWindow<AllMaskWindow>();
    }

    /// <summary>Whether a button of this step has to ignore a press, because the hand has yet to point at it.</summary>
    public bool BtnCheckInGuide(GuideType type) => CurGuide?.GuideType == type && !HandWindow.Instance.IsOpen;

    private void InitDic()
    {
        foreach (var type in Enum.GetValues<GuideType>()) guideDic[type] = new GuideItem((int)type, type);

        // No window is open after a restart, so the steps that lead into one are played again.
        if (!IsComplete(GuideType.CompleteMission)) SetState(GuideType.ClickMission, GuideState.Idle);
        if (!IsComplete(GuideType.UpgradeBed)) SetState(GuideType.ClickDorm, GuideState.Idle);
        if (!IsComplete(GuideType.BuyEquip))
        {
            SetState(GuideType.OpenGladiatorWindow, GuideState.Idle);
            SetState(GuideType.OpenEquipShopWindow, GuideState.Idle);
        }
        if (IsComplete(GuideType.WearEquip)) SetState(GuideType.UnfixEquipTip, GuideState.Complete);
        if (!IsComplete(GuideType.FollowHorseCar)) checkTimer = checkInterval;
    }

    private void SetState(GuideType type, GuideState state) => guideDic[type].saveData.State = state;

    private void RefreshAllComplete() => IsAllComplete = guideDic.Values.All(step => step.IsComplete());

    private void CheckGuideUpdate()
    {
        if ((checkTimer += FrameClock.Delta) < checkInterval) return;
        checkTimer = 0;
        foreach (var step in guideDic.Values)
        {
            step.CheckCanToGuide();
            if (CurGuide is not null) return;
        }
    }
}
