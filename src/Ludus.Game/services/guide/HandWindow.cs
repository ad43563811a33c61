namespace Ludus.Game.Services;

/// <summary>Types the current tutorial step's dialog, then points a hand at the one thing to click.</summary>
public sealed class HandWindow : BaseWindowWrapper<HandWindow>
{
    private const float updateInterval = 0.02f;
    private const int UnskippableLetters = 10;
    private const float ReadingSeconds = 0.3f;
    private const float UnfoldSeconds = 0.3f;
    private const float SpotlightMargin = 80;

    /// <summary>How far the hand's picture reaches from its tip along the screen's height, as it bobs, in canvas units.</summary>
    private const float HandReach = 160;

    private Node handRT = null!;
    private Node hintBG = null!;
    private Node dialogBG = null!;
    private Node tipGO = null!;
    private Label txtDialog = null!;
    private TrainerBox trainer = null!;
    private GuideItem step = null!;
    private Action onSpotlightClick = null!;
    private HandTarget? target;
    private HandTarget? spotlit;
    private HandTarget? awaited;
    private bool pointsOnceRead;
    private string fullText = "";
    private int txtIndex;
    private float updateTimer;
    private float canCloseTimer;
    private bool dialogIsShow;
    private bool pressedOnDialog;
    private bool targetClicked;
    private IReadOnlyList<(Node Control, bool EndsWords)> asked = [];
    private (Node Control, bool EndsWords)? pressedOnAsked;

    /// <summary>The hand's tip, while it points at something.</summary>
    public Node? Hand => target is null ? null : handRT;

    private bool dialogIsOver => txtIndex > fullText.Length;

    public bool DialogIsShow() => dialogIsShow && hasOpen;

    protected override void InitCtrl()
    {
        handRT = Node.Child("Root/Tutorial/Click");
        hintBG = Node.Child("Root/Hints");
        dialogBG = hintBG.Child("Hint01/hintBg");
        txtDialog = dialogBG.Control<Label>("Text");
        tipGO = dialogBG.Child("tip");
        trainer = new TrainerBox(hintBG.Child("Hint01"));
        onSpotlightClick = OnSpotlightClick;
        Node.Child("Root/Blocker").With(new PassToAsked(this));
    }

    protected override void OnPreOpen()
    {
        step = GuideMgr.Instance.CurGuide ?? throw new InvalidOperationException("The tutorial has no current step.");
        Util.SetScale(handRT, 0);
        targetClicked = false;
        pointsOnceRead = step is { GuideType: not GuideType.RecruitGlaidtor, refGuide.NeedFingerGuide: true };
        awaited = pointsOnceRead ? HandTarget.Of(step.GuideType) : null;
        if (!step.HasDialog) return;

        asked = HandTarget.AskedOf(step.GuideType);
        fullText = RefLanguage.GetValue(step.refGuide.GuideDialog).Replace("\\n", "\n");
        trainer.Speak(fullText, HandTarget.SubjectsOf(step.GuideType));
        (txtIndex, updateTimer, canCloseTimer, txtDialog.Text, tipGO.Active, pressedOnDialog, pressedOnAsked) = (0, 0, 0, "", false, false, null);
        Util.SetScaleX(dialogBG, 0);
        dialogBG.TweenScale(Axis.X, 1, UnfoldSeconds).Unscaled();
        ShowDialog(true);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        WindowMgr.Instance.CloseWindow<AllMaskWindow>();
        if (!dialogIsShow) RefreshHandPos();
    }

    protected override void OnPreClose()
    {
        (target, spotlit, awaited, asked, pressedOnAsked) = (null, null, null, [], null);
        HollowOutMask.Instance.CloseGuideMask();
        if (dialogIsShow) ShowDialog(false);
    }

    // A step that points ends with the click on its target; closed any other way, its target has gone and the step waits for it to
    // come back. The first recruit ends its step by being recruited, not by the click that opens the window.
    protected override void OnClose()
    {
        base.OnClose();
        if (step is not { GuideType: not GuideType.RecruitGlaidtor, refGuide.NeedFingerGuide: true }) return;
        if (targetClicked) GuideMgr.Instance.TryToCompleteGuide(step.GuideType);
        else if (GuideMgr.Instance.CurGuide == step) GuideMgr.Instance.PutOffCurGuide();
    }

    protected override void OnFrame()
    {
        if (!dialogIsShow) return;

        // A press held over from the button that brought the dialog up would skip a line nobody has read.
        if (Pointer.Pressed) (pressedOnDialog, pressedOnAsked) = (true, AskedAt(Pointer.Position));
        bool tapped = pressedOnDialog && Pointer.Released;
        if (Pointer.Released) pressedOnDialog = false;

        // The control has had the click itself: the page it closes may be gone already.
        if (tapped && pressedOnAsked is { EndsWords: true } ending && (!ending.Control.IsShown || Over(ending.Control, Pointer.Position)))
        {
            DismissDialog();
            return;
        }

        if (!dialogIsOver && !TypeOn(tapped)) return;
        if (canCloseTimer < ReadingSeconds) canCloseTimer += FrameClock.RealDelta;
        else if (tapped) DismissDialog();
    }

