/*
 * Shows the head count, wages and hire price of one kind of staff and handles its hire and dismiss
 * buttons. SetInfo must run before a refresh or a click, because the manager it stores supplies
 * the numbers. A click changes the manager, redraws the row through Refresh and pulses it.
 * RefreshButton is the lighter part of a redraw, which can also run alone when only the gold has
 * changed.
 */
namespace Ludus.Game.UiMain;

/// <summary>The row of one kind of staff.</summary>
public sealed class EmployeesUIItem
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.12f;

    private static Color active_color => ThemeColors.Green;

    private readonly Label txtCount;
    private readonly Label txtPay;
    private readonly Label txtTotalPay;
    private readonly Label txtCost;
    private readonly Button btnHire;
    private readonly Button btnDismiss;
    private readonly Node full;
    private EmployeeMgr employeeMgr = null!;
    private Tween? scaleTW;

    public EmployeesUIItem(Node row)
    {
        ItemGO = row;
        txtCount = row.Control<Label>("Text_dount");
        txtPay = row.Control<Label>("Text_pay");
        txtTotalPay = row.Control<Label>("Text_total/Text");
        txtCost = row.Control<Label>("Btn_hire/Text_money");
        btnHire = row.Control<Button>("Btn_hire");
        btnDismiss = row.Control<Button>("Btn_dismiss");
        full = row.Child("Full");
        btnHire.Clicked += OnHireClick;
        btnDismiss.Clicked += OnDismissClick;
    }

    public Node ItemGO { get; }

    public void SetInfo(EmployeeMgr mgr)
    {
        employeeMgr = mgr;
        Refresh();
    }

    /// <summary>
    /// A full row has nothing to hire, so a note takes the hire button's place; one the gold does not cover keeps its green with
    /// the price in red; the dismiss button is there only while someone can be dismissed.
    /// </summary>
    public void RefreshButton()
    {
        bool isFull = employeeMgr.IsMax();
        btnHire.Node.Active = !isFull;
        full.Active = isFull;
        if (!isFull) btnHire.ShowOffer(active_color, txtCost, WorldInfo.Current.CanPay(employeeMgr.GetHireCost()));

        btnDismiss.Node.Active = employeeMgr.CanDismiss();
    }

    private void Refresh()
    {
        txtCount.Text = $"{employeeMgr.EmployeeCount()} /{employeeMgr.GetMaxCount()}";
        Util.SetText(txtPay, EmployeesWindow.PerHour, $"-{employeeMgr.GetOnePay()}");
        double totalPay = employeeMgr.GetAllPay();

        // Nobody hired costs nothing, which "-0" would misstate.
        Util.SetText(txtTotalPay, EmployeesWindow.PerHour, totalPay > 0 ? $"-{totalPay}" : "0");
        // At the maximum the hire button is hidden, so its price is not asked for and the old text
        // stays.
        if (!employeeMgr.IsMax()) txtCost.Text = AcNumMgr.ACNum(employeeMgr.GetHireCost());
        RefreshButton();
    }

    private void OnHireClick()
    {
        // Only doctors depend on the infirmary. This is tested before the money, so a player who
        // lacks both is told about the infirmary.
        if (employeeMgr.EmployeeType == EmployeeType.Doctor && !WorldInfo.Current.HealthRoom.IsUnlock())
        {
            TipWindow.Instance.ShowTip("Please unlock the infirmary first!", "OK", isWarning: true);
            return;
        }

        if (!WorldInfo.Current.CanPay(employeeMgr.GetHireCost()))
        {
            TipWindow.Instance.ShowTip("Not enough money!", "OK", isWarning: true);
            return;
        }

        employeeMgr.TryToHire(false);
        Refresh();
        ScaleEffect();
    }

    private void OnDismissClick()
    {
        employeeMgr.Dismiss();
        Refresh();
        ScaleEffect();
    }

    /// <summary>
    /// Grows the row to 1.05 in 0.12 seconds and brings it back to 1 in another 0.12. The field
    /// passes from the growing tween to the shrinking one, so the next click kills whichever half
    /// is running; without that, two tweens would drive the same scale.
    /// </summary>
    private void ScaleEffect()
    {
        scaleTW?.Kill();
        scaleTW = ItemGO.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InSine)
            .Then(() => scaleTW = ItemGO.TweenScale(1, PulseSeconds).Eased(Ease.OutSine));
    }
}
