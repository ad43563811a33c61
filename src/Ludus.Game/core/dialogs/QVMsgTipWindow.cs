namespace Ludus.Game.Core;

/// <summary>The toast: a line of text that closes by itself. A second one only swaps the text. Taps go through it.</summary>
public sealed class QVMsgTipWindow : BaseWindowWrapper<QVMsgTipWindow>
{
    private const float closeTime = 1.5f;
    private const float LeaveSeconds = 0.5f;

    private Label txtTitle = null!;
    private Animator m_anim = null!;
    private float curTime;
    private Routine? coDelay;

    public void ShowTip(string titleStr, params object[] objs)
    {
        Util.SetText(txtTitle, titleStr, objs);
        WindowMgr.Instance.OpenWindow<QVMsgTipWindow>();
    }

    public void ShowNoAdTip() => ShowTip("No Ad Ready!");

    protected override void InitCtrl()
    {
        txtTitle = Control<Label>("Root/imgBG/txtTitle");
        m_anim = Control<Animator>("Root/imgBG");
    }

    protected override void OnPreOpen() => curTime = 0;

    protected override void OnOpen()
    {
        base.OnOpen();
        m_anim.Rebind();
        CoDelegator.StopCoroutineEx(coDelay);
        coDelay = null;
    }

    protected override void OnFrame()
    {
        if (coDelay is not null) return;
        curTime += FrameClock.Delta;
        if (curTime < closeTime) return;
        curTime = 0;
        m_anim.SetTrigger("Close");
        coDelay = CoDelegator.Coroutine(CloseAfterLeaving());
    }

    private IEnumerator<Wait> CloseAfterLeaving()
    {
        yield return Wait.Seconds(LeaveSeconds);
        CloseWindow();
        coDelay = null;
    }
}
