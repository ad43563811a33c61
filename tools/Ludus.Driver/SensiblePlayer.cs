/*
 * Plays the current world's school in rounds: each pass of Play runs a few seconds of game time,
 * collects what is due and then takes one fixed series of decisions about healing, recruits, gear,
 * training, rooms, staff and furnishings. Those steps call the game's managers directly, while
 * hunts and league matches go through HuntScene and LeagueScene with the pointer. Gladiators,
 * gear, levels and rooms are weighed against the world's gold; staff and furnishings must also fit
 * the furnishing purse, which SetAside guards. Bought records the waits between purchases, and
 * milestones go to the report callback.
 */
using Ludus.Game.Arena;
using Ludus.Game.Pvp;
using Ludus.Game.UiGladiator;

namespace Ludus.Driver;

/// <summary>Runs a school as a careful player would, without videos or the store, to show how the tables pace the game.</summary>
/// <param name="report">Told of each milestone, with the minutes played.</param>
public sealed class SensiblePlayer(GameDriver game, Action<double, string> report)
{
    private const float LookSeconds = 3;
    /// <summary>
    /// Ends the recording of waits, and is also the earliest moment at which saving can start.
    /// </summary>
    private const double EarlyMinutes = 60;

    /// <summary>With this many gladiators it stops building rooms and, once the first hour is over, saves for the next world.</summary>
    private const int FullRoster = 8;

    /// <summary>The share of its earnings that goes on furnishings and staff, before and after it starts saving.</summary>
    private const double GrowingShare = 0.4, SavingShare = 0.15;

    /// <summary>How much more it will pay for an item that a mission asks for.</summary>
    private const double MissionAppeal = 4;

    /// <summary>How much stronger the party must be before it faces a beast that has beaten it.</summary>
    private const double GrowthBeforeRetry = 1.15;
    private const int MatchesWatched = 5;
    private const int MinutesBetweenSummaries = 30;

    /// <summary>
    /// Taken at construction, so time the driver runs before Play counts as played.
    /// </summary>
    private readonly DateTimeOffset start = game.Clock.GetUtcNow();
    private readonly Monkey monkey = new(game, seed: 1);
    /// <summary>
    /// A claim on part of World.Gold, not gold of its own. Other purchases may bring the gold below
    /// it.
    /// </summary>
    private double furnishingPurse;
    /// <summary>
    /// The first is in minutes and starts at zero, so the first wait runs from the start. The
    /// second is the price RosterReserve expects when no candidate is on offer.
    /// </summary>
    private double lastPurchase, lastRecruitCost;
    /// <summary>
    /// The party's strength at the last hunt if that was lost, or 0 if it was won, which lets the
    /// next attempt through at once.
    /// </summary>
    private double beatenStrength;
    private int matches, summaries, openStage;
    private bool leagueOpen;
    private readonly List<Wait> earlyWaits = [];

    /// <summary>
    /// Read from the driver's clock, so the frames spent in hunts and matches count too.
    /// </summary>
    public double Minutes => (game.Clock.GetUtcNow() - start).TotalMinutes;

    /// <summary>Every wait between two purchases in the first hour.</summary>
    public IReadOnlyList<Wait> EarlyWaits => earlyWaits;

    private static WorldInfo World => WorldInfo.Current;

    private static GladiatorMgr Roster => World.GladiatorMgr;

    /// <summary>
    /// Evaluated anew at each use, so it follows injuries, sales and recruits within a round.
    /// </summary>
    private static IEnumerable<GladiatorInfo> Fit => Roster.infoList.Where(gladiator => gladiator.IsActive());

    /// <summary>
    /// Needs both: at minute 70 with seven gladiators it is still growing.
    /// </summary>
    private bool IsSaving => Minutes > EarlyMinutes && HasFullRoster;

    private static bool HasFullRoster => Roster.GetGladiatorCount() >= FullRoster;