    // Targets slide, pop in and float, and the window can be resized, so the hand and the hole keep following. While his words
    // unfold, the panels and windows under them may still be settling, so the trainer's box follows them too.
    protected override void OnLateFrame()
    {
        // Words about a target that has gone, such as a page closed as they came up, would lead to nothing.
        if (dialogIsShow && pointsOnceRead && awaited is not { Node.IsShown: true })
        {
            CloseWindow();
            return;
        }

        if (dialogIsShow && dialogBG.LocalScale.X < 1) trainer.Follow();
        if (target is null) return;
        if (!target.Node.IsShown) CloseWindow();
        else if (target.Node.Layer == Layers.Ui && target.Node.Get<UiRect>() is { } button) SetClickBtnGuide(button);
        else SetClickWorldBtnGuide(target.Node);
    }

    private void SetClickBtnGuide(UiRect button)
    {
        var mask = HollowOutMask.Instance;
        var centre = mask.GetTargetCenter(button);
        if (Spotlights()) mask.CreateCircleMaskoffset_UI(button, SpotlightMargin, onSpotlightClick);
        else mask.MoveCircle(centre);
        PlaceHand(centre);
    }

    private void SetClickWorldBtnGuide(Node thing)
    {
        var mask = HollowOutMask.Instance;
        var centre = TransformHelper.WorldToCanvas(CameraMgr.Instance.ActiveCamera, thing.Position).XY();
        if (Spotlights()) mask.CreateCircleMask(centre, SpotlightMargin, onSpotlightClick);
        else mask.MoveCircle(centre);
        PlaceHand(centre);
    }

    /// <summary>Whether the hole has yet to open on this target; it opens once and then only follows.</summary>
    private bool Spotlights()
    {
        if (ReferenceEquals(spotlit, target)) return false;
        spotlit = target;
        return true;
    }

    private void PlaceHand(Vector2 centre)
    {
        handRT.Position = target!.Node.Position + target.HandOffset ?? MainWindow.Instance.CanvasToWorld(centre.X, centre.Y);

        // At the bottom and right edges the hand would hang off the screen, so it reaches in from the other side. Near the top it
        // reaches down from above where the screen leaves it room: beneath a button there lies the page it heads, such as the
        // missions under their close button.
        float quarter = Canvas.DesignSize.Y / 4, roomAbove = UIRootTwoD.Instance.guideCanvas.Rect.Height / 2 - centre.Y;
        bool fromAbove = centre.Y < -quarter || centre.Y > quarter && roomAbove > HandReach;
        handRT.LocalScale = new Vector3(centre.X > Canvas.DesignSize.X / 4 ? -1 : 1, fromAbove ? -1 : 1, 1);
    }

    /// <summary>Types a letter each tick; a tap once enough is shown types the rest. True once the whole text is up.</summary>
    private bool TypeOn(bool tapped)
    {
        if ((updateTimer += FrameClock.RealDelta) >= updateInterval)
        {
            updateTimer = 0;
            txtDialog.Text = fullText[..Math.Min(txtIndex++, fullText.Length)];
        }

        // The tap is judged on what this frame's tick has just shown.
        if (tapped && txtDialog.Text.Length > UnskippableLetters) (txtIndex, txtDialog.Text) = (fullText.Length + 1, fullText);
        tipGO.Active = dialogIsOver;
        return dialogIsOver;
    }

    private (Node Control, bool EndsWords)? AskedAt(Vector2 screenPoint)
    {
        foreach (var control in asked)
        {
            if (Over(control.Control, screenPoint)) return control;
        }

        return null;
    }

    private static bool Over(Node control, Vector2 screenPoint) =>
        control.IsShown && control.Get<UiRect>() is { } rect && rect.ScreenArea.Contains(screenPoint);

    /// <summary>Lets a click on a control the words ask for through to it while the words show.</summary>
    private sealed class PassToAsked(HandWindow window) : Behaviour, IHitFilter
    {
        public bool Accepts(Vector2 screenPoint) => !window.dialogIsShow || window.AskedAt(screenPoint) is null;
    }

    private void ShowDialog(bool isShow)
    {
        hintBG.Active = dialogIsShow = isShow;
        Messages.DialogShow.Send();
        FrameClock.Scale = isShow && step.refGuide.DialogNeedStop ? 0 : 1;
    }

    private void DismissDialog()
    {
        ShowDialog(false);
        if (step.refGuide.NeedFingerGuide) RefreshHandPos();
        else CloseWindow();
        step.CloseDialogEvent();
    }

    /// <summary>A step whose target has gone lets go here, or the overlay would block the game for good.</summary>
    private void RefreshHandPos()
    {
        target = HandTarget.Of(step.GuideType);
        if (target is null) CloseWindow();
    }

    private void OnSpotlightClick()
    {
        targetClicked = true;
        target?.Click();
        CloseWindow();
        SoundMgr.Instance.PlaySound(SoundNames.Click);
    }
}
