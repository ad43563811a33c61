/*
 * Runs the window over an EscapeModelView, whose callback decides which mode the window is in.
 * OpenWindow loads the lists and opens; a redraw of the view with a gladiator on show calls
 * RefreshWindow, which sets WindowType, and the cost, the countdown and the button texts follow
 * from that. Gladiators can leave the roster while the window is open, so the recover and abandon
 * buttons and the one-second tick go through DropLost, which closes the window once nobody is
 * left.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>The two troubles, and their ends.</summary>
public enum EscapeWindowType { Escape, Injured, EscapeReturn, InjuredReturn }

/// <summary>The fugitives or the injured, each to be taken back for gold or given up before its time runs out.</summary>
public sealed class EscapeWindow : GladiatorWindow<EscapeWindow>
{
    /// <summary>
    /// RefreshWindow indexes this without a check, so each mode needs an entry, and Background must
    /// match the name of a child of BG or no scene is shown.
    /// </summary>
    private static readonly Dictionary<EscapeWindowType, (string Title, string Tip, string Background)> Modes = new()
    {
        [EscapeWindowType.Escape] = ("Escape", "A fleeing gladiator will automatically remove all equipment!", "EscapeBG"),
        [EscapeWindowType.Injured] = ("Injured", "An injured gladiator will automatically remove all equipment!", "InjuredBG"),
        [EscapeWindowType.EscapeReturn] = ("Regain freedom", "The gladiator has regained freedom!", "ReturnedBG"),
        [EscapeWindowType.InjuredReturn] = ("Regain health", "The gladiator has recovered health!", "HealthyBG"),
    };

    private Button btnAbandon = null!, btnWearEquip = null!;
    private Label txtCutDown = null!;
    private EscapeModelView modelView = null!;
    private float refreshTimer;

    public Button btnRecover { get; private set; } = null!;

    /// <summary>
    /// The mode asked for at first, then that of the gladiator on show, so it can change from page
    /// to page.
    /// </summary>
    public EscapeWindowType WindowType { get; private set; }

    private bool IsInjured => WindowType == EscapeWindowType.Injured;

    public void OpenWindow(EscapeWindowType windowType)
    {
        if (hasOpen) return;
        WindowType = windowType;
        modelView.SetEscapeWindowType(windowType);
        Open();
        // Goes by the argument, as the callback may already have turned WindowType into
        // InjuredReturn for the first gladiator shown.
        if (windowType == EscapeWindowType.Injured) SoundMgr.Instance.PlaySound(SoundNames.Pain);
    }

    public void OnRecoverClick()
    {
        // A press that finds someone lost stops here: the page may now show another gladiator,
        // whom the player did not choose.
        if (GuideMgr.Instance.BtnCheckInGuide(GuideType.ClickRecover) || DropLost() || modelView.GetCurShowGladiator() is not { } info) return;
        double cost = CostOf(info);
        if (!World.CanPay(cost))
        {
            Tips.Warn("Not enough money!");
            return;
        }

        if (!IsInjured) info.Recover();
        // A fugitive is recovered and paid for at once. Treatment is charged only if TryTreat
        // finds the infirmary unlocked and a bed free; the window closes either way.
        if (!IsInjured || TryTreat(info)) World.MinusCoin(cost);
        CloseWindow();
    }

    protected override void InitCtrl()
    {
        OnClick("Root/win/Btn_Closed", CloseWindow);
        btnAbandon = OnClick("Root/win/Btn_abandon", OnAbandonClick);
        btnRecover = OnClick("Root/win/Btn_recover", OnRecoverClick);
        btnWearEquip = OnClick("Root/win/Btn_GoEquip", OnWearEquipClick);
        txtCutDown = btnAbandon.Node.Control<Label>("CutDown");
        modelView = new EscapeModelView(Node.Child("Root/win/Content"), RefreshWindow);
    }

    protected override void OnPreOpen() => modelView.OnPreOpen();

    protected override void OnPreClose() => modelView.OnPreClose();

    protected override void InitMsg()
    {
        base.InitMsg();
        modelView.InitMsg();
    }

    protected override void ClearMsg()
    {
        base.ClearMsg();
        modelView.ClearMsg();
    }

    protected override void OnFrame()
    {
        // hasOpen is tested first, so the timer does not advance while the window is closed. When
        // DropLost is true, its redraw has already set the countdown or the window has closed.
        if (hasOpen && Interval.Elapsed(ref refreshTimer, 1) && !DropLost()) RefreshCutDown();
    }

    /// <summary>
    /// False means no charge: the gladiator's state is untouched, and the player is sent to the
    /// infirmary or offered the way there.
    /// </summary>
    private static bool TryTreat(GladiatorInfo info)
    {
        var infirmary = World.HealthRoom.View!;
        if (!World.HealthRoom.IsUnlock())
        {
            infirmary.OpenScene(needReturnPos: false);
            return false;
        }

        if (infirmary.StepProxy.GetCanUseItem(0) is null)
        {
            TipWindow.Instance.ShowTip("The infirmary beds are insufficient!", "Go upgrade", isWarning: true,
                callback: () => infirmary.OpenScene(needReturnPos: false));
            return false;
        }

        info.SwitchState(GladiatorState.WaitToHealthRoom);
        Messages.CameraLookPos.Send(WorldView.Current.PathCtrl.GetPoint("RescueStartPoint").Position);
        return true;
    }

    private double CostOf(GladiatorInfo info) => IsInjured ? info.GetTreatCost() : info.GetRecoverCost();

    private bool DropLost()
    {
        bool hasLost = modelView.DropLost();
        // Judged by the pages left, not by hasLost: with one of two gladiators lost, the window
        // stays and true is returned; with none left it closes.
        if (modelView.MaxPage == 0) CloseWindow();
        return hasLost;
    }

    private void RefreshWindow(EscapeWindowType type)
    {
        // Set first, because IsInjured and CostOf below read it.
        WindowType = type;
        var (title, tip, background) = Modes[type];
        Util.SetText(Control<Label>("Root/win/Text_Tittle"), title);
        Util.SetText(Control<Label>("Root/win/Text_tip"), tip);
        foreach (Node scene in modelView.ItemGO.Child("BG").Children) scene.Active = scene.Name == background;

        bool isInTrouble = type is EscapeWindowType.Escape or EscapeWindowType.Injured;
        btnAbandon.Node.Active = btnRecover.Node.Active = isInTrouble;
        btnWearEquip.Node.Active = !isInTrouble;
        Util.SetText(btnAbandon.Node.Control<Label>("Text"), IsInjured ? "DISMISS" : "ABANDON");
        Util.SetText(btnRecover.Node.Control<Label>("Text"), IsInjured ? "TREAT" : "RETRIEVE");
        RefreshCostAndButton();
        RefreshCutDown();
    }

    private void RefreshCostAndButton()
    {
        double cost = modelView.GetCurShowGladiator() is { } info ? CostOf(info) : 0;
        bool isAffordable = World.CanPay(cost);
        var price = btnRecover.Node.Control<Label>("Text_gold");
        price.ShowPrice(cost);
        btnRecover.ShowOffer(ThemeColors.Green, price, isAffordable);
    }

    private void RefreshCutDown()
    {
        if (modelView.GetCurShowGladiator()?.GladiatorData.saveData is { } data)
            txtCutDown.Text = ToolMgr.Instance.GetTimeDesc(IsInjured ? data.injuredTime : data.escapeTime, containZero: true);
    }

    private void OnAbandonClick()
    {
        if (DropLost() || modelView.GetCurShowGladiator() is not { } info) return;
        Roster.RemoveGladiator(info);
        // Must precede DropLost, whose redraw can move WindowType on to the next gladiator's mode
        // and so change the event name.
        SDKBundle.TrackCustomEvent("Gladiator", IsInjured ? "GladiatorHurtAbandon" : "GladiatorEscapeAbandon", World.WorldIndex, 1);
        DropLost();
    }

    private void OnWearEquipClick()
    {
        if (modelView.GetCurShowGladiator() is { } info) ShowWindow.Instance.OpenWindow(info);
        CloseWindow();
    }
}
