/*
 * Checks the upgradeable items of a world, from their prices and save keys to their models and the
 * equipment a horse gives. Items are reached through Family, which lists one type across the
 * facilities and dormitories, or through a Facility's own list. Tests then set a level directly or
 * call Upgrade, and read back the item, the currencies, the messages or the scene. The view tests
 * rely on selection going through CurSelectInfoChange or Select, since that is what swaps
 * materials and placeholders.
 */
namespace Ludus.Game.Tests.Worlds;

/// <summary>What items cost and earn, when they can be bought, and how they are shown.</summary>
public sealed class ItemTests : WorldTest
{
    /// <summary>
    /// Index is the place within Family, Cost is the price of the step up from Level, and Income is
    /// what the item earns at Level, so rows of level 0 earn 0. The keys are compared letter for
    /// letter, odd spellings included, because progress is stored under them. The fifth pennant has
    /// two rows because its first step costs 30 and its second 1260000.
    /// </summary>
    private static readonly (UpgradeItemType Type, int Index, int Level, string Key, double Cost, double Income)[] Prices =
    [
        (UpgradeItemType.BathRoomSink, 0, 1, "Sink_0_BathRoom_WorldInfo_0", 109.22, 2.94),
        (UpgradeItemType.BathRoomSink, 1, 0, "Sink_1_BathRoom_WorldInfo_0", 485.03, 0),
        (UpgradeItemType.BathRoomToilet, 2, 3, "Toilet_2_BathRoom_WorldInfo_0", 9316.25, 52.92),
        (UpgradeItemType.BathRoomTub, 4, 2, "Tub_4_BathRoom_WorldInfo_0", 595931.38, 88.20),
        (UpgradeItemType.DiningHallFood, 3, 2, "Food_3_DiningHall_WolrdInfo_0", 118094.78, 57.60),
        (UpgradeItemType.DiningHallTable, 4, 1, "Talbe_4_DiningHall_WolrdInfo_0", 131897.70, 72),
        (UpgradeItemType.TrainScarecrow, 8, 3, "TrainScarecrow_8_TrainArea_WorldInfo_0", 1215000, 1260),
        (UpgradeItemType.HealthRoomBed, 7, 1, "HealthRoomBed_7_HealthRoom_WolrdInfo_0", 324000, 132),
        (UpgradeItemType.HealthRoomTable, 0, 6, "HealthRoomDesk_0_HealthRoom_WolrdInfo_0", 227500, 72),
        (UpgradeItemType.HealthRoomStool, 0, 2, "HealthRoomStool_0_HealthRoom_WolrdInfo_0", 32500, 36),
        (UpgradeItemType.HealthRoomCup, 0, 7, "Cup_0_HealthRoom_WolrdInfo_0", 2137500, 168),
        (UpgradeItemType.CoinHorse, 1, 2, "CoinHorse_1_Stable_WorldInfo_0", 315000, 108),
        (UpgradeItemType.DiamondHorse, 2, 3, "DiamondHorse2_Stable_WorldInfo_0", 55, 432),
        (UpgradeItemType.ArenaSpectator, 0, 16, "Spectator_0_Arena_WorldInfo_0", 183070.90, 576),
        (UpgradeItemType.ArenaPennant, 4, 0, "Pennant_4_Arena_WorldInfo_0", 30, 0),
        (UpgradeItemType.ArenaPennant, 4, 1, "Pennant_4_Arena_WorldInfo_0", 1260000, 47.52),
        (UpgradeItemType.ArenaFlag, 1, 2, "Flag_1_Arena_WorldInfo_0", 448000, 432),
        (UpgradeItemType.ArenaStatue, 3, 1, "ArenaStatue_3_Arena_WorldInfo_0", 1248000, 77.52),
        (UpgradeItemType.DormWardrobe, 9, 2, "DormItem_2_DormInfo_9_WorldInfo_0", 320477.89, 36),
    ];

