/*
 * Runs one kind of staff in one world from a stored head count. SetData binds the save, Enable
 * creates that many employees, LoadEmployeeView gives them views and m_Update ticks them; Disable
 * clears the live employees but keeps the count. TryToHire and Dismiss change infoList first and
 * then call OnCountChanged, which writes its size to the save and informs income, window and
 * missions.
 */
namespace Ludus.Game.Gladiators;

/// <summary>How many employees of one kind a world has. They themselves are made anew from this count.</summary>
public sealed class EmployeeMgrSaveData : BaseSaveData
{
    public int employeeCount;

    public static string Key(EmployeeType type, int worldIndex) => $"{type}_WorldInfo_{worldIndex}";
}

/// <summary>One world's staff of one kind: hiring, dismissal, pay and what they do for the gladiators' needs.</summary>
public sealed class EmployeeMgr(EmployeeType employeeType)
{
    private const double Pay = 30;
    private const double DoctorPay = 60;
    private const double HireCostPerHead = 300;
    private const double DoctorHireCostPerHead = 1000;
    private const double FirstDoctorHireCost = 500;

    private readonly RefEmployee refEmployee = RefEmployee.Require(employeeType);
    private WorldInfo WorldInfo = null!;

    public EmployeeType EmployeeType { get; } = employeeType;
    public EmployeeMgrSaveData saveData { get; private set; } = new();

    /// <summary>The employees, while their world is the current one.</summary>
    public List<EmployeeInfo> infoList { get; } = [];

    public void SetData(WorldInfo world)
    {
        WorldInfo = world;
        saveData = SaveMgr.Instance.AddData<EmployeeMgrSaveData>(world.WorldIndex, EmployeeMgrSaveData.Key(EmployeeType, world.WorldIndex));
    }

    public void Enable()
    {
        // No hiring goes past the table's most, so a stored count beyond it, or below none, was never written by the game.
        saveData.employeeCount = Math.Clamp(saveData.employeeCount, 0, GetMaxCount());
        // Staff that the world starts with count as hired for missions. With a minimum of 2 and
        // none stored, 2 are reported and stored, so the next Enable finds nothing lacking and
        // reports nothing.
        int lacking = refEmployee.MinCount - saveData.employeeCount;
        if (lacking > 0)
        {
            saveData.employeeCount = refEmployee.MinCount;
            ReportToMissions(lacking);
        }
        while (infoList.Count < saveData.employeeCount)
            CreateEmployee();
    }

    public void Disable()
    {
        foreach (EmployeeInfo employee in infoList)
            employee.Clear();
        infoList.Clear();
    }

    public void LoadEmployeeView()
    {
        // Employees that already have a view are passed over, such as those hired since.
        foreach (EmployeeInfo employee in infoList.Where(employee => employee.View is null))
            CreateView(employee);
    }

    public void m_Update()
    {
        // The foreach requires that no employee's tick hires or dismisses in this manager.
        foreach (EmployeeInfo employee in infoList)
            employee.m_Update();
    }

    /// <summary>
    /// Counts live employees, so it is 0 while the world is not the current one;
    /// saveData.employeeCount still holds the number then.
    /// </summary>
    public int EmployeeCount() => infoList.Count;

    public int GetMaxCount() => refEmployee.MaxCount;

    public bool IsMax() => saveData.employeeCount >= GetMaxCount();

    public double GetOnePay() => EmployeeType == EmployeeType.Doctor ? DoctorPay : Pay;

    /// <summary>Gold per game hour. A world that has not been visited yet counts the staff that it will start with.</summary>
    public double GetAllPay() => GetOnePay() * Math.Max(saveData.employeeCount, refEmployee.MinCount);

    /// <summary>
    /// The price rises with the live count. Doctors cost 500, 1500 and 2500 for the first three;
    /// for the other kinds the first is free and the third costs 600.
    /// </summary>
    public double GetHireCost() => EmployeeType == EmployeeType.Doctor
        ? DoctorHireCostPerHead * EmployeeCount() + FirstDoctorHireCost
        : HireCostPerHead * EmployeeCount();

    public bool CanHire() => !IsMax() && WorldInfo.Gold >= GetHireCost();

    /// <param name="isFree">Nothing is paid, though the gold must still be in hand.</param>
    public void TryToHire(bool isFree)
    {
        if (!CanHire())
            return;
        // Paid before the employee is created, because creation raises the price: with two
        // cleaners the cost is 600, and a moment later it would be 900.
        if (!isFree)
            WorldInfo.MinusCoin(GetHireCost());
        CreateView(CreateEmployee());
        OnCountChanged(1);
    }

    public bool CanDismiss() => EmployeeCount() > refEmployee.MinCount;

    public void Dismiss()
    {
        if (infoList is not [.., var last])
            return;
        // The last employee has the highest Index, so those who stay keep an unbroken run from 0
        // and the next one hired takes the freed number.
        infoList.Remove(last);
        last.Clear();
        OnCountChanged(-1);
    }

    public LifeAttributeType LifeAttributeType() => refEmployee.LifeAttributeType;

    public float PerEmployeeAddLifeAttribute() => refEmployee.AddLifeAttribute;

    public float CurIncreaseLifeAttribute() => refEmployee.AddLifeAttribute * EmployeeCount();

    public float GetMaxLifeAttribute() => refEmployee.AddLifeAttribute * GetMaxCount();

    /// <summary>
    /// Null when nobody stands guard, and likewise for a manager of another kind.
    /// </summary>
    public SoldierInfo? GetStandGuardSolider() => FirstIn(EmployeeState.Soldier_StandGuard) as SoldierInfo;

    public DoctorInfo? GetIdleDoctor() => FirstIn(EmployeeState.Doctor_Wander) as DoctorInfo;

    public string GetMissionTargetKey() => EmployeeType switch
    {
        EmployeeType.Soldier => "guards",
        EmployeeType.Cleaner => "cleaner",
        _ => "doctor",
    };

    private EmployeeInfo? FirstIn(EmployeeState state) => infoList.Find(employee => employee.State == state);

    private EmployeeInfo CreateEmployee()
    {
        EmployeeInfo employee = EmployeeType switch
        {
            EmployeeType.Soldier => new SoldierInfo(),
            EmployeeType.Cleaner => new CleanerInfo(),
            _ => new DoctorInfo(),
        };
        // Init comes before SetData, which builds the save key from the index and kind. The index
        // is the count before adding, so the first employee gets 0. The stored count is left to
        // the callers.
        employee.Init(infoList.Count, EmployeeType);
        employee.SetData(WorldInfo);
        infoList.Add(employee);
        return employee;
    }

    private void CreateView(EmployeeInfo employee)
    {
        EmployeeView view = EmployeeType switch
        {
            EmployeeType.Soldier => new SoldierView(),
            EmployeeType.Cleaner => new CleanerView(),
            _ => new DoctorView(),
        };
        view.SetGO(ObjectPool.Instance.Get("People", $"People_{EmployeeType}", WorldInfo.WorldView.EmployeeRoot, false));
        view.SetInfo(employee);
    }

    private void OnCountChanged(int change)
    {
        // Stored before the income is refreshed, because GetAllPay works from the stored count and
        // not from infoList.
        saveData.employeeCount = infoList.Count;
        WorldInfo.RefreshIncome();
        Messages.RefreshEmployeeWindow.Send();
        ReportToMissions(change);
    }

    /// <summary>
    /// A dismissal arrives here as -1, so it takes back one from the mission's value.
    /// </summary>
    private void ReportToMissions(double change) => CoreMessages.MissionValueAdd.Send(MissionType.Employ, change, GetMissionTargetKey());
}
