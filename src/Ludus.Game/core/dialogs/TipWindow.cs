/*
 * Shows a message dialog whose texts, colours, height and callbacks are set anew for each tip.
 * ShowTip fills the controls and then opens the window; ShowOtherBtn may follow it to bring in the
 * second button. Both write to controls that InitCtrl finds, so InitCtrl must have run before
 * either. A click on a main button runs the stored callback and closes the window, while the close
 * button closes it without running one.
 */
namespace Ludus.Game.Core;

/// <summary>A message with one or two buttons. A button runs its callback and then closes the dialog.</summary>
public sealed class TipWindow : BaseWindowWrapper<TipWindow>
{
    private const string btn_red = "#E74242";
    private const string btn_blue = "#0072FF";
    private const float mid_y_pos = -229;
    private const float down_y_pos = -510;

    private Button btnOK = null!, btnClose = null!, btnOther = null!;
    private Label txtDesc = null!, txtButtn = null!, txtOtherBtn = null!;
    private Picture imgButton = null!, imgOtherBtn = null!;
    private UiRect rt = null!;
    private Action? callback, otherCallback;

    /// <summary>Shows the dialog with one button, or changes it if it is open. A warning looks like any other tip.</summary>
    public void ShowTip(string tip, string btnText, bool isWarning = false, bool isMidPos = true, Action? callback = null)
    {
        this.callback = callback;
        // Clears what an earlier ShowOtherBtn left, here and by hiding the button below.
        // ShowOtherBtn must therefore come after ShowTip, or its button is lost again.
        otherCallback = null;
        Util.SetText(txtDesc, tip);
        Util.SetText(txtButtn, btnText);
        imgButton.Color = Color.Hex(btn_blue);
        Util.SetAnchoPosY(rt, isMidPos ? mid_y_pos : down_y_pos);
        btnOther.Node.Active = false;
        WindowMgr.Instance.OpenWindow<TipWindow>();
    }

    /// <summary>Adds a second button to the dialog just shown.</summary>
    public void ShowOtherBtn(string btnText, bool isWarning, Action? callback)
    {
        otherCallback = callback;
        Util.SetText(txtOtherBtn, btnText);
        imgOtherBtn.Color = Color.Hex(isWarning ? btn_red : btn_blue);
        btnOther.Node.Active = true;
    }

    protected override void InitCtrl()
    {
        rt = Control<UiRect>("Root/Tip_win");
        btnClose = Control<Button>("Root/Tip_win/Btn_Closed");
        txtDesc = Control<Label>("Root/Tip_win/Content_Dismiss/TextTip");
        btnOK = Control<Button>("Root/Tip_win/Content_Dismiss/BtnLayout/Btn");
        btnOther = Control<Button>("Root/Tip_win/Content_Dismiss/BtnLayout/OtherBtn");
        // The labels and pictures are looked up from the buttons, so the buttons must be found
        // first.
        txtButtn = btnOK.Node.Control<Label>("Text");
        txtOtherBtn = btnOther.Node.Control<Label>("Text");
        imgButton = btnOK.Node.Require<Picture>();
        imgOtherBtn = btnOther.Node.Require<Picture>();
    }

    protected override void InitMsg()
    {
        btnOK.Clicked += OnOKClick;
        btnOther.Clicked += OnOtherClick;
        btnClose.Clicked += CloseWindow;
    }

    /// <summary>
    /// Mirrors InitMsg line by line. A handler left on would run twice per click once InitMsg adds
    /// it again.
    /// </summary>
    protected override void ClearMsg()
    {
        btnOK.Clicked -= OnOKClick;
        btnOther.Clicked -= OnOtherClick;
        btnClose.Clicked -= CloseWindow;
    }

    private void OnOKClick()
    {
        callback?.Invoke();
        CloseWindow();
    }

    private void OnOtherClick()
    {
        otherCallback?.Invoke();
        CloseWindow();
    }
}
