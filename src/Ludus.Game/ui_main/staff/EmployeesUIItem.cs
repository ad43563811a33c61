namespace Ludus.Game.UiMain;

/// <summary>The row of one kind of staff.</summary>
public sealed class EmployeesUIItem
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.12f;

    private static Color active_color => ThemeColors.Green;
    private static Color dismidd_color => ThemeColors.Red;
    private static Color unactive_color => ThemeColors.Stone;

    private readonly Label txtCount;
    private readonly Label txtPay;
    private readonly Label txtTotalPay;
    private readonly Label txtCost;
    private readonly Button btnHire;
    private readonly Button btnDismiss;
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
    /// A full row's hire button is grey, being done; one the gold does not cover keeps its green with the price in red;
    /// the dismiss button is there only while someone can be dismissed.
    /// </summary>
    public void RefreshButton()
    {
        if (employeeMgr.IsMax())
        {
            btnHire.SetUsable(false, active_color, unactive_color);
            txtCost.Color = ThemeColors.BrightText;
        }
        else
        {
            btnHire.ShowOffer(active_color, txtCost, WorldInfo.Current.CanPay(employeeMgr.GetHireCost()));
        }

        btnDismiss.Node.Active = employeeMgr.CanDismiss();
        btnDismiss.SetUsable(true, dismidd_color, unactive_color);
    }

    private void Refresh()
    {
        txtCount.Text = $"{employeeMgr.EmployeeCount()} /{employeeMgr.GetMaxCount()}";
        txtPay.Text = $"-{employeeMgr.GetOnePay()} /h";
        double totalPay = employeeMgr.GetAllPay();

        // Nobody hired costs nothing, which "-0" would misstate.
        txtTotalPay.Text = totalPay > 0 ? $"-{totalPay} /h" : "0 /h";
        txtCost.Text = employeeMgr.IsMax() ? RefLanguage.GetValue("Max") : AcNumMgr.ACNum(employeeMgr.GetHireCost());
        RefreshButton();
    }

    private void OnHireClick()
    {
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

    private void ScaleEffect()
    {
        scaleTW?.Kill();
        scaleTW = ItemGO.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InSine)
            .Then(() => scaleTW = ItemGO.TweenScale(1, PulseSeconds).Eased(Ease.OutSine));
    }
}
