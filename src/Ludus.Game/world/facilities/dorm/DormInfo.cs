/*
 * Keeps one dormitory's state: its furniture, its build progress in buildProxy, whether it is
 * occupied and whether its turn to be built has come. SetData loads the build state and opens the
 * first few rooms. Build takes the price and redraws the plot, while Unlock swaps in the finished
 * room and passes the news to income, missions, the next dormitories and the gladiator count. The
 * view may be absent, so calls to it are null-checked.
 */
namespace Ludus.Game.Worlds;

/// <summary>A dormitory, which houses one gladiator once it is built.</summary>
public sealed class DormInfo : BaseSceneInfo, IBuild
{
    /// <summary>So many stand built from the start.</summary>
    private const int defaultUnlockCount = 3;
    private const int dormItemCount = 7;

    private readonly Dictionary<UpgradeItemType, DormItemInfo> dormItemDic = [];

    /// <summary>
    /// The index is zero-based but the name counts from one: index 0 is "DORMITORY 101" and index 9
    /// is "DORMITORY 110".
    /// </summary>
    public DormInfo(int index)
        : base($"DORMITORY 1{index + 1:D2}")
    {
        Index = index;
        buildProxy = new BuildProxy(this);
        for (int slot = 0; slot < dormItemCount; slot++)
        {
            // Relies on the seven furniture types standing consecutively in the enum, starting
            // with DormBed; inserting or reordering values there would give slots the wrong type.
            UpgradeItemType type = UpgradeItemType.DormBed + slot;
            var item = new DormItemInfo(new ItemSlot(RefUpgradeItem.Require(type), slot, slot, slot), index);
            upgradeInfoList.Add(item);
            dormItemDic.Add(type, item);
        }
    }

    public int Index { get; }

    /// <summary>Whether a gladiator lives here.</summary>
    public bool IsUsing { get; private set; }

    /// <summary>Whether every dormitory before this one is built.</summary>
    public bool CanUnlock { get; private set; }

    public BuildProxy buildProxy { get; }

    public new DormView? View => (DormView?)base.View;

    public override string GetSaveKey() => $"DormInfo_{Index}_WorldInfo_{WorldInfo.WorldIndex}";

    public override void SetData(WorldInfo world)
    {
        base.SetData(world);
        buildProxy.SetData(world.WorldIndex);
        // Runs after buildProxy has its data, so indexes 0 to 2 end up unlocked whatever was
        // loaded.
        if (Index < defaultUnlockCount)
        {
            buildProxy.Unlock();
        }
    }

    public override void m_Update() => buildProxy.m_Update();

    public override bool IsUnlock() => buildProxy.IsUnlock();

    public override void TestAllMax()
    {
        buildProxy.Unlock();
        base.TestAllMax();
    }

    public void SetUsing(bool isUsing) => IsUsing = isUsing;

    public void SetCanUnlcok(bool canUnlock)
    {
        CanUnlock = canUnlock;
        // The plot's sign depends on CanUnlock, so it has to be redrawn here; a room already built
        // has no plot and ignores this.
        View?.RefreshPlot();
    }

    public DormItemInfo? GetDormItemInfoByDic(UpgradeItemType type) => dormItemDic.GetValueOrDefault(type);

    public BuildProxy GetBuildProxy() => buildProxy;

    /// <summary>
    /// Index 3, the first room not given at the start, costs 3^2.8 * 500, about 10,800; the last
    /// two cases multiply the curve by 4 and 6.
    /// </summary>
    public double UnlockCost() => Math.Pow(Index, 2.8f) * 500 * (Index switch { 9 => 6, 8 => 4, _ => 1 });

    public float BuildTime() => 60 * Index + 60;

    public double FinishCost() => 2 * Index + 2;

    public void Build()
    {
        WorldInfo.MinusCoin(UnlockCost());
        View?.RefreshPlot();
    }

    public void Unlock()
    {
        View?.Unlock();
        WorldInfo.RefreshIncome();
        WorldInfo.MissionMgr.MissionValueAdd(MissionType.Unlock, 1, "gladiator dormitories");
        WorldInfo.RefreshDormCanUnlock();
        Messages.RefreshGladiaCountText.Send();
        SDKBundle.TrackCustomEvent("Unlock", "RoomUnlock", WorldInfo.WorldIndex, Index);
        SDKBundle.LevelTotalEvent();
    }
}
