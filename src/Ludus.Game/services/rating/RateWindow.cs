/*
 * Wires the two buttons when the window is set up: yes asks the host for a rating and then closes,
 * no only closes.
 */
namespace Ludus.Game.Services;

/// <summary>The rating prompt.</summary>
public sealed class RateWindow : BaseWindowWrapper<RateWindow>
{
    protected override void InitCtrl()
    {
        Node.Child("Root/win/Btn_Yes").Require<Button>().Clicked += OnYesClick;
        Node.Child("Root/win/Btn_No").Require<Button>().Clicked += CloseWindow;
    }

    private void OnYesClick()
    {
        RateMgr.Instance.ShowRate();
        CloseWindow();
    }
}
