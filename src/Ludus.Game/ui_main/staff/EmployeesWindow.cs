/*
 * Keeps one row for each kind of staff, along with the total wage and head count of the current
 * world. InitCtrl builds the rows, and OnPreOpen hands each one its manager from the current
 * world, so a change of world is picked up at the next opening. A gold change refreshes only the
 * rows' buttons, while RefreshEmployeeWindow redraws the totals and leaves the rows alone.
 */
namespace Ludus.Game.UiMain;

/// <summary>Hires and dismisses the current world's soldiers, cleaners and doctors.</summary>
public sealed class EmployeesWindow : WiredWindow<EmployeesWindow>
{
    /// <summary>A wage by the hour, in the player's language.</summary>
    internal const string PerHour = "{0} /h";

    private readonly Dictionary<EmployeeType, EmployeesUIItem> itemDic = [];
    private Label txtPay = null!;
    private Label txtCount = null!;

    protected override void InitCtrl()
    {
        txtPay = Control<Label>("Root/win/num_bg/Text_total");
        txtCount = Control<Label>("Root/win/num_bg/Text_people");
        OnClick("Root/win/Btn_Closed", CloseWindow);
        // A row's place decides its type: the child at index 0 gets the EmployeeType of value 0,
        // so the rows must stand in the order of the enum's values.
        foreach (var (index, row) in Node.Child("Root/win/bg/content").Children.Index()) itemDic[(EmployeeType)index] = new EmployeesUIItem(row);
        OnMessage(Messages.GoldChange, OnGoldChange);
        OnMessage(Messages.RefreshEmployeeWindow, RefreshEmployeeWindow);
    }

    protected override void OnPreOpen()
    {
        foreach (var (type, item) in itemDic) item.SetInfo(WorldInfo.Current.GetEmployeeMgr(type));
        RefreshEmployeeWindow();
        Unfold.InTurn(itemDic.Values.Select(item => item.ItemGO));
    }

    private void OnGoldChange()
    {
        foreach (var item in itemDic.Values) item.RefreshButton();
    }

    private void RefreshEmployeeWindow()
    {
        var staff = WorldInfo.Current.EmployeeMgrDic.Values;
        Util.SetText(txtPay, PerHour, $"<color=#FF0000>-{staff.Sum(kind => kind.GetAllPay())}</color>");
        txtCount.Text = $"{staff.Sum(kind => kind.EmployeeCount())} /{staff.Sum(kind => kind.GetMaxCount())}";
    }
}
