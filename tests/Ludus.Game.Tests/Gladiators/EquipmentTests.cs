/*
 * Checks gear against a running game: what the shop stocks and charges, which features the number
 * of gladiators opens, what wearing an item changes, and how the bag and catalogue choose and roll
 * items. Each test starts from the empty roster that the base class prepares and hires what it
 * needs. Shop, bag and roster are reached through the current world, so a hire or a refresh
 * changes what later lines of the same test read.
 */
namespace Ludus.Game.Tests.Gladiators;

public sealed class EquipmentTests : SchoolTest
{
    private static EquipShopMgr Shop => World.EquipShopMgr;

    [Fact]
    public void TheFirstWeaponIsFreeAndTheStockTurnsEveryFiveMinutes()
    {
        Hire();
        Assert.Equal((EquipType.Weapon, 0, EquipType.Shield), (Stock(0).EquipType, Stock(0).cost, Stock(1).EquipType));

        // Running the game adds a quarter second, which leaves about 1.75 s before the stock
        // turns.
        Pass(TimeSpan.FromSeconds(Shop.GetRefreshTime() - 2));
        Assert.Equal(EquipType.Weapon, Stock(0).EquipType);
        // Five hours are 60 whole periods, so a timer that kept its old phase would again be near
        // its end. The 299 to 300 expected below means that the period starts afresh at the
        // refresh.
        Pass(TimeSpan.FromHours(5));
        Assert.Equal((EquipType.Helmet, EquipType.Shoulder), (Stock(0).EquipType, Stock(1).EquipType));
        Assert.Equal(World.PersecondIcome * 20 * Stock(0).Level, Stock(0).cost);
        Assert.InRange(Shop.GetRefreshTime(), 299, 300);

        // Ample gold leaves ownership as the only thing that decides: one unowned slot keeps the
        // shop open, none closes it.
        World.Gold = 1e9;
        Stock(0).IsOwn = true;
        Assert.True(Shop.CanBuyEquip());
        Stock(1).IsOwn = true;
        Assert.False(Shop.CanBuyEquip());
    }

    [Fact]
    public void FiveGladiatorsUnlockBowsAndSellingAndEightFusionForGood()
    {
        HireMany(4);
        Assert.Equal((false, false), (BowsAreStocked(), Roster.CanSellGladiator()));
        // The fifth is sold at once, so the roster is back at four when the unlocks are checked.
        Hire().Sell(1);
        Assert.Equal((true, true), (BowsAreStocked(), Roster.CanSellGladiator()));

        // Eight have been hired by now but only seven remain, so fusion counts heads present and
        // not hires.
        HireMany(3);
        Assert.False(World.GladiatorEquipMgr.saveData.CanFusion);
        Hire();
        Assert.True(World.GladiatorEquipMgr.saveData.CanFusion);

        // Selling was unlocked above, yet the last gladiator may not be sold.
        while (Roster.GetGladiatorCount() > 1)
        {
            Roster.RemoveGladiatorImm();
        }

        Assert.False(Roster.CanSellGladiator());
    }

    [Fact]
    public void AWornItemIsTheOwnedOneAfterARestart()
    {
        var data = Hire().GladiatorData;
        int bare = data.TotalATK();
        var weapon = Stock(0);
        World.GladiatorEquipMgr.AddEquip(weapon);
        data.WearEquip(weapon, true);
        // The shield is worn without entering the bag, so the restart finds no owned item to match
        // it.
        data.WearEquip(Stock(1), true);

        Restart();

        // The restart loads new objects, so the data has to be fetched again. The worn weapon must
        // then be the bag's own instance and not an equal copy.
        data = Roster.infoList[0].GladiatorData;
        Assert.Same(Assert.Single(World.GladiatorEquipMgr.ownEquipList), data.GetWorn(EquipType.Weapon));
        Assert.Equal(bare + weapon.GetPropertyValue(), data.TotalATK());

        // The shield was never bought.
        Assert.Null(data.GetWorn(EquipType.Shield));
    }

