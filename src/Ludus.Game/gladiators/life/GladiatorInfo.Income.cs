/*
 * Derives a gladiator's pay, prices and sale value from its stars, level and wins, and books the
 * resulting gold, shards and diamonds. Battle payments and results build on GetGain, which
 * includes the profit boost, whereas rescue and treatment are priced from the plain BaseGain, so a
 * boost does not make them dearer. Costs and rewards are worked out afresh from the current stats
 * at each call, so a method that changes those stats has to take its price first.
 */
namespace Ludus.Game.Gladiators;

// What a gladiator earns, and what its levels, its skill and its troubles cost.
public sealed partial class GladiatorInfo
{
    public const int SkillNeedLevel = 6;

    private const double INCOME_BASE = 150;
    private const double INCOME_MUL = 250;
    private const float BASE_INTERVAL = 2;
    private const float INTERVAL_MUL = 0.2f;
    private const double BATTLE_MUL = 0.5;
    private const float UPGRADE_BATTLE_REWARD_MUL = 0.1f;
    private const double RECOVER_MUL = 1;
    private const double TREAT_MUL = 1;
    private const int base_upgrade_piece = 2;
    private const int upgrade_piece_add = 2;
    private const int base_upgrade_cost = 1000;
    private const int upgrade_cost_add = 500;
    private const int HoursOfGainPerLoss = 2;
    private const int HoursOfGainPerWin = 4;
    private const int HoursOfGainPerRescue = 12;
    private const int FirstSkillPieces = 20;
    private const int NewSkillPieces = 40;
    private const int SellPiecesPerStar = 2;
    private const int WinsPerDiamond = 5;

    private GladiatorPieceMgr Pieces => WorldInfo.GladiatorPieceMgr;

    /// <summary>
    /// Grows evenly with the stars: 150 at none, 400 at one, 900 at three.
    /// </summary>
    public static double BaseGain(int starLevel) => INCOME_BASE + INCOME_MUL * starLevel;

    public double BaseGain() => BaseGain(Stats.starLevel);

    /// <summary>Gold per game hour, whatever the gladiator is doing.</summary>
    public double GetGain() => BaseGain() * BuffMgr.Instance.TotalProfits;

    /// <summary>
    /// Each star shortens the wait between payments, from 2 at no stars to 1.4 at three. The star
    /// level must stay below 10, where the interval reaches zero, because GetBossBattleResultIncome
    /// divides by it.
    /// </summary>
    public float GetBattleIncomeInterval() => BASE_INTERVAL - INTERVAL_MUL * Stats.starLevel;

    public float GetTrainIncomeInterval() => BASE_INTERVAL;

    /// <summary>
    /// Level 1 gives 1, so the bonus starts with the first level-up; level 6 gives 1.5.
    /// </summary>
    public float GetUpgradeIncomeMul(int level) => 1 + UPGRADE_BATTLE_REWARD_MUL * (level - 1);

    /// <summary>
    /// Pays a number of hours' gain, raised by level. With one star, level 6 and a profit factor of
    /// 1, a win brings 4 * 400 * 1.5 = 2400 and a loss 1200.
    /// </summary>
    public double GetBattleResultIncome(bool isWin) =>
        (isWin ? HoursOfGainPerWin : HoursOfGainPerLoss) * GetGain() * GetUpgradeIncomeMul(GladiatorData.GetLevel());

    /// <summary>A boss battle pays nothing while it runs, so its result makes up for a duel's payments.</summary>
    public double GetBossBattleResultIncome(bool isWin) =>
        GetBattleResultIncome(isWin) + MathF.Floor(ArenaInfo.BATTLE_TIME / GetBattleIncomeInterval()) * GetGain() * BATTLE_MUL;

    /// <param name="ticks">Payments at once: a duel settled early pays those of its remaining time together.</param>
    /// <param name="isShown">False while the world is being left: its pop-up would be shown over the next world's purse.</param>
    public void AddBattleCoin(int ticks = 1, bool isShown = true)
    {
        // One payment is half an hour's gain, without the level bonus that the result gets: 200
        // for one star at a profit factor of 1.
        double gold = ticks * GetGain() * BATTLE_MUL;
        if (isShown)
            Earn(gold, "BATTLE");
        else
            WorldInfo.AddCoin(gold, "BATTLE", needShowUI: false);
    }

