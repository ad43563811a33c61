using Ludus.Game.Arena;
using Ludus.Game.Pvp;
using Ludus.Game.UiGladiator;

namespace Ludus.Driver;

/// <summary>Runs a school as a careful player would, without videos or the store, to show how the tables pace the game.</summary>
/// <param name="report">Told of each milestone, with the minutes played.</param>
public sealed class SensiblePlayer(GameDriver game, Action<double, string> report)
{
    private const float LookSeconds = 3;

    /// <summary>The shares of its earnings that go on the buildings and on the fighters. The rest is saved for new rooms, recruits and the next world.</summary>
    private const double FurnishingShare = 0.3, ArmingShare = 0.2;
    private const int MatchesWatched = 5;

    private readonly DateTimeOffset start = game.Clock.GetUtcNow();
    private readonly Monkey monkey = new(game, seed: 1);
    private double furnishingPurse, armingPurse;
    private double lastPurchase;
    private int matches;

    public double Minutes => (game.Clock.GetUtcNow() - start).TotalMinutes;

    /// <summary>The longest wait between two purchases in the first hour, in minutes.</summary>
    public double LongestEarlyWait { get; private set; }

    private static WorldInfo World => WorldInfo.Current;

    private static GladiatorMgr Roster => World.GladiatorMgr;

    /// <summary>Plays on until the second world can be paid for, or the time is up.</summary>
    public void Play(double minutes)
    {
        foreach (var lesson in Enum.GetValues<GuideType>()) GuideMgr.Instance.TryToCompleteGuide(lesson);
        RateMgr.Instance.IsShowRate = true;
        while (Minutes < minutes)
        {
            double before = World.Gold;
            game.Pass(LookSeconds);
            Collect();
            furnishingPurse += (World.Gold - before) * FurnishingShare;
            armingPurse += (World.Gold - before) * ArmingShare;
            Tend();
            Expand();
            Furnish();
            Arm();
            GoHome();
            Hunt();
            FightInTheLeague();
            if (World.Gold < WorldMgr.Instance.GetWorldInfo(1)!.UnlockCost()) continue;
            report(Minutes, "can unlock the second world");
            return;
        }
    }

    private static bool TakeFrom(ref double purse, double price)
    {
        if (price > purse || price > World.Gold) return false;
        purse -= price;
        return true;
    }

    private static void Collect()
    {
        World.MissionMgr.CurMissionList.Find(mission => mission.CanComplete())?.CompleteMission();
        if (World.GetArenaGold() > 0) World.CollectArenaGold();
        WorldView.Current.BubbleDiamondCtrl.GetBubbleDiamond()?.OnClick();
    }

    private static void Tend()
    {
        if (World.HealthRoom is { CanUnlock: true } infirmary && !infirmary.IsUnlock()) infirmary.Unlock();
        foreach (var gladiator in Roster.infoList.ToList())
        {
            if (gladiator.IsEscape() && World.Gold >= gladiator.GetRecoverCost())
            {
                World.MinusCoin(gladiator.GetRecoverCost());
                gladiator.Recover();
            }
            else if (gladiator.State == GladiatorState.Hurt && World.HealthRoom.IsUnlock() && World.Gold >= gladiator.GetTreatCost()
                && World.HealthRoom.View!.StepProxy.GetCanUseItem(0) is not null)
            {
                World.MinusCoin(gladiator.GetTreatCost());
                gladiator.SwitchState(GladiatorState.WaitToHealthRoom);
            }
        }
    }

    private void Bought()
    {
        if (Minutes <= 60) LongestEarlyWait = Math.Max(LongestEarlyWait, Minutes - lastPurchase);
        lastPurchase = Minutes;
    }

    private void Expand()
    {
        if (World.GetCanUseDorm() is null)
        {
            if (World.GetLastDorm(needUnlock: false) is not { } next || next.GetBuildProxy().IsBuilding || World.Gold < next.UnlockCost()) return;
            next.GetBuildProxy().StartBuild();
            Bought();
        }
        else if (Roster.CanRecruitGladiator && Roster.GetHorseCarGladiaInfo(0) is { IsRecruited: false } candidate)
        {
            candidate.RefreshRecruitCost();
            if (World.Gold < candidate.recruitCost) return;
            candidate.BeRecruit(isFree: false);
            Bought();
            report(Minutes, $"gladiator {Roster.GetGladiatorCount()}, income {World.PersecondIcome:F0}/s, stress {Roster.AllGladiatorStressLevel():F2}");
        }
    }