    [Fact]
    public void AHelmetHidesTheHairUntilItIsTakenOff()
    {
        var wearer = Hire();
        var helmet = EquipMgr.Instance.GetEquip(EquipType.Helmet, EquipSet.World1, 2);
        var points = wearer.View!.ItemGO.Require<GetObjectProxy>();
        foreach (bool isOn in new[] { true, false })
        {
            wearer.GladiatorData.WearEquip(helmet, isOn);
            wearer.View.RefreshEquip();
            Assert.Equal(isOn, points.HelmetRoot.Child("World1/Helmet02_World1").IsShown);
            Assert.Equal(isOn ? 0 : 1, points.HairRoot!.Children.Count(style => style.IsShown));
        }
    }

    [Fact]
    public void TheBestSpareNeedsMoreValueAtNoLowerALevelAndASkillKeepsItsReach()
    {
        var bag = World.GladiatorEquipMgr;
        // The second item wins: 15 beats 12, the level 4 item is worth only 10, the one worth 20
        // is below level 3, and the one worth 30 is already worn.
        foreach (var (level, value, isWorn) in new[] { (3, 12, false), (3, 15, false), (4, 10, false), (2, 20, false), (5, 30, true) })
        {
            bag.AddEquip(new Equip { Level = level, PropertyValue = value, IsWear = isWorn });
        }

        Assert.Same(bag.ownEquipList[1], bag.GetBestEquip(EquipType.Helmet));

        var bow = EquipMgr.Instance.GetEquip(EquipType.Weapon, EquipSet.Bow, 1);
        var sword = EquipMgr.Instance.GetEquip(EquipType.Weapon, EquipSet.World0, 5);
        bag.AddEquip(bow);
        bag.AddEquip(sword);
        // With true and a bow in hand only another bow will do. With false, or with no weapon to
        // match, the sword wins.
        Assert.Equal([bow, sword, sword], [bag.GetBestWeapon(true, bow), bag.GetBestWeapon(false, bow), bag.GetBestWeapon(true, null)]);
    }

    [Fact]
    public void ValuesAreRolledAroundTheRowAndFusionTakesTheLowEnd()
    {
        var catalogue = EquipMgr.Instance;
        var row = catalogue.GetRefEquip(EquipType.Weapon, EquipSet.World0, 3);
        var items = Enumerable.Range(0, 30).Select(_ => catalogue.GetEquip(row)).ToList();
        // A roll stays within 5% of the row's base, and the extra 0.001 allows for float rounding.
        Assert.All(items, item => Assert.InRange(item.PropertyValue / row.BaseProperty, 0.949f, 1.051f));
        Assert.Distinct(items.Select(item => item.EquipID));

        // Fusion does not roll: it takes 0.95 of the base raised by two steps of PropertyMul, one
        // for each merge level.
        catalogue.GetProperty(out float value, out _, 3, EquipSet.World0, EquipType.Weapon, isUpgrade: true, mergeLevel: 2);
        Assert.Equal(0.95f * (row.BaseProperty + 2 * row.PropertyMul), value, 0.001f);

        // A limit too low for any helmet gives null, not the weakest one.
        Assert.Null(catalogue.GetEquipByPower(EquipType.Helmet, 0, 1));
        Assert.True(catalogue.GetEquipByPower(EquipType.Helmet, 0, 1e9f)!.Level >= 5);
    }

    private static Equip Stock(int slot) => Shop.saveData.shopEquip[slot]!;

    /// <summary>
    /// Stock varies from one refresh to the next, so up to 60 are tried before bows count as
    /// absent. Each try replaces the shop's stock.
    /// </summary>
    private static bool BowsAreStocked() => Enumerable.Range(0, 60).Any(_ =>
    {
        Shop.RefreshEquip();
        return Shop.saveData.shopEquip.Exists(item => item!.GetWeaponType() == WeaponType.Long);
    });
}
