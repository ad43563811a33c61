/*
 * Reads the state of the current world's hunt afresh on each use and turns it into the look of the
 * button and its answer to a tap. Init has to come before Refresh, which uses the label and
 * animator it finds. Refresh then runs on its owner's calls and, while a cooldown lasts, from
 * OnFrame.
 */
namespace Ludus.Game.UiMain;

/// <summary>The button of the beast hunt. While the hunt is closed it shows what it waits for.</summary>
public sealed class BossButtonProxy : Behaviour
{
    private Label txtTime = null!;
    private Animator anim = null!;
    private float refreshTimer;

    private static BossWorldMgr Hunt => WorldInfo.Current.BossWorldMgr;

    /// <summary>
    /// States other than NO_FailCD fall through to the win cooldown, so the text has meaning only
    /// while IsCoolingDown holds.
    /// </summary>
    private static string Cooldown => ToolMgr.Instance.GetTimeDesc(Hunt.State == BossChallengeState.NO_FailCD ? Hunt.GetFailCD() : Hunt.GetWinCD(), true);

    private static bool IsCoolingDown => Hunt.State is BossChallengeState.NO_FailCD or BossChallengeState.NO_WinCD;

    public void Init()
    {
        txtTime = Node.Control<Label>("time/Text");
        anim = Node.Require<Animator>();
        Node.OnTap(OnClick);
    }

    public void Refresh()
    {
        bool canChallenge = Hunt.State == BossChallengeState.YES_CanChallenge;
        anim.SetBool("Enable", canChallenge);
        // Hiding the label's parent, the "time" node, takes everything beneath it away too.
        txtTime.Node.Parent!.Active = !canChallenge;
        if (IsCoolingDown) txtTime.Text = Cooldown;
        else if (Hunt.State == BossChallengeState.NO_GladiatorDontEnough)
            txtTime.Text = $"{WorldInfo.Current.GladiatorMgr.GetGladiatorCount()} / {BossWorldMgr.OPEN_GLADIATOR_COUNT}";
    }

    protected override void OnFrame()
    {
        // The test comes first, so the timer is handed on only during a cooldown. Once that ends,
        // the next Refresh has to come from outside.
        if (IsCoolingDown && Interval.Elapsed(ref refreshTimer, 1)) Refresh();
    }

    private static void OnClick()
    {
        // A state without a case here leaves the tap unanswered.
        switch (Hunt.State)
        {
            case BossChallengeState.NO_GladiatorDontEnough:
                ShowTip("The beast is too powerful, recruit at least {0} gladiators before challenging it!", BossWorldMgr.OPEN_GLADIATOR_COUNT,
                    isWarning: true);
                break;
            case BossChallengeState.NO_FailCD:
                ShowTip("You can only continue the challenge after {0} min!", Cooldown, isWarning: true);
                break;
            case BossChallengeState.NO_WinCD:
                ShowTip("The next Boss will arrive in {0} min!", Cooldown, isWarning: false);
                break;
            case BossChallengeState.YES_CanChallenge:
                WindowMgr.Instance.OpenWindow<FieldWindow>();
                break;
        }
    }

    private static void ShowTip(string key, object value, bool isWarning) => TipWindow.Instance.ShowTip(RefLanguage.GetValueParam(key, value), "OK", isWarning);
}
