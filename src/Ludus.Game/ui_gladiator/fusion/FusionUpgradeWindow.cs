/*
 * Previews an item one merge level up and, once the video is rewarded, writes those figures into
 * the item itself. OpenWindow stores the item before Open, since OnPreOpen builds nextEquip from
 * it; Upgrade then copies from nextEquip and tells the other views to redraw. Nothing here checks
 * that the item can rise, so the caller must: FusionWindow asks CanRise first.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>Offers to raise a freshly fused item once more, for a video.</summary>
public sealed class FusionUpgradeWindow : GladiatorWindow<FusionUpgradeWindow>
{
    private const string Panel = "Root/Win_upgrade/bg";

    private readonly EquipUIItemView preEquipView = new(), nextEquipView = new();
    private Button btnNo = null!, btnAD = null!, btnOK = null!;
    private Node nextSlot = null!;
    private Equip curEquip = null!, nextEquip = null!;

    public void OpenWindow(Equip equip)
    {
        curEquip = equip;
        Open();
    }

    protected override void InitCtrl()
    {
        OnClick($"{Panel}/Btn_Closed", CloseWindow);
        btnNo = OnClick($"{Panel}/BtnLayout/Btn_no", CloseWindow);
        btnOK = OnClick($"{Panel}/Btn_OK", CloseWindow);
        btnAD = OnClick($"{Panel}/BtnLayout/Btn_getIt", () => MyAdManager.Instance.ShowReward(AdType.FusionUpgrade, Upgrade));
        nextSlot = Node.Child($"{Panel}/Content/box/02");
        preEquipView.SetGO(Node.Child($"{Panel}/Content/box/01/EquipItem"));
        nextEquipView.SetGO(nextSlot.Child("EquipItem"));
    }

    protected override void OnPreOpen()
    {
        nextEquip = curEquip.Raised();
        preEquipView.SetData(curEquip);
        nextEquipView.SetData(nextEquip);
        // Undoes the granted look left by an earlier offer.
        ShowGranted(false);
    }

    private void ShowGranted(bool isGranted)
    {
        nextSlot.Child("light").Active = btnOK.Node.Active = isGranted;
        nextSlot.Child("black").Active = btnNo.Node.Active = btnAD.Node.Active = !isGranted;
    }

    private void Upgrade()
    {
        (curEquip.MergeLevel, curEquip.PropertyValue, curEquip.ExtraPropertyValue) = (nextEquip.MergeLevel, nextEquip.PropertyValue,
            nextEquip.ExtraPropertyValue);
        ShowGranted(true);
        nextSlot.Control<Particles>("Effect_fusion").Play();
        Messages.RefreshEquipView.Send();
        // Has FusionWindow rebuild its list, which leaves the item out if this raise took it to
        // the top level. The item must be changed before this is sent.
        Messages.RefreshFusionEquip.Send();
        SoundMgr.Instance.PlaySound(SoundNames.EquipUpgrade);
    }
}
