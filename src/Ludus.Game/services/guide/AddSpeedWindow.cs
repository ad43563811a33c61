/*
 * While the button is held, a progress from 0 to 1 fills and raises the game's clock scale with
 * it; once released it drains, and opening or closing the window resets both.
 */
namespace Ludus.Game.Services;

/// <summary>A button that speeds the game up while it is held, for the tutorial's two waits.</summary>
public sealed class AddSpeedWindow : BaseWindowWrapper<AddSpeedWindow>
{
    private const float maxSpeed = 2.4f;
    private const float progressAcc = 1.2f;
    /// <summary>
    /// Draining runs at this share of the filling rate: 1.2 * 0.6 = 0.72 against 1.2.
    /// </summary>
    private const float SlowingShare = 0.6f;

    private Picture imgProgress = null!;
    private float curProgress;
    private bool isPressBtn;

    protected override void InitCtrl()
    {
        imgProgress = Control<Picture>("Root/sliderbg/sliderbg/slider");
        var btnAddSpeed = Control<PressButton>("Root/Btn");
        btnAddSpeed.press += () => isPressBtn = true;
        btnAddSpeed.normal += () => isPressBtn = false;
    }

    protected override void OnPreOpen() => LetGo();

    protected override void OnPreClose() => LetGo();

    protected override void OnFrame()
    {
        if (hasOpen) SetProgress(curProgress + FrameClock.Delta * progressAcc * (isPressBtn ? 1 : -SlowingShare));
    }

    private void LetGo()
    {
        isPressBtn = false;
        SetProgress(0);
    }

    private void SetProgress(float progress)
    {
        imgProgress.Fill = curProgress = Maths.Clamp01(progress);
        // Empty gives normal speed, half full 1.7 and full 2.4.
        FrameClock.Scale = Maths.Mix(1, maxSpeed, curProgress);
    }
}