    [Fact]
    public void EveryFamilyHasItsSaveKeyPriceAndIncome() => Assert.All(Prices, row =>
    {
        // The level is set directly, so no row depends on gold or on the order of buying.
        // Assert.All goes on after a failing row and reports them all together.
        BaseUpgradeItemInfo item = Family(row.Type)[row.Index];
        item.Level = row.Level;

        Assert.Equal(row.Key, item.GetSaveKey());
        Assert.Equal(row.Cost, item.GetUpgradeCost(), 0.01);
        Assert.Equal(row.Income, item.GetCurIncome(), 0.01);
    });

    [Fact]
    public void ItemsAreBoughtInOrderAndCupsNeverOutnumberBeds()
    {
        // Gold is plentiful, so a refusal below can only come from the order of buying or from the
        // number of beds.
        World.Gold = 1e9;
        var toilets = Family(UpgradeItemType.BathRoomToilet);
        Assert.Equal((true, false), (toilets[1].CanUpgrade(), toilets[2].CanUpgrade()));

        BaseUpgradeItemInfo cups = Family(UpgradeItemType.HealthRoomCup)[0];
        cups.Upgrade();
        Assert.False(cups.CanUpgrade());
        // A second bed makes room for another cup, which shows that the refusal above was the
        // limit of beds and not the last level.
        Family(UpgradeItemType.HealthRoomBed)[1].Upgrade();
        Assert.True(cups.CanUpgrade());
    }

    [Fact]
    public void AFlagCostsDiamondsFirstThenGoldAndReportsItsLastLevelTwice()
    {
        BaseUpgradeItemInfo flag = Family(UpgradeItemType.ArenaFlag)[0];
        World.Gold = 1e9;
        // Adding the difference brings the diamonds to exactly 19, one short of the price of 20.
        // The purchase must then leave 0 diamonds and the gold untouched.
        CurrencyMgr.Instance.AddDiamond(19 - CurrencyMgr.Instance.Diamond);
        Assert.False(flag.CanUpgrade());
        CurrencyMgr.Instance.AddDiamond(1);
        flag.Upgrade();
        Assert.Equal((0, 1e9), (CurrencyMgr.Instance.Diamond, World.Gold));

        // Listening starts after the diamond step, and the loop buys with gold until the flag
        // refuses. The last four messages cover the final upgrade, where ReachLevel comes both
        // before the spending and after the upgrade.
        var heard = Listen(SendType.MissionValueAdd);
        while (flag.CanUpgrade()) flag.Upgrade();

        Assert.Equal([MissionType.ReachLevel, MissionType.Spend, MissionType.Upgrade, MissionType.ReachLevel],
            heard.TakeLast(4).Select(message => (MissionType)message.Args[0]));
        // IsMax shows that the loop ended at the top level and not for want of gold; no further
        // level means a next income of 0.
        Assert.Equal((true, 0), (flag.IsMax(), flag.GetNextLevelIncome()));
    }

