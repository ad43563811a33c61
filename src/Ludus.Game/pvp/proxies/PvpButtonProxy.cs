/*
 * Shows on the main screen whether the league can be entered, and answers a tap with entry or an
 * explanation. Init has to run first, since the refreshes use the nodes it looks up. OnOpen then
 * redraws the lock and the glow, each of which can also be refreshed alone.
 */
namespace Ludus.Game.Pvp;

/// <summary>The main screen's way into the league. It glows when a match or a reward is to be had.</summary>
public sealed class PvpButtonProxy : Behaviour
{
    private Label txtTime = null!;
    private Node activeGO = null!, unactiveGO = null!, fxLight = null!;
    private Animator anim = null!;

    private static PvpMgr League => PvpMgr.Instance;

    public void Init()
    {
        Node.Require<Button>().Clicked += OnClick;
        txtTime = Node.Control<Label>("time/Text");
        activeGO = Node.Child("icon (1)");
        unactiveGO = Node.Child("icon");
        fxLight = activeGO.Child("FX_Grade01");
        anim = activeGO.Require<Animator>();
    }

    public void OnOpen()
    {
        RefreshState();
        RefreshFXLight();
    }

    public void RefreshState()
    {
        // Every state but Yes_CanOpenPvp counts as locked, so the plain icon and the label also
        // show while the league is still loading.
        bool isUnlocked = League.State == PVPOpenState.Yes_CanOpenPvp;
        activeGO.Active = isUnlocked;
        unactiveGO.Active = txtTime.Node.Parent!.Active = !isUnlocked;
        if (League.State == PVPOpenState.None)
            Util.SetText(txtTime, "Loading");
        else
            Util.SetText(txtTime, "{0} / {1}", WorldMgr.Instance.GetAllGladiatorCount(), PvpMgr.OPEN_PVP_COUNT);
        // Hiding is done by a scale of 0, which leaves the node itself active.
        RefreshShow();
    }

    // It appears together with the first world's beast hunt.
    public void RefreshShow() =>
        Util.SetScale(Node, WorldMgr.Instance.GetWorldInfo(0)!.BossWorldMgr.saveData.CanChallangeBoss ? 1 : 0);

    public void RefreshFXLight()
    {
        // Until the league is initialised the glow and animation stay as they were.
        if (!League.IsInit)
            return;
        fxLight.Active = League.CanEnterPVP() || PvpRewardMgr.Instance.CanGetReward();
        anim.Play(fxLight.Active ? "pvp_Idle" : "pvp_active");
    }

    private static void OnClick()
    {
        // A tap during a camera move is dropped, not kept for later.
        if (CameraMgr.Instance.CameraIsTween())
            return;
        switch (League.State)
        {
            case PVPOpenState.Yes_CanOpenPvp:
                League.OpenPVP();
                break;
            case PVPOpenState.NO_GladiatorDontEnough:
                Explain(RefLanguage.GetValueParam("When the total number of gladiators reaches {0}, PVP mode will be activated!", PvpMgr.OPEN_PVP_COUNT));
                break;
            case PVPOpenState.None:
                Explain("Please wait, the PVP feature is loading...");
                break;
        }
    }

    private static void Explain(string text) => TipWindow.Instance.ShowTip(text, "OK", isWarning: true);
}
