using Ludus.Game.UiGladiator;

namespace Ludus.Driver;

/// <summary>Does what the tutorial asks by pointer alone: reads each dialog, clicks where the hand points, and closes what is left open.</summary>
public sealed class TutorialPupil(GameDriver game)
{
    private const float LookSeconds = 0.5f;

    /// <summary>Where to click on a free main screen, for a lesson that waits in a window.</summary>
    public Func<Node>? ButtonToTry { get; set; }

    private static GuideMgr Guide => GuideMgr.Instance;

    private static WindowMgr Windows => WindowMgr.Instance;

    /// <summary>Plays until a step is complete, and fails when that takes longer than the timeout in seconds.</summary>
    /// <param name="beforeEachMove">Runs whenever the pupil is about to act.</param>
    public void PlayUntil(GuideType step, float timeout = 400, Action? beforeEachMove = null)
    {
        for (float waited = 0; !Guide.IsComplete(step); waited += LookSeconds)
        {
            if (waited > timeout) throw new TimeoutException($"{step} is not done. Current: {Guide.CurGuide?.GuideType}; open: {string.Join(", ", Windows.openList)}.");
            game.Pass(LookSeconds);
            beforeEachMove?.Invoke();
            if (!Guide.IsComplete(step)) Move();
        }
    }

    private void Move()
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
        else if (Guide.CurGuide is null && Windows.openList.Count > 1)
        {
            // A step may be about to begin in the window that has just opened.
            game.Pass(2 * LookSeconds);
            if (Guide.CurGuide is null) ClickFirst(button => button.Name.Contains("Closed"));
        }
        else if (Guide.CurGuide is null && ButtonToTry is not null)
        {
            game.Click(ButtonToTry());
        }
    }

    private void ClickFirst(Predicate<Node> matches)
    {
        if (Monkey.ButtonsInReach().Find(matches) is { } button) game.Click(button);
    }
}
