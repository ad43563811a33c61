namespace Ludus.Game.UiGladiator;

/// <summary>The roster's model panel: the gladiator on show, with its slots, its wins and its name.</summary>
public sealed class ModleView : AllGladiatorView
{
    private const float modle_scale = 220;
    private const int changeNameWinCount = 20;
    private const float WinsPopSeconds = 0.25f;

    private readonly Label txtVectoryCount;
    private readonly Button btnChangeName;
    private readonly TextField inputName;
    private readonly StateTips stateTips;
    private readonly Node cageGo, playerBG, injuredBG;
    private readonly Dictionary<EquipType, GladiatorEquipGrid> gladiatorEquipGridDic;
    private GladiatorEquipGrid? enterEquipGrid;
    private Tween? scaleTW;

    public ModleView(Node itemGO) : base(itemGO)
    {
        txtVectoryCount = itemGO.Control<Label>("txtVectoryCount");
        btnChangeName = itemGO.Control<Button>("name/Btn_name");
        inputName = itemGO.Control<TextField>("name/inputName");
        stateTips = new StateTips(itemGO);
        cageGo = itemGO.Child("cage");
        playerBG = itemGO.Child("BG/playerBG");
        injuredBG = itemGO.Child("BG/InjuredBG");
        Node slots = itemGO.Child("player_win/weaponbox");
        gladiatorEquipGridDic = GladiatorData.Slots.ToDictionary(type => type, type => new GladiatorEquipGrid(slots[(int)type], type));
    }

    public void OnOpen()
    {
        if (GetCurShowGladiator()?.GladiatorData.IsWearEquip(EquipType.Weapon) == true) glaidatorModel!.SetAnim("SwordShow");
    }

    private MessageSet? heard;

    // What this hears while it is on, declared once, so that every handler that it takes on it also takes off.
    private MessageSet Heard => heard ??= new MessageSet()
        .On(Messages.ExitEquipGrid, OnExitEquipGrid)
        .On(Messages.EnterEquipGrid, OnEnterEquipGrid);

    public override void InitMsg()
    {
        base.InitMsg();
        btnChangeName.Clicked += OnChangeNameClick;
        inputName.EditingEnded += OnNameChanged;
        Heard.Listen();
    }

    public override void ClearMsg()
    {
        base.ClearMsg();
        btnChangeName.Clicked -= OnChangeNameClick;
        inputName.EditingEnded -= OnNameChanged;
        Heard.Unlisten();
        enterEquipGrid = null;
    }

    /// <summary>Whether the gladiator shown could act when it was last drawn.</summary>
    private bool shownIsActive;

    /// <summary>Draws the gladiator again when it has been hurt, caught or has fled since, which also took its gear off. True then.</summary>
    public bool FollowAbsence()
    {
        if (GetCurShowGladiator()?.IsActive() is not { } isActive || isActive == shownIsActive) return false;
        RefreshAll();
        return true;
    }

    public override void RefreshAll()
    {
        base.RefreshAll();
        var info = GetCurShowGladiator();
        shownIsActive = info?.IsActive() == true;
        bool isHurt = info?.IsHurt() == true;
        stateTips.Show(info);
        cageGo.Active = info?.IsInCage() == true;
        (playerBG.Active, injuredBG.Active) = (!isHurt, isHurt);
        PlayPose(isHurt ? "Injured" : info?.IsEscape() == true ? "infantry_run" : "infantry_idle");
        OpenTipAnim(needShake: false);
        RefreshWins(info?.GladiatorData.saveData.winCount ?? 0);
        foreach (var (type, grid) in gladiatorEquipGridDic)
        {
            grid.SetGridEmpty();
            if (info?.GladiatorData.GetWorn(type) is { EquipID: not 0, Level: not 0 } worn) grid.SetGladiatorUIItem(worn);
        }

        inputName.Node.Active = false;
        Messages.ShowGladiatorChange.Send();
    }

