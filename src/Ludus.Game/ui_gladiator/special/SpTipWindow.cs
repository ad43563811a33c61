/*
 * Asks about the arrival notice with a mark that toggles needNotice. The choice takes effect only
 * on the confirm button, which calls NoticeArrival if the mark is on, closes this window and the
 * special gladiator window, and opens the recruit window.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>Confirms a reservation already made, and asks whether to send a notice when the gladiator arrives.</summary>
public sealed class SpTipWindow : GladiatorWindow<SpTipWindow>
{
    private const float MarkSeconds = 0.3f;

    private Node imgSelect = null!;
    private GladiatorInfo spInfo = null!;
    private bool needNotice;

    public void OpenWindow(GladiatorInfo spInfo)
    {
        this.spInfo = spInfo;
        Open();
    }

    protected override void InitCtrl()
    {
        imgSelect = OnClick("Root/Tip/Content_Dismiss/TextTip02/Select", OnSelectMsgClick).Node.Child("icon");
        OnClick("Root/Tip/Content_Dismiss/Btn/Btn", OnCloseTipClick);
    }

    protected override void OnPreOpen()
    {
        // Each opening starts with the notice on and the mark at full size to match, whatever was
        // chosen last time.
        needNotice = true;
        Util.SetScale(imgSelect, 1);
    }

    private void OnSelectMsgClick()
    {
        needNotice = !needNotice;
        // After a quick second click, two tweens would otherwise pull the mark's scale in opposite
        // directions.
        imgSelect.KillTweens();
        imgSelect.TweenScale(needNotice ? 1 : 0, MarkSeconds).Eased(needNotice ? Ease.OutBack : Ease.InBack);
    }

    private void OnCloseTipClick()
    {
        if (needNotice)
            Roster.NoticeArrival(spInfo);
        CloseWindow();
        SpGlaidatorWindow.Instance.CloseWindow();
        WindowMgr.Instance.OpenWindow<RecruitWindow>();
    }
}