    private void Furnish()
    {
        var cheapest = World.SceneInfoDic.Values.Concat(World.dormInfoList).Where(facility => facility.IsUnlock())
            .SelectMany(facility => facility.upgradeInfoList).Where(item => item.CanUpgrade()).MinBy(item => item.GetUpgradeCost());
        if (cheapest is not null && (cheapest.UpgradeCashType() == CashType.Diamond || TakeFrom(ref furnishingPurse, cheapest.GetUpgradeCost())))
        {
            cheapest.Upgrade();
            Bought();
        }
        foreach (var staff in World.EmployeeMgrDic.Values.Where(staff => staff.EmployeeCount() <= Roster.GetGladiatorCount() / 2))
        {
            bool hasWork = staff.EmployeeType != EmployeeType.Doctor || World.HealthRoom.IsUnlock();
            if (hasWork && staff.CanHire() && TakeFrom(ref furnishingPurse, staff.GetHireCost())) staff.TryToHire(false);
        }
    }

    private void Arm()
    {
        foreach (var offer in World.EquipShopMgr.saveData.shopEquip.Take(2).OfType<Equip>().Where(offer => !offer.IsOwn))
        {
            var wearer = Roster.infoList.Find(gladiator => gladiator.IsActive()
                && offer.GetPropertyValue() > (gladiator.GladiatorData.IsWearEquip(offer.EquipType) ? gladiator.GladiatorData.GetWorn(offer.EquipType)!.GetPropertyValue() : 0));
            if (wearer is null || !TakeFrom(ref armingPurse, offer.cost)) continue;
            World.MinusCoin(offer.cost);
            offer.IsOwn = true;
            World.GladiatorEquipMgr.AddEquip(offer);
            World.MissionMgr.MissionValueAdd(MissionType.Equip, 1, EquipItemView.MissionWord(offer.EquipType));
            wearer.GladiatorData.UnfixEquip(offer.EquipType);
            wearer.GladiatorData.WearEquip(offer, true);
            Bought();
        }

        var unskilled = Roster.infoList.Find(gladiator => gladiator.CanGetSkill() && !gladiator.HasSkill());
        var pupil = Roster.infoList.OrderBy(gladiator => gladiator.HasSkill()).FirstOrDefault();
        if (unskilled is not null) unskilled.TrySetSkill(World.GladiatorSkillMgr.GetCurSkill()[0].RefSkill.SkillID);
        else if (pupil is not null && pupil.CanUprade() && TakeFrom(ref armingPurse, pupil.GetUpgradeCoinCost())) pupil.Upgrade();
    }

    private void Hunt()
    {
        if (HuntScene.Hunt.State != BossChallengeState.YES_CanChallenge || Roster.GetActiveGladiatorCount() < BossWorldMgr.OPEN_GLADIATOR_COUNT) return;
        string party = $"{Roster.GetActiveGladiatorCount()} fighters, attack {Roster.infoList.Average(gladiator => gladiator.GladiatorData.TotalATK()):F0}";
        var stage = game.Challenge();
        game.PassUntil(() => FieldOverWindow.Instance.IsOpen, 120);
        report(Minutes, $"hunt {stage.GetLevelStr()} {(HuntScene.Hunt.GetCurBossWorldInfo() == stage ? "lost" : "won")} with {party}");
        GoHome();
    }

    private void FightInTheLeague()
    {
        if (matches == MatchesWatched || PvpMgr.Instance.State != PVPOpenState.Yes_CanOpenPvp || !PvpMgr.Instance.CanEnterPVP() || Roster.GetHasSkillGladiatorCount() == 0) return;
        matches++;
        float score = PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData.Score;
        game.EnterLeague();
        game.DrawOpponents();
        game.PickOpponent();
        if (matches == 1) for (int card = 0; card < Math.Min(5, LeagueScene.SelectCards.Count); card++) game.TapCard(card);
        PVPBattleAreaCtrl.Instance.saveData.IsAutoUseSkill = true;
        game.Attack();
        game.AwaitResult();
        report(Minutes, $"match {(PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData.Score > score ? "won" : "lost")}");
        GoHome();
    }

    private void GoHome()
    {
        while (!SoakRun.IsAtHome) monkey.TryToLeave();
    }
}