    /// <summary>Plays on until the second world can be paid for, or the time is up.</summary>
    public void Play(double minutes)
    {
        foreach (var lesson in Enum.GetValues<GuideType>()) GuideMgr.Instance.TryToCompleteGuide(lesson);
        RateMgr.Instance.IsShowRate = true;
        // Tested only between rounds, so a hunt or match begun in time may run past the limit.
        while (Minutes < minutes)
        {
            // Read before the frames and compared before anything is spent, so the difference is
            // the round's income. An income of 1000 adds 400 to the purse while growing and 150
            // while saving.
            double before = World.Gold;
            game.Pass(LookSeconds);
            Collect();
            furnishingPurse += (World.Gold - before) * (IsSaving ? SavingShare : GrowingShare);
            // Gold beyond the reserve is free for furnishing: 5000 gold with a reserve of 3000
            // lifts the purse to at least 2000. A reserve above the gold leaves the purse as it
            // was.
            if (!IsSaving) furnishingPurse = Math.Max(furnishingPurse, World.Gold - RosterReserve());
            Tend();
            Recruit();
            Shop();
            Dress();
            Train();
            Build();
            Hire();
            Furnish();
            // The hunt and the league click on the screen, and an open window would take those
            // clicks.
            GoHome();
            Hunt();
            FightInTheLeague();
            Summarise();
            // Being able to pay is the goal; the world is not unlocked here.
            if (World.Gold < WorldMgr.Instance.GetWorldInfo(1)!.UnlockCost()) continue;
            report(Minutes, "can unlock the second world");
            return;
        }
    }

    /// <summary>Before it saves, it holds back no more than the next gladiator, its room and the stable will cost.</summary>
    private double RosterReserve()
    {
        // With a full roster in the first hour, the purse may therefore rise to all the gold there
        // is.
        if (HasFullRoster) return 0;
        // The stable counts only from the roster size at which Build would start it.
        double reserve = !World.Stable.IsUnlock() && Roster.GetGladiatorCount() >= BossWorldMgr.OPEN_GLADIATOR_COUNT ? World.Stable.UnlockCost() : 0;
        if (World.GetCanUseDorm() is null && World.GetLastDorm(needUnlock: false) is { } dorm) reserve += dorm.UnlockCost();
        reserve += Roster.CanRecruitGladiator && BestCandidate() is { IsRecruited: false } candidate ? candidate.recruitCost : lastRecruitCost;
        return reserve;
    }

    /// <summary>
    /// Lowers the purse only; the caller must then hire or upgrade. With a purse of 500 and 300
    /// gold, a price of 400 is refused and nothing changes.
    /// </summary>
    private bool SetAside(double price)
    {
        if (price > furnishingPurse || price > World.Gold) return false;
        furnishingPurse -= price;
        return true;
    }

    private static void Collect()
    {
        // Completes one mission a round; others that are ready wait for the next rounds.
        World.MissionMgr.CurMissionList.Find(mission => mission.CanComplete())?.CompleteMission();
        if (World.GetArenaGold() > 0) World.CollectArenaGold();
        WorldView.Current.BubbleDiamondCtrl.GetBubbleDiamond()?.OnClick();
    }

