namespace Ludus.Game.Gladiators;

/// <summary>A world's stored shop.</summary>
public sealed class EquipShopMgrSaveData : BaseSaveData
{
    /// <summary>0 or 1: which pair of slots the next stock serves.</summary>
    public int roundIndex;
    public bool HasFirstFree = true;
    public bool CanSellLongWeapon;
    public List<Equip?> shopEquip = [];

    // Reserved by the save format.
    public float refreshTimer;

    public static string Key(int worldIndex) => $"EquipShop_WorldIndex_{worldIndex}";
}

/// <summary>A world's equipment shop: two plain items and a fine one, restocked by the real clock.</summary>
public sealed class EquipShopMgr
{
    private const int SELL_LONGWEAPON_GLADIATOR_COUNT = 5;

    /// <summary>Real seconds.</summary>
    private const int refreshInterval = 300;

    private WorldInfo worldInfo = null!;
    private string refreshKey = "";

    public EquipShopMgrSaveData saveData { get; private set; } = null!;

    public bool HasNewEquip { get; private set; }

    public void SetData(WorldInfo world)
    {
        worldInfo = world;
        saveData = SaveMgr.Instance.AddData<EquipShopMgrSaveData>(world.WorldIndex, EquipShopMgrSaveData.Key(world.WorldIndex));
        refreshKey = $"EquipShopRefresh_{world.WorldIndex}";
    }

    public void Enable()
    {
        if (saveData.shopEquip.Count == 0)
            RefreshEquip();
        Messages.GladiatorCountChange.Listen(OnGladiatorCountChange);
        CheckCanSellLongWeapon();
    }

    public void Disable() => Messages.GladiatorCountChange.Unlisten(OnGladiatorCountChange);

    public void m_Update()
    {
        var countdowns = RealTimeCutdown.Instance;
        if (!countdowns.HasCutDownTime(refreshKey))
            countdowns.Start(refreshKey, refreshInterval);

        // The tutorial sends the player to the free weapon of the first stock, however long they take to get there.
        if (countdowns.IsComplete(refreshKey) && GuideMgr.Instance.IsComplete(GuideType.BuyEquip))
            RefreshEquip();
    }

    /// <summary>Whole seconds until the next stock.</summary>
    public long GetRefreshTime() => RealTimeCutdown.Instance.GetCutDownTime(refreshKey);

    public void RefreshEquip()
    {
        var catalogue = EquipMgr.Instance;
        int look = worldInfo.GetWorldIndex();
        bool isArmsRound = saveData.roundIndex == 0;
        saveData.shopEquip =
        [
            catalogue.GetBlueEquip(isArmsRound ? EquipType.Weapon : EquipType.Helmet, look),
            catalogue.GetBlueEquip(isArmsRound ? EquipType.Shield : EquipType.Shoulder, look),
            catalogue.GetPurpleEquip(look),
        ];
        if (saveData.HasFirstFree && saveData.shopEquip[0] is { } gift)
        {
            gift.cost = 0;
            saveData.HasFirstFree = false;
        }
        saveData.roundIndex = isArmsRound ? 1 : 0;

        SetHasNewEquip(true);
        Messages.RefreshEquip.Send();
        Messages.RefreshEquipTip.Send();
    }

    public void SetHasNewEquip(bool value)
    {
        HasNewEquip = value;
        Messages.RefreshBottomTip.Send();
    }

    /// <summary>Whether gold buys anything now; the third item is not sold for gold.</summary>
    public bool CanBuyEquip() => saveData.shopEquip is [{ } first, { } second, _, ..] && (IsAffordable(first) || IsAffordable(second));

    private bool IsAffordable(Equip item) => !item.IsOwn && worldInfo.Gold >= item.cost;

    private void OnGladiatorCountChange() => CheckCanSellLongWeapon();

    private void CheckCanSellLongWeapon() =>
        saveData.CanSellLongWeapon |= worldInfo.GladiatorMgr.GetGladiatorCount() >= SELL_LONGWEAPON_GLADIATOR_COUNT;
}
