/*
 * Starts the double income after a rewarded video and shows the time left, with two further panels
 * that lead to the store. BuffMgr holds the remaining time; the window keeps no copy, so
 * RefreshTime and CheckButton both ask for it anew. They run on opening, after a successful video
 * and on a timer in OnFrame, since the doubling can run out while the window is open.
 */
namespace Ludus.Game.UiMain;

/// <summary>Offers double income for a video, and points to the store for more.</summary>
public sealed class PremiumADSWindow : WiredWindow<PremiumADSWindow>
{
    private Button btnGetDoubleIncome = null!;
    private Label txtDoubleIncomeTime = null!;
    private Node contentTF = null!;
    private Node increaseEarningTF = null!;
    private Node removeADSTF = null!;
    private float refreshDoubleIncomeTimer;

    protected override void InitCtrl()
    {
        contentTF = Node.Child("Root/Upgrade01");
        increaseEarningTF = Node.Child("Root/Upgrade02");
        removeADSTF = Node.Child("Root/Upgrade03");
        txtDoubleIncomeTime = contentTF.Control<Label>("Content/box/bg/Text");
        btnGetDoubleIncome = OnClick("Root/Upgrade01/Content/box/Btn_video", OnDoubleIncomeClick);
        OnClick("Root/Upgrade01/Btn_Closed", CloseWindow);
        OnClick("Root/btnOutClose", CloseWindow);
        OnClick("Root/Upgrade02/Btn_get", () => GoToStore(0));
        // The store's offset is read when the button is pressed, not when the window is wired.
        OnClick("Root/Upgrade03/Btn_get", () => GoToStore(StoreWindow.Instance.ad_posY));
    }

    /// <summary>
    /// The ad panel is folded beforehand and joins the unfolding only while videos cannot be
    /// skipped. Otherwise it is left out of the list and stays folded.
    /// </summary>
    protected override void OnPreOpen()
    {
        RefreshTime();
        Unfold.Fold(removeADSTF);
        Unfold.InTurn(MyAdManager.Instance.CanSkipAD() ? [contentTF, increaseEarningTF] : [contentTF, increaseEarningTF, removeADSTF]);
        CheckButton();
    }

    protected override void OnFrame()
    {
        // The timer lets the text and button be redone at intervals of 1 instead of on every
        // frame.
        if (!Interval.Elapsed(ref refreshDoubleIncomeTimer, 1)) return;
        RefreshTime();
        CheckButton();
    }

    private void OnDoubleIncomeClick() => MyAdManager.Instance.ShowReward(AdType.DoubleIncome, SuccessAD);

    /// <summary>
    /// Refreshes text and button straight away, so that the button does not linger until the next
    /// tick of the timer.
    /// </summary>
    private void SuccessAD()
    {
        BuffMgr.Instance.OpenDoubleIncome(true);
        NotAdsMgr.Instance.AddRewardPlusCount(AdType.DoubleIncome, 1);
        RefreshTime();
        CheckButton();
    }

    private void GoToStore(float offset)
    {
        StoreWindow.Instance.OpenWindow(false, offset);
        CloseWindow();
    }

    private void RefreshTime() => txtDoubleIncomeTime.Text = $"<color=#00FF00>{BuffMgr.Instance.GetCurDoubleIncomeTime()}</color> s";

    // While the doubling runs a press could do nothing, so the button stands aside and the countdown beside it tells the rest.
    private void CheckButton() => btnGetDoubleIncome.Node.Active = BuffMgr.Instance.GetCurDoubleIncomeTime() == 0;
}
