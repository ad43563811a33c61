using System.Globalization;
using System.Text;
namespace Ludus.Game.Gladiators;

// From candidate to member of the school.
public sealed partial class GladiatorInfo
{
    private const double CostPerMember = 2000;
    private const float LeastSecondsOfIncome = -2;
    private const float MostSecondsOfIncome = 5;

    /// <summary>Recruits of up to this many stars are limited to one a day.</summary>
    private const int CheapStars = 2;

    /// <summary>An ordinary recruit is named after the dormitory it moves into, counted from 1.</summary>
    public const string SlaveName = "Slave {0}";
    private static readonly CompositeFormat SlaveNameFormat = CompositeFormat.Parse(SlaveName);

    /// <summary>
    /// A name as the windows show it: one given after a dormitory in the player's language, as the candidate's card gave it, and
    /// one the player chose as it is stored. The save keeps a given name in English.
    /// </summary>
    public static string ShownName(string? stored) => GivenNumber(stored) is { } dorm ? RefLanguage.GetValueParam(SlaveName, dorm) : stored ?? "";

    /// <summary>Writes a name on a label as <see cref="ShownName"/> does, a given one so that it follows a change of language.</summary>
    public static void ShowName(Label label, string? stored)
    {
        if (GivenNumber(stored) is { } dorm) Util.SetText(label, SlaveName, dorm);
        else Util.SetText(label, stored ?? "");
    }

    /// <summary>The dormitory's number in a name given after it, exactly as it was given; none for any other name.</summary>
    private static int? GivenNumber(string? stored) =>
        stored is not null && int.TryParse(stored.AsSpan(stored.LastIndexOf(' ') + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int dorm)
        && stored == SlaveNameOf(dorm) ? dorm : null;

    private static string SlaveNameOf(int dorm) => string.Format(CultureInfo.InvariantCulture, SlaveNameFormat, dorm);

    public double recruitCost { get; private set; }

    /// <summary>A recruit who has not reached its dormitory yet follows no timetable and does not run away.</summary>
    public bool IsMovingIn => State is GladiatorState.DownStage or GladiatorState.WatiTakeToDorm or GladiatorState.TakeToDorm;

    public double GetRecruitCost() => recruitCost;

    public void RefreshRecruitCost()
    {
        int members = Roster.GetGladiatorCount();
        double haggle = WorldInfo.PersecondIcome * Dice.Range(LeastSecondsOfIncome, MostSecondsOfIncome);
        recruitCost = members == 0 ? 0 : Math.Max(0, (members * CostPerMember + haggle) * Math.Max(Stats.starLevel, 1));
    }

    /// <summary>Prices a candidate as it sets out on the cart, once for the visit: a restart or a world switch finds the same price.</summary>
    private void OfferAtCart()
    {
        RefreshRecruitCost();
        saveData.offeredCost = recruitCost;
    }

    public void BeRecruit(bool isFree)
    {
        if (!isFree)
            WorldInfo.MinusCoin(recruitCost);
        MoveIn();
        Roster.AddInfoList(this);
        Roster.SetIsGetNewGladiator(true);
        if (Stats.starLevel <= CheapStars)
            Roster.SetTodayIsRecruit(true);

        CoreMessages.MissionValueAdd.Send(MissionType.Gladiator, 1.0, "Null");
        SetRecruit();
        if (!Stats.isSp)
            SwitchState(GladiatorState.DownStage);
        Report("RecruitGladiator", ++Roster.saveData.RecruitGladiatorCount);
    }

    /// <summary>Takes the first free dormitory, after which an ordinary gladiator is named.</summary>
    public void MoveIn()
    {
        if (WorldInfo.GetCanUseDorm() is not { } dorm)
        {
            Log.Error("No Empty Dorm!!");
            return;
        }

        SetDorm(dorm);
        if (!Stats.isSp)
            GladiatorData.SetName(Stats.isPVP ? "Augusta" : SlaveNameOf(dorm.Index + 1));
    }

    public void SetRecruit()
    {
        IsRecruited = saveData.wasRecruited = true;
        GladiatorView?.SetRecruit();
    }

    private void CallEscort()
    {
        if (WorldInfo.GetEmployeeMgr(EmployeeType.Soldier).GetStandGuardSolider() is SoldierInfo guard)
        {
            guard.SetTakeGlaidator(this);
            guard.SwitchState(EmployeeState.Soldier_Escort, EmployeeState.NoNext);
        }
        else
        {
            SwitchState(GladiatorState.TakeToDorm);
        }
    }
}