    public void AddTrainCoin()
    {
        // The dummy is found through the point the view occupies, so without a view nothing is
        // earned.
        if (GladiatorView is not { } view)
            return;
        if (view.userPoint is not { } point)
        {
            Log.Error("离开当前训练点位");
            return;
        }

        // The dummy's income is boosted already: training gains from a boost twice.
        var dummy = WorldInfo.GetSceneInfo<TrainAreaInfo>(ActionAreaType.TrainArea).GetUpgradeInfo(point.canUseProxy.AllIndex);
        Earn(dummy.GetCurIncome() * BuffMgr.Instance.TotalProfits, "TRAINING");
    }

    private void Earn(double gold, string source)
    {
        WorldInfo.AddCoin(gold, source, true);
        GladiatorView?.ShowCoin(gold, 1);
    }

    /// <summary>
    /// The price is that of the next level only: 1000 at level 1, 1500 at level 2, 2000 at level 3.
    /// </summary>
    public double GetUpgradeCoinCost() => base_upgrade_cost + upgrade_cost_add * (Stats.Level - 1);

    /// <summary>
    /// Runs 2, 4, 6 and so on from level 1. GetUpgradeCostPiece sums this same series in closed
    /// form, so a change to the progression must be made in both.
    /// </summary>
    public double GetUpgradePieceCost() => base_upgrade_piece + upgrade_piece_add * (Stats.Level - 1);

    public bool CanUprade() => Pieces.GetGladiatorPieceCount() >= GetUpgradePieceCost() && WorldInfo.Gold >= GetUpgradeCoinCost();

    public void Upgrade()
    {
        // Both prices depend on the current level, so they are taken before the upgrade. Whether
        // they can be paid is not tested here; CanUprade answers that.
        WorldInfo.MinusCoin(GetUpgradeCoinCost());
        Pieces.MinusGladiatorPiece(GetUpgradePieceCost());
        GladiatorData.Upgrade();
        Send.SendMsg(SendType.GladiatorUpgrade);
    }

    /// <summary>The shards spent on all level-ups so far.</summary>
    public int GetUpgradeCostPiece() => (Stats.Level - 1) * (upgrade_piece_add * (Stats.Level - 2) + 2 * base_upgrade_piece) / 2;

    /// <summary>
    /// Returns the shards spent on levels and adds two per star and one per win. Level 3, two stars
    /// and 7 wins give 6 + 4 + 7 = 17.
    /// </summary>
    public double GetSellPieceReward() => GetUpgradeCostPiece() + SellPiecesPerStar * Stats.starLevel + Stats.winCount;

    public double GetSellDiamondReward() => Stats.winCount / WinsPerDiamond;

    public void Sell(int mul)
    {
        // The equipment comes off and the rewards are worked out while the gladiator is still on
        // the roster; mul multiplies shards and diamonds alike.
        GladiatorData.UnfixAllEquip();
        Pieces.AddGladiatorPiece(GetSellPieceReward() * mul);
        CurrencyMgr.Instance.AddDiamond(GetSellDiamondReward() * mul);
        Roster.RemoveGladiator(this);
        Send.SendMsg(SendType.SellGladiator);
    }

    public double GetRecoverCost() => HoursOfGainPerRescue * BaseGain() * RECOVER_MUL;

    /// <summary>
    /// Treatment costs nothing until the infirmary is unlocked; after that one star costs 12 * 400
    /// = 4800.
    /// </summary>
    public double GetTreatCost() =>
        WorldInfo.GetSceneInfo<HealthRoomInfo>(ActionAreaType.HealthRoom).IsUnlock() ? HoursOfGainPerRescue * BaseGain() * TREAT_MUL : 0;

    public bool CanGetSkill() => Stats.Level >= SkillNeedLevel;

    public double GetSkillNeedPiece() => HasSkill() ? NewSkillPieces : FirstSkillPieces;

    public void TrySetSkill(int skillID)
    {
        double price = GetSkillNeedPiece();
        if (Pieces.GetGladiatorPieceCount() < price)
        {
            TipWindow.Instance.ShowTip("Not enough fragments!", "OK");
            return;
        }

        Pieces.MinusGladiatorPiece(price);
        // Asked before SetSkill, while HasSkill still describes the time before this purchase;
        // otherwise a first skill could not be told from a replacement. The increment also updates
        // the roster's saved count.
        if (skillID != 0 && !HasSkill())
            Report("GetSkill", ++Roster.saveData.AllGetSkillCount);
        GladiatorData.SetSkill(skillID);
    }
}
