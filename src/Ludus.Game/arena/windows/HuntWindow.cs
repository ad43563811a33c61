/*
 * Shows one of two panels for the end of a capture, with a pooled model of the beast in it.
 * OpenWindow stores the beast's kind and the result before Open, since OnPreOpen picks the panel,
 * the model and the reveal by them. OnClose gives the model back to the pool. The player then goes
 * home through HuntTrip or, after a reward video, back to the capture state.
 */
namespace Ludus.Game.Arena;

/// <summary>The end of a capture: the beast under a falling cage, or free, with the offer of another try.</summary>
public sealed class HuntWindow : WiredWindow<HuntWindow>
{
    private const int GiantBossID = 5;
    private const float CagedGiantScale = 0.7f;

    /// <summary>The share of the cage's outer size that a caught beast may fill, which keeps it clear of the bars.</summary>
    private const float CageInside = 0.72f;
    private const float TitleStartX = -800;
    private const float TitleEndX = -50;
    private const float CageHeight = 8;
    private const float CageFallTime = 0.5f;
    private const float OkDelay = 0.4f;
    private const float ButtonDelay = 0.2f;

    private Node winGO = null!, loseGO = null!, cageTF = null!;
    private Button btnOK = null!, btnLost = null!, btnTryAgain = null!;
    private UiRect titleRT = null!;
    private BossTypeInfo bossInfo = null!;
    /// <summary>
    /// Borrowed from the pool: set by ShowBeast, and null again once OnClose has returned it.
    /// </summary>
    private Node? bossGO;
    private bool isSuccess;

    public void OpenWindow(BossTypeInfo kind, bool isCaught)
    {
        (bossInfo, isSuccess) = (kind, isCaught);
        Open();
    }

    protected override void InitCtrl()
    {
        winGO = Node.Child("Root/Hunt_victory");
        btnOK = OnClick("Root/Hunt_victory/Btn_Great", GoHome);
        cageTF = winGO.Child("cage/cage_boss");
        titleRT = winGO.Control<UiRect>("tittle");
        loseGO = Node.Child("Root/Hunt_lose");
        btnLost = OnClick("Root/Hunt_lose/Btn_Lost", GoHome);
        btnTryAgain = OnClick("Root/Hunt_lose/Btn_TryAgine", OnTryAgainClick);
    }

    protected override void OnPreOpen()
    {
        winGO.Active = isSuccess;
        loseGO.Active = !isSuccess;
        Node group = isSuccess ? winGO : loseGO;
        ShowBeast(group.Child("cage"));
        RefBossInfo texts = bossInfo.GetRef();
        Util.SetText(group.Control<Label>("Information/txtName"), texts.Name);
        Util.SetText(group.Control<Label>("Information/Text"), texts.Desc);
        CoDelegator.Coroutine(isSuccess ? RevealCatch() : RevealEscape());
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Nothing is on loan, so there is nothing to return; this also keeps a model from being
        // recycled twice.
        if (bossGO is null)
            return;
        // Takes back the Ui layer set in ShowBeast before the pool can lend the model to a scene
        // in the world.
        bossGO.SetLayerDeep(Layers.Default);
        ObjectPool.Instance.Recycle(bossGO, true);
        bossGO = null;
    }

    private void ShowBeast(Node holder)
    {
        bossGO = ObjectPool.Instance.Get("Boss", bossInfo.GetBossName(), holder, true);
        // Set outright rather than multiplied, so a scale left from the model's last use does not
        // add up.
        Util.SetScale(bossGO, isSuccess && bossInfo.BossID == GiantBossID ? CagedGiantScale : 1);
        // Measured after the scale above, so the factor multiplies it: a factor of 0.5 would bring
        // the caged giant from 0.7 to 0.35. A beast that got away has no cage to fit and keeps
        // scale 1.
        if (isSuccess)
            Util.SetScale(bossGO, bossGO.LocalScale.X * ModelFit.Within(ModelFit.Extent(bossGO), ModelFit.Extent(cageTF).Size * CageInside));
        bossGO.SetLayerDeep(Layers.Ui);
        var parts = bossGO.Require<BossGetObjProxy>();
        parts.ShowCords(false);
        // A caught beast is shown disarmed, an escaped one with its weapon.
        parts.ShowWeapon(!isSuccess);
    }

    private IEnumerator<Wait> RevealCatch()
    {
        Util.SetAnchoPosX(titleRT, TitleStartX);
        titleRT.TweenAnchoredX(TitleEndX, Pop.Seconds).Eased(Ease.OutBack);
        Pop.Hide(btnOK.Node);
        // Lifted before the tween starts, so that the cage falls from 8 down to 0 round the beast
        // already standing there.
        Util.SetLocalPosY(cageTF, CageHeight);
        cageTF.TweenLocalPosition(Axis.Y, 0, CageFallTime).Eased(Ease.OutBounce);
        SoundMgr.Instance.PlaySound(SoundNames.CageDrops);
        // The fall takes 0.5 seconds, so the button starts to pop up during the last bounce.
        yield return Wait.Seconds(OkDelay);
        Pop.Show(btnOK.Node);
    }

    /// <summary>
    /// The offer of another try appears after 0.2 seconds, the way home after 0.4.
    /// </summary>
    private IEnumerator<Wait> RevealEscape()
    {
        Pop.Hide(btnTryAgain.Node, btnLost.Node);
        yield return Wait.Seconds(ButtonDelay);
        Pop.Show(btnTryAgain.Node);
        yield return Wait.Seconds(ButtonDelay);
        Pop.Show(btnLost.Node);
    }

    private void GoHome()
    {
        CloseWindow();
        // bossInfo and isSuccess keep their values after the close, so the callback can still use
        // them behind the fade.
        HuntTrip.Return(atHome: isSuccess ? ShowNewCage : null);
    }

    /// <summary>
    /// Return runs this after it has reloaded the world, so the cage's View is looked up in the
    /// world the player comes back to. The last cage and its View must exist by then.
    /// </summary>
    private void ShowNewCage()
    {
        BossCageMgr cages = WorldInfo.Current.BossCageMgr;
        Messages.CameraLookPos.Send(cages.GetLastBossCage()!.View!.ItemGO.Position);
        cages.BurnDiamondOut(randomCage: false, bossInfo.saveData.CageIndex);
    }

    private void OnTryAgainClick() => MyAdManager.Instance.ShowReward(AdType.TryCaptureAgain, () =>
    {
        // The player may have given up before the video ended.
        if (!hasOpen)
            return;
        CloseWindow();
        BossBattleStateMgr.Instance.SwitchState(BossBattleState.CaptureBoss);
    });
}
