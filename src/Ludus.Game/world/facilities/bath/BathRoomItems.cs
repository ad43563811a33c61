namespace Ludus.Game.Worlds;

/// <summary>The price and the income that all of the bath room's items share.</summary>
public abstract class BathRoomItemInfo(ItemSlot slot) : UsableItemInfo(slot)
{
    public override double GetUpgradeCost() =>
        (Index >= 4 ? 15 : 1) * 10 * Math.Exp(0.45 * Level) * Math.Pow(1.6, GroupID) * Math.Pow(2 * Index + 2, 2.8);

    public override double GetIncome(int level) => level * (GroupID + 1) * (Index + 1) * 7 * 0.7 * INCOME_MUL;
}

/// <summary>A sink.</summary>
public sealed class SinkInfo(ItemSlot slot) : BathRoomItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"Sink_{Index}_";

    public override string GetMissionTargetKey() => "washbasins";
}

/// <summary>A toilet.</summary>
public sealed class ToiletInfo(ItemSlot slot) : BathRoomItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"Toilet_{Index}_";

    public override string GetMissionTargetKey() => "toilet";
}

/// <summary>A tub, which is a shower at its first levels.</summary>
public sealed class TubInfo(ItemSlot slot) : BathRoomItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"Tub_{Index}_";

    public override string GetMissionTargetKey() => "bathtub";
}
