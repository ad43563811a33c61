/*
 * Takes a model from the pool for one gladiator, dresses it on a stand and drives its animator.
 * The constructor clears the stand first, and models go back to the pool through Vacate, which
 * works on the stand and not on this object. An instance can therefore outlive its place on the
 * stand, which is why CoPlayAnim checks the parent before it plays.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>A gladiator's dressed model in a window.</summary>
public sealed class GladiatorModle
{
    private readonly BaseGladiatorAnimCtrl animCtrl = new();
    private readonly GladiatorEquipView equipView = new();
    private readonly Node stand;

    public GladiatorModle(GladiatorInfo info, Node stand, bool showWeapon)
    {
        Vacate(stand);
        (Info, this.stand) = (info, stand);
        ItemGO = ObjectPool.Instance.GetUIGO("People", info.GetModelName(), stand, isResetPos: true, isOrigin: false);
        Util.SetScale(ItemGO, 1);
        animCtrl.SetAnim(ItemGO.GetBelow<Animator>()!);
        equipView.SetGO(ItemGO);
        equipView.SetInfo(info);
        equipView.ShowWeaponAndShield(showWeapon);
    }

    public Node ItemGO { get; }

    public GladiatorInfo Info { get; }

    /// <summary>Sends whoever is on a stand back to the pool.</summary>
    public static void Vacate(Node stand)
    {
        while (stand.ChildCount > 0) ObjectPool.Instance.RecycleUIGO(stand[0], isReset: true, isOrigin: false);
    }

    public void UseController(string name) => animCtrl.GetAnim().Controller = AssetMgr.Instance.GetRuntimeAnimatorController("Anim", name)!;

    public void RefreshAllEquip() => equipView.RefreshAll();

    public void SetAnim(string state) => animCtrl.SetAnimImm(state);

    /// <summary>Plays a state from a fresh start, as soon as the model is on screen.</summary>
    public IEnumerator<Wait> CoPlayAnim(string state)
    {
        // The wait also ends when the model leaves its stand; otherwise a model recycled before it
        // was shown could keep the routine waiting. The check below then gives up, as the pooled
        // node may already serve another gladiator.
        if (!ItemGO.IsShown) yield return Wait.Until(() => ItemGO.IsShown || ItemGO.Parent != stand);
        if (ItemGO.Parent != stand) yield break;
        var looks = Info.GladiatorData.saveData;
        animCtrl.Rebind();
        // Both indexes are set before the state starts, so that it begins with this gladiator's
        // own values.
        animCtrl.SetFloat("IdleIndex", looks.SpID);
        animCtrl.SetFloat("NormalIdleIndex", (int)looks.bodyType);
        SetAnim(state);
    }
}