    public bool CanWearEquip() => GetCurShowGladiator()?.IsActive() == true;

    public GladiatorEquipGrid? GetCurInGladiatorEquipGrid() => enterEquipGrid;

    /// <summary>The first slot in which the shown gladiator wears an item, if any.</summary>
    public Node? GetWornSlot()
    {
        var data = GetCurShowGladiator()?.GladiatorData;
        foreach (EquipType type in GladiatorData.Slots)
        {
            if (data?.IsWearEquip(type) == true) return gladiatorEquipGridDic[type].ItemGO;
        }
        return null;
    }

    public void OpenTipAnim(bool needShake) => stateTips.Play(needShake);

    /// <summary>Shakes the stamp of an away gladiator and says in a toast why it cannot act.</summary>
    public void RefuseWhileAway() => stateTips.Refuse();

    /// <summary>Puts an item on, in place of what its slot held, or takes it off. False when that is refused.</summary>
    public bool WearEquip(Equip equip, bool isOn)
    {
        if (GetCurShowGladiator() is not { } info) return false;
        if (isOn && !info.IsActive())
        {
            RefuseWhileAway();
            return false;
        }

        var data = info.GladiatorData;
        if (isOn && data.GetWorn(equip.EquipType) is { EquipID: not 0 } old)
        {
            ShowWindow.Instance.ShowBackEquip(old, true);
            data.UnfixEquip(equip.EquipType);
        }

        data.WearEquip(equip, isOn);
        info.View?.RefreshEquip();
        glaidatorModel!.RefreshAllEquip();
        RefreshGldiatorProperty();

        var grid = gladiatorEquipGridDic[equip.EquipType];
        grid.SetGridEmpty();
        if (isOn) grid.SetGladiatorUIItem(equip);
        if (equip.EquipType != EquipType.Weapon) return true;
        RefreshShowAnimtor();
        PlayPose(isOn ? "SwordShow" : "infantry_idle");
        return true;
    }

    public void ShowUpgradeEffect() => PlayPose("Vicotry_1");

    public void SellEffet(float seconds)
    {
        Node stand = curModel;
        stand.TweenScale(0, seconds).Eased(Ease.InBack).Then(() =>
        {
            // The stand grows back empty, unless paging has put somebody else on it.
            if (stand != curModel || GetCurShowGladiator() is null) GladiatorModle.Vacate(stand);
            Util.SetScale(stand, modle_scale);
        });
    }

    private void RefreshWins(int winCount)
    {
        Node text = txtVectoryCount.Node;
        Util.SetText(txtVectoryCount, "win x{0}", winCount);
        if (winCount > 0 && !text.Active)
        {
            scaleTW?.Kill();
            Util.SetScale(text, 0);
            scaleTW = text.TweenScale(1, WinsPopSeconds).Eased(Ease.OutBack);
        }

        text.Active = winCount > 0;
    }

    private void OnEnterEquipGrid(GladiatorEquipGrid? grid) => enterEquipGrid = grid;

    private void OnExitEquipGrid(GladiatorEquipGrid? grid) => enterEquipGrid = null;

    private void OnChangeNameClick()
    {
        if (GetCurShowGladiator()?.GladiatorData.saveData is not { } data) return;
        if (data.winCount < changeNameWinCount)
        {
            Tips.Show("The gladiator can change their name only after winning {0} battles!", changeNameWinCount);
            return;
        }

        inputName.Node.Active = true;
        inputName.SetSilently(GladiatorInfo.ShownName(data.name));
        inputName.Focus();
        txtName.Node.Active = false;
    }

    private void OnNameChanged(string value)
    {
        if (!string.IsNullOrWhiteSpace(value)) GetCurShowGladiator()?.GladiatorData.SetName(value);
        inputName.SetSilently("");
        inputName.Node.Active = false;
        RefreshName();
    }
}
