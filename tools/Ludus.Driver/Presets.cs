namespace Ludus.Driver;

/// <summary>How far a prepared game has come.</summary>
public enum Preset
{
    Fresh,

    /// <summary>The tutorial is done: one gladiator, and the clock runs.</summary>
    Early,

    /// <summary>Every world is unlocked, and the first is fully built and staffed, with ten gladiators.</summary>
    Late,
}

/// <summary>Brings a new game to a <see cref="Preset"/> through the game's own rules; the game then starts again on that save.</summary>
internal static class Presets
{
    private const double LateGold = 50_000_000;
    private const double LateDiamonds = 500;
    private const double LateShards = 2000;

    // What 250 days of play leave in a save: the league's rewards fill every world's bag, and every league player has been met.
    private const int LateBagItems = 250;

    /// <summary>Plays a new game up to the preset. Closing it then saves it.</summary>
    public static void Prepare(Preset preset, GameDriver driver)
    {
        driver.PassUntil(() => WorldMgr.Instance.IsAllLoadOver);
        foreach (var step in Enum.GetValues<GuideType>()) GuideMgr.Instance.TryToCompleteGuide(step);
        var world = WorldInfo.Current;
        world.GladiatorMgr.AddGladiatorImm(1);
        if (preset == Preset.Late) BuildEverything(world);
    }

    /// <summary>Waits for a game started on a prepared save to have every world and the main screen up.</summary>
    public static void Settle(GameDriver driver) =>
        driver.PassUntil(() => WorldMgr.Instance.IsAllLoadOver && MainWindow.Instance.hasOpen && !LoadingWindow.Instance.Node.IsShown);

    private static void BuildEverything(WorldInfo world)
    {
        RateMgr.Instance.IsShowRate = true;
        world.FillSchool();

        var worlds = WorldMgr.Instance.GetAllWorldInfo();
        for (int i = 1; i < worlds.Count; i++)
        {
            worlds[i - 1].Gold += worlds[i].UnlockCost();
            worlds[i].Unlock();
        }
        world.Gold = LateGold;
        world.GladiatorPieceMgr.AddGladiatorPiece(LateShards);
        CurrencyMgr.Instance.AddDiamond(LateDiamonds);
        FillSave(worlds);
    }

    private static void FillSave(IReadOnlyList<WorldInfo> worlds)
    {
        // A horse is named and drawn by the gladiator who rides it, not by its row.
        var rows = RefEquip.cacheMap.Values.Where(row => row.EquipType != EquipType.Horse).ToList();
        foreach (var each in worlds)
        {
            for (int i = 0; i < LateBagItems; i++)
            {
                var item = EquipMgr.Instance.GetEquip(rows[i % rows.Count]);
                item.IsOwn = true;
                each.GladiatorEquipMgr.AddEquip(item);
            }
        }
        foreach (int id in RefPlayerName.cacheMap.Keys) _ = new Ludus.Game.Pvp.PvpPlayerInfo(id);

        // The restart that follows writes only the current world.
        SaveMgr.Instance.SaveData(true);
    }
}
