namespace Ludus.Game.Gladiators;

// The candidates that the horse cart brings.
public sealed partial class GladiatorMgr
{
    private const int CheapSeats = 2;

    /// <summary>The candidates of this visit by seat; a recruited one keeps its place until the cart leaves.</summary>
    private readonly List<GladiatorInfo> horseCarInfoList = [];

    /// <summary>Those who ride away with the cart.</summary>
    private readonly List<GladiatorInfo> horseCarOutInfoList = [];

    /// <summary>Candidates stand in front of the cart.</summary>
    public bool hasWaitRecruitGladiator { get; private set; }

    /// <summary>A cart has come and the player has not looked at it.</summary>
    public bool HasNewGladiator { get; private set; }

    /// <summary>Whether the day's one cheap recruit can be had now.</summary>
    public bool CanRecruitGladiator => hasWaitRecruitGladiator && !saveData.TodayIsRecruitGladiator;

    private MessageSet? heard;

    // What this hears while it is on, declared once, so that every handler that it takes on it also takes off.
    private MessageSet Heard => heard ??= new MessageSet()
        .On(Messages.SetHasNewGladiator, OnSetHasNewGladiator)
        .On(Messages.SetCanRecruitGladiator, OnSetCanRecruitGladiator)
        .On(Messages.ClearAllHorseCarGladiator, OnClearAllHorseCarGladiator)
        .On(Messages.GenerateHorseCarGladiator, OnGenerateHorseCarGladiator);

    private void InitMsg()
    {
        Heard.Listen();
    }

    private void ClearMsg()
    {
        Heard.Unlisten();
    }

    private void OnSetHasNewGladiator(bool hasNew) => SetHasNewGladiator(hasNew);

    private void OnSetCanRecruitGladiator(bool canRecruit) => SetCanRecruitGladiator(canRecruit);

    private void OnClearAllHorseCarGladiator() => ClearAllHorseCarGladiator();

    private void OnGenerateHorseCarGladiator() => GenerateHorseCarGladiator();

    public GladiatorInfo? GetHorseCarGladiaInfo(int index) => horseCarInfoList.ElementAtOrDefault(index);

    private void GenerateHorseCarGladiator()
    {
        bool isPastFirstRecruit = GuideMgr.Instance.IsComplete(GuideType.FollowGladiator);
        for (int seat = 0; seat < CheapSeats; seat++)
            AddGladiatorToHorseCar(Dice.Value >= 0.85f && isPastFirstRecruit ? 2 : 1, seat);
        AddGladiatorToHorseCar(Dice.Value switch { > 0.95f => 5, > 0.8f => 4, _ => 3 }, CheapSeats);
    }

    private void AddGladiatorToHorseCar(int starLevel, int horseIndex)
    {
        var info = CreateRandomGladiatorInfo(starLevel);
        CreateGradiatorView(info);
        Seat(info, horseIndex);
        info.SwitchState(GladiatorState.OnHorseCar);
    }

    private void Seat(GladiatorInfo info, int horseIndex)
    {
        info.HorseIndex = horseIndex;
        horseCarInfoList.Add(info);
        saveData.horseCarInfoSaveList.Add(info.GameID);
    }

    /// <summary>Restores the candidates of a cart that was waiting when the world was left.</summary>
    public void LoadHorseCarGladiator()
    {
        int[] candidates = [.. saveData.horseCarInfoSaveList];
        ClearAllHorseCarGladiator();
        foreach (var (seat, gameID) in candidates.Index())
        {
            var info = FindMember(gameID) ?? LoadGladiatorInfo(gameID);
            Seat(info, seat);
            if (info.saveData.wasRecruited)
            {
                // It may have been sold since; its seat stays taken all the same.
                if (!info.IsRecruited)
                    info.SetRecruit();
                continue;
            }
            info.SwitchState(GladiatorState.WaitFrontHorseCar);
            CreateGradiatorView(info);
        }
    }

    public void HorseCarGladiatorDown()
    {
        foreach (var info in Unrecruited(horseCarInfoList))
            info.SwitchState(GladiatorState.DownHorseCar);
    }

    public void HorseCarGladiatorUp()
    {
        foreach (var info in Unrecruited(horseCarInfoList))
            info.SwitchState(GladiatorState.UpHorseCar);
        horseCarOutInfoList.AddRange(horseCarInfoList);
        EmptySeats();
    }

    public void ClearAllHorseCarGladiator()
    {
        foreach (var info in Unrecruited(horseCarInfoList.Concat(horseCarOutInfoList)))
            Discard(info);
        horseCarOutInfoList.Clear();
        EmptySeats();
    }

    private void EmptySeats()
    {
        horseCarInfoList.Clear();
        saveData.horseCarInfoSaveList.Clear();
    }

    private static IEnumerable<GladiatorInfo> Unrecruited(IEnumerable<GladiatorInfo> candidates) =>
        candidates.Where(static info => !info.IsRecruited);

    // The recruited are ticked as members.
    private static void UpdateCandidates(List<GladiatorInfo> candidates)
    {
        foreach (var info in candidates)
        {
            if (!info.IsRecruited)
                info.m_Update();
        }
    }

    private void SetCanRecruitGladiator(bool canRecruit)
    {
        hasWaitRecruitGladiator = canRecruit;
        SetHasNewGladiator(canRecruit);
        Messages.CanRecruitGladiatorChange.Send(canRecruit);
    }

    private void SetHasNewGladiator(bool hasNew)
    {
        HasNewGladiator = hasNew;
        Messages.RefreshBottomTip.Send();
    }

    public void SetTodayIsRecruit(bool value)
    {
        saveData.TodayIsRecruitGladiator = value;
        Messages.RefreshBottomTip.Send();
    }

    public void SetIsGetNewGladiator(bool value)
    {
        saveData.HasNewGladiator = value;
        Messages.RefreshNewGladiatorTip.Send();
    }
}
