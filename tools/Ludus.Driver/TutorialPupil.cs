using Ludus.Game.UiGladiator;

namespace Ludus.Driver;

/// <summary>Does what the tutorial asks by pointer alone: reads each dialog, clicks where the hand points, and closes what is left open.</summary>
public sealed class TutorialPupil(GameDriver game)
{
    private const float LookSeconds = 0.5f;
    private const float MaxOpeningSeconds = 5;

    private static GuideMgr Guide => GuideMgr.Instance;

    private static WindowMgr Windows => WindowMgr.Instance;

    /// <summary>Plays until a step is complete, and fails when that takes longer than the timeout in seconds.</summary>
    /// <param name="beforeEachMove">Runs whenever the pupil is about to act.</param>
    public void PlayUntil(GuideType step, float timeout = 400, Action? beforeEachMove = null)
    {
        for (float waited = 0; !Guide.IsComplete(step); waited += LookSeconds)
        {
            if (waited > timeout)
                throw new TimeoutException($"{step} is not done. Current: {Guide.CurGuide?.GuideType}; open: {string.Join(", ", Windows.openList)}.");
            game.Pass(LookSeconds);
            beforeEachMove?.Invoke();
            if (!Guide.IsComplete(step)) Move(step);
        }
    }

    /// <summary>
    /// Plays every lesson to the end. The later ones wait for things that take hours to come about, a hurt gladiator, a caged beast
    /// and a fourth gladiator, so those are brought about by hand.
    /// </summary>
    public void PlayToTheEnd(float timeout, Action? beforeEachMove = null)
    {
        PlayUntil(GuideType.ClickToScene, timeout, beforeEachMove);
        PlayUntil(GuideType.SkipNight, timeout, beforeEachMove);
        PlayLaterLessons(timeout, beforeEachMove);
    }

    /// <summary>Plays the lessons after the first night, bringing about by hand what each waits for.</summary>
    public void PlayLaterLessons(float timeout, Action? beforeEachMove = null)
    {
        // A move may restart the game, so the world is looked up afresh each time.
        var world = WorldInfo.Current;
        world.HealthRoom.SetCanUnlock();
        world.GladiatorMgr.AddGladiatorImm(1);
        world.GladiatorMgr.infoList[0].SwitchState(GladiatorState.CarryHurt);
        PlayUntil(GuideType.FollowRescue, timeout, beforeEachMove);

        world = WorldInfo.Current;
        world.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        world.BossCageMgr.BurnDiamondOut(randomCage: false);
        PlayUntil(GuideType.ClickDiamond, timeout, beforeEachMove);

        world = WorldInfo.Current;
        world.GetLastDorm(needUnlock: false)!.GetBuildProxy().Unlock();
        while (world.GladiatorMgr.GetGladiatorCount() < 4) world.GladiatorMgr.AddGladiatorImm(1);
        PlayUntil(GuideType.AppointSpGladiator, timeout, beforeEachMove);
    }

    private void Move(GuideType goal)
    {
        if (Windows.IsOpen<HandWindow>())
        {
            if (HandWindow.Instance.DialogIsShow()) game.ClickAt(Viewport.Size / 2);
            else if (HandWindow.Instance.Hand is { } hand) game.Click(hand);
        }
        else if (Guide.CurGuide?.GuideType == GuideType.RecruitGlaidtor && Windows.IsOpen<RecruitWindow>())
        {
            ClickFirst(button => button.Name == "Btn_buy");
        }
        else if (Guide.CurGuide is null)
        {
            // A step may be about to begin in the window that has just opened, once that has come up whole: on a slow machine a
            // window takes several looks to open, and closing it as a way out would take away the page the step is about to use.
            for (float waited = 0; Guide.CurGuide is null && !AllShown() && waited < MaxOpeningSeconds; waited += LookSeconds) game.Pass(LookSeconds);
            game.Pass(LookSeconds);
            if (Guide.CurGuide is null && !ClickFirst(WaysTo(goal).Contains)) ClickFirst(Monkey.LooksLikeAWayOut);
        }
    }

    /// <summary>The buttons that lead to the window in which a lesson waits, for when no hand points at them.</summary>
    private static Node[] WaysTo(GuideType goal) => goal switch
    {
        GuideType.SkipNight => [MainWindow.Instance.rightView.GetSkipNightBtn()],
        GuideType.FollowRescue => [MainWindow.Instance.rightView.GetTreatBtn(), EscapeWindow.Instance.btnRecover.Node],
        GuideType.AppointSpGladiator => [MainWindow.Instance.bottomView.GetRecruitBtn(), RecruitWindow.Instance.GetSpGladiatorBtnGO()],
        _ => [],
    };

    private static bool AllShown() => Windows.openList.TrueForAll(name => Windows.GetWindow(name) is not { IsOpen: false });

    private bool ClickFirst(Predicate<Node> matches)
    {
        if (Monkey.ButtonsInReach().Find(matches) is not { } button) return false;
        game.Click(button);
        return true;
    }
}