    private static void Tend()
    {
        if (World.HealthRoom is { CanUnlock: true } infirmary && !infirmary.IsUnlock()) infirmary.Unlock();
        // Walks a copy, so the roster may change on the way. Gold is read again for each
        // gladiator, after earlier payments.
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
                // Reached only when the infirmary has a place to give. Otherwise the gladiator
                // stays hurt, unpaid for, and is looked at again next round.
                World.MinusCoin(gladiator.GetTreatCost());
                gladiator.SwitchState(GladiatorState.WaitToHealthRoom);
            }
        }
    }

    private void Bought(string what)
    {
        // Purchases at minutes 10 and 12.5 give a wait of 2.5. No frame runs between the buying
        // steps of a round, so a second purchase there records a wait of zero.
        if (Minutes <= EarlyMinutes) earlyWaits.Add(new Wait(Minutes, Minutes - lastPurchase, what));
        lastPurchase = Minutes;
    }

    /// <summary>Takes the better of the two candidates that gold can buy, selling a lesser gladiator when every room is taken.</summary>
    private void Recruit()
    {
        if (!Roster.CanRecruitGladiator) return;
        var candidate = BestCandidate();
        // Stars choose before the price is looked at: a better candidate who is too dear, or
        // already recruited, is not passed over for the other.
        if (candidate is not { IsRecruited: false } || World.Gold < candidate.recruitCost) return;
        if (World.GetCanUseDorm() is null)
        {
            // Skilled gladiators are kept, since the league demands a skill. Of the rest with
            // fewer stars, the lowest level goes.
            var lesser = Fit.Where(gladiator => Stars(gladiator) < Stars(candidate) && !gladiator.HasSkill()).MinBy(Level);
            if (lesser is null || !Roster.CanSellGladiator()) return;
            lesser.Sell(1);
        }
        lastRecruitCost = candidate.recruitCost;
        candidate.BeRecruit(isFree: false);
        Bought("a gladiator");
    }

    private static GladiatorInfo? BestCandidate() =>
        new[] { Roster.GetHorseCarGladiaInfo(0), Roster.GetHorseCarGladiaInfo(1) }.OfType<GladiatorInfo>().MaxBy(Stars);

    private static int Stars(GladiatorInfo gladiator) => gladiator.GladiatorData.saveData.starLevel;

    private static int Level(GladiatorInfo gladiator) => gladiator.GladiatorData.GetLevel();

    /// <summary>
    /// An empty slot counts as 0, so whoever wears nothing there comes first for an item.
    /// </summary>
    private static int WornValue(GladiatorInfo gladiator, EquipType slot) => gladiator.GladiatorData.GetWorn(slot)?.GetPropertyValue() ?? 0;

    private void Shop()
    {
        // Takes two places before dropping empty ones, so a third offer never moves up.
        foreach (var offer in World.EquipShopMgr.saveData.shopEquip.Take(2).OfType<Equip>())
        {
            if (offer.IsOwn || offer.cost > World.Gold || !Fit.Any(gladiator => WornValue(gladiator, offer.EquipType) < offer.GetPropertyValue())) continue;
            World.MinusCoin(offer.cost);
            // Keeps the next round from buying the same offer again. Dress hands the item out from
            // the bag later in this round.
            offer.IsOwn = true;
            World.GladiatorEquipMgr.AddEquip(offer);
            World.MissionMgr.MissionValueAdd(MissionType.Equip, 1, EquipItemView.MissionWord(offer.EquipType));
            Bought($"a {offer.EquipType}");
        }
    }

    /// <summary>Hands the best spare item of each kind to whoever wears the worst.</summary>
    private static void Dress()
    {
        foreach (var slot in GladiatorData.Slots)
        {
            if (World.GladiatorEquipMgr.GetBestEquip(slot) is not { } spare) continue;
            var wearer = Fit.MinBy(gladiator => WornValue(gladiator, slot));
            // Equal value is no reason to swap. With 10 and 25 worn, a spare of 20 goes to the
            // first, and a spare of 10 stays in the bag.
            if (wearer is null || WornValue(wearer, slot) >= spare.GetPropertyValue()) continue;
            wearer.GladiatorData.UnfixEquip(slot);
            wearer.GladiatorData.WearEquip(spare, true);
        }
    }

    /// <summary>Raises one gladiator to a skill, which the league demands, and then the lowest levels, which are the cheapest.</summary>
    private void Train()
    {
        // Until someone has a skill, levels are piled on the highest gladiator to get there
        // soonest.
        var pupil = Roster.GetHasSkillGladiatorCount() == 0 ? Roster.infoList.MaxBy(Level) : Roster.infoList.MinBy(Level);
        if (pupil is null) return;
        if (Roster.GetHasSkillGladiatorCount() == 0 && pupil.CanGetSkill())
        {
            bool canLearn = PvpMgr.Instance.State == PVPOpenState.Yes_CanOpenPvp
                && World.GladiatorPieceMgr.GetGladiatorPieceCount() >= pupil.GetSkillNeedPiece();
            // With the league open, enough pieces mean learning, so this branch is for a closed
            // league. Only a surplus lets another gladiator rise: if the skill needs 30 pieces, 31
            // will do and 30 are held.
            if (canLearn) pupil.TrySetSkill(World.GladiatorSkillMgr.GetCurSkill()[0].RefSkill.SkillID);
            else if (World.GladiatorPieceMgr.GetGladiatorPieceCount() > pupil.GetSkillNeedPiece()) Raise(Roster.infoList.MinBy(Level)!);
        }
        else Raise(pupil);
    }

    private void Raise(GladiatorInfo pupil)
    {
        if (!pupil.CanUprade()) return;
        pupil.Upgrade();
        Bought("a level");
    }

    private void Build()
    {
        var stable = World.Stable;
        if (!stable.IsUnlock() && Roster.GetGladiatorCount() >= BossWorldMgr.OPEN_GLADIATOR_COUNT) Begin(stable.GetBuildProxy(), stable.UnlockCost());
        // With a full roster no room is added; Recruit then makes space by selling.
        if (!HasFullRoster && World.GetCanUseDorm() is null && World.GetLastDorm(needUnlock: false) is { } dorm) Begin(dorm.GetBuildProxy(), dorm.UnlockCost());
    }

    private void Begin(BuildProxy site, double price)
    {
        // Build asks again each round, so a site too dear now is simply tried later, and one under
        // way is not started twice.
        if (site.IsBuilding || World.Gold < price) return;
        site.StartBuild();
        Bought("a building");
    }

    private void Hire()
    {
        // A kind may outnumber the gladiators by one: with five gladiators, a fifth hand can be
        // followed by a sixth, but not a seventh.
        foreach (var staff in World.EmployeeMgrDic.Values.Where(staff => staff.EmployeeCount() <= Roster.GetGladiatorCount()))
        {
            bool hasWork = staff.EmployeeType != EmployeeType.Doctor || World.HealthRoom.IsUnlock();
            // SetAside comes last because it takes from the purse; an earlier refusal must leave
            // the purse alone.
            if (!hasWork || !staff.CanHire() || !SetAside(staff.GetHireCost())) continue;
            staff.TryToHire(false);
            Bought($"a {staff.EmployeeType}");
        }
    }

    private void Furnish()
    {
        // Picks one item a round, the cheapest after a mission's item is counted at a quarter: one
        // at 800 beats another at 250. The purse must still cover the full 800. Items not priced
        // in cash skip the purse.
        var choice = World.SceneInfoDic.Values.Concat(World.dormInfoList).Where(facility => facility.IsUnlock())
            .SelectMany(facility => facility.upgradeInfoList)
            .Where(item => item.CanUpgrade() && (item.UpgradeCashType() != CashType.Cash || item.GetUpgradeCost() <= furnishingPurse))
            .MinBy(item => item.GetUpgradeCost() / (IsAskedFor(item) ? MissionAppeal : 1));
        if (choice is null || (choice.UpgradeCashType() == CashType.Cash && !SetAside(choice.GetUpgradeCost()))) return;
        choice.Upgrade();
        Bought($"{choice.refUpgradeItem.UpgradeItemType} {choice.Level}");
    }

    /// <summary>
    /// The "or" belongs to the type pattern, so the target key must match for both kinds of
    /// mission.
    /// </summary>
    private static bool IsAskedFor(BaseUpgradeItemInfo item) => World.MissionMgr.CurMissionList.Exists(mission =>
        mission.Type is MissionType.ReachLevel or MissionType.Upgrade && mission.refMission!.TargetKey == item.GetMissionTargetKey());

    private void Hunt()
    {
        if (HuntScene.Hunt.State == BossChallengeState.YES_CanChallenge && HuntScene.Hunt.saveData.Level > openStage)
        {
            openStage = HuntScene.Hunt.saveData.Level;
            report(Minutes, $"hunt {HuntScene.Hunt.GetCurBossWorldInfo().GetLevelStr()} opens");
        }
        if (HuntScene.Hunt.State != BossChallengeState.YES_CanChallenge || Fit.Count() < BossWorldMgr.OPEN_GLADIATOR_COUNT) return;
        // Sums attack times health over the fit: attack 10 with health 100 gives 1000. After a
        // loss at 10,000 the party needs 11,500 to try again.
        double strength = Fit.Sum(gladiator => (double)gladiator.GladiatorData.TotalATK() * gladiator.GladiatorData.ToBattleHp());
        if (strength < beatenStrength * GrowthBeforeRetry) return;
        // Worded before the fight, because Fit is read anew and the fight may change who is in it.
        string party = $"{Fit.Count()} fighters, attack {Fit.Average(gladiator => gladiator.GladiatorData.TotalATK()):F0}";
        var stage = game.Challenge();
        // Fails the run with a timeout if the fight has not ended after 120 seconds.
        game.PassUntil(() => FieldOverWindow.Instance.IsOpen, 120);
        beatenStrength = stage.IsClear ? 0 : strength;
        report(Minutes, $"hunt {stage.GetLevelStr()} {(stage.IsClear ? "won" : "lost")} with {party}");
        GoHome();
    }

    private void FightInTheLeague()
    {
        if (!leagueOpen && PvpMgr.Instance.State == PVPOpenState.Yes_CanOpenPvp)
        {
            leagueOpen = true;
            report(Minutes, "the league opens");
        }
        if (matches == MatchesWatched || PvpMgr.Instance.State != PVPOpenState.Yes_CanOpenPvp || !PvpMgr.Instance.CanEnterPVP()
            || Roster.GetHasSkillGladiatorCount() == 0) return;
        matches++;
        float score = PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData.Score;
        game.EnterLeague();
        game.DrawOpponents();
        game.PickOpponent();
        // Cards are tapped for the first match only; later ones attack with the selection as the
        // window holds it.
        if (matches == 1) for (int card = 0; card < Math.Min(5, LeagueScene.SelectCards.Count); card++) game.TapCard(card);
        PVPBattleAreaCtrl.Instance.saveData.IsAutoUseSkill = true;
        game.Attack();
        game.AwaitResult();
        // Only a higher score counts as won; an unchanged one is reported as lost.
        report(Minutes, $"match {(PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData.Score > score ? "won" : "lost")}");
        GoHome();
    }

    private void Summarise()
    {
        // Due at 30, 60, 90 minutes and so on, one a round. If a long fight skips past two marks,
        // the second summary follows in the next round.
        if (Minutes < (summaries + 1) * MinutesBetweenSummaries) return;
        summaries++;
        var needs = GladiatorData.Needs.Select(need => $"{Roster.AllGladiatorLifeAttributeValue(need):F0}");
        report(Minutes, $"{Roster.GetGladiatorCount()} gladiators, {World.Gold:N0} gold, {World.PersecondIcome:F0}/s, "
            + $"{World.MissionMgr.saveData.MainMissionProgress} missions, stress {Roster.AllGladiatorStressLevel():F2}, needs {string.Join(' ', needs)}");
    }

    /// <summary>
    /// Returns only once the game is at home, which the callers' next steps count on.
    /// </summary>
    private void GoHome()
    {
        while (!SoakRun.IsAtHome) monkey.TryToLeave();
    }
}

/// <summary>A wait between two purchases: when it ended, how long it was, and what ended it.</summary>
public readonly record struct Wait(double Ended, double Minutes, string Bought);