    [Fact]
    public void ASinkGoesFromPlaceholderToPreviewToHighlightAndIsThenUsed()
    {
        BaseSceneInfo bath = Facility(ActionAreaType.BathRoom);
        BaseUpgradeItemInfo sink = bath.GetUpgradeInfo(1);
        Node model = sink.View!.ItemGO;
        MeshVisual mesh = model.Child("LevelRoot")[0].GetBelow<MeshVisual>()!;
        // The name is kept before any selection, because preview and highlight both replace the
        // material.
        string plain = mesh.Material.Name;
        // The placeholder has no link to the sink here, so it is found by standing at the same
        // position; Single fails if two nodes do.
        Node placeholder = Scene.OtherRoot.Children.Single(node => node.Position == model.Position);
        // Each free point of step 0 is marked as used until none is left, so the first usable step
        // becomes 1. Only the newly bought sink can then offer a place in step 0 again, which the
        // check of AllIndex 1 relies on.
        SceneStepProxy stages = bath.View!.StepProxy;
        while (stages.GetCanUseItem(0)?.GetCanUseProxy().GetUserPoint(true) is { } place) place.SetUse(true);
        Assert.Equal((false, true, 1), (model.IsShown, placeholder.Child("add").IsShown, stages.GetCanUseItemStep([], false)));

        bath.CurSelectInfoChange(sink);
        Assert.Equal((true, false, "Transparency"), (mesh.Node.IsShown, placeholder.IsShown, mesh.Material.Name));
        bath.CurSelectInfoChange(null);
        Assert.Equal((false, true), (model.IsShown, placeholder.IsShown));

        // The sink is bought while selected, so its preview must turn into the highlight without a
        // new selection. Deselecting then gives back the plain material, and the sink stays.
        bath.CurSelectInfoChange(sink);
        sink.Upgrade();
        Game.Pass(0.5f);
        Assert.Equal((true, $"{plain}_Select"), (mesh.Node.IsShown, mesh.Material.Name));
        Assert.InRange(mesh.Material.Tint.ToHsv().Value, 0.9f, 1);
        bath.CurSelectInfoChange(null);
        Assert.Equal((plain, 1), (mesh.Material.Name, stages.GetCanUseItem(0)!.GetCanUseProxy().AllIndex));
        Assert.Equal(2, stages.GetCanUseItemStep([0, 1], true));
    }

    [Fact]
    public void AHighlightEndsAtTheFirstPartThatHasNone()
    {
        BaseUpgradeItemInfo sink = Facility(ActionAreaType.BathRoom).GetUpgradeInfo(0);
        MeshVisual shipped = sink.View!.ItemGO.Child("LevelRoot")[0].GetBelow<MeshVisual>()!;
        // The parts share the shipped mesh but are visuals of their own, so changing their
        // materials leaves the shipped sink alone.
        MeshVisual Part(Material material) => new(shipped.Mesh) { Material = material };
        MeshVisual[] parts = [Part(shipped.Material), Part(new Material("Unlit")), Part(shipped.Material)];
        var node = new Node("Sink").With(
            new Node("LevelRoot").With(new Node("Level1").With(parts.Select((part, i) => new Node($"Part{i}").With(part)))),
            new Node("GladiatorPointRoot").With(new Node("Point")));
        node.MoveUnder(Scene.OtherRoot);
        // SetData makes this view the sink's own, so the Select below reaches the three parts
        // built here.
        new SinkView(node).SetData(sink);

        sink.View!.Select(true);

        string plain = shipped.Material.Name;
        // The third part has the same material as the first, yet keeps it: the highlight stops at
        // the unlit part and does not skip over it.
        Assert.Equal([$"{plain}_Select", "Unlit", plain], parts.Select(part => part.Material.Name));
    }

    [Fact]
    public void AHorseIsEquipmentThatGrowsWithItAndSurvivesARestart()
    {
        World.Stable.buildProxy.Unlock();
        var warhorse = (HorseInfo)Family(UpgradeItemType.DiamondHorse)[0];
        // Entry i holds the values after upgrade i + 1. The fourth upgrade raises the main value
        // and the sixth the extra one, while the main value stays as it was after the fourth.
        List<(float Main, float Extra)> values = [];
        while (!warhorse.IsMax())
        {
            warhorse.Upgrade();
            values.Add((warhorse.Equip!.PropertyValue, warhorse.Equip.ExtraPropertyValue));
        }

        Assert.True(values[2].Main < values[3].Main && values[4].Extra < values[5].Extra);
        Assert.Equal(values[3].Main, values[5].Main);

        Game.Restart();
        // The restart builds the world anew, so the equipment is fetched again by its id and the
        // horse is found from it, not from the old objects.
        Equip equip = World.GladiatorEquipMgr.GetEquip(-4)!;
        Assert.Equal(("horse03", 3), (equip.EquipIconName, World.Stable.GetHorseInfo(equip)!.All_Index));
    }
}
