/*
 * Shows one upgrade item as a cell and turns a press on it into the facility's selection. SetGO
 * binds the controls, SetInfo then gives the cell its item, and only after that can Refresh run,
 * since it reads that item. The selection is kept in the item's sceneInfo, so a cell holds no
 * selected flag and works it out on each Refresh.
 */
using System.Globalization;
namespace Ludus.Game.UiMain;

/// <summary>The cell of one item in the upgrade window.</summary>
public sealed class UpgradeSceneItem : ShownComponentItem
{
    private const float TintSeconds = 0.25f;

    private static readonly Color bg_lock_color = Color.Hex("#485F82");
    private static readonly Color bg_select_color = Color.Hex("#0077FF");
    private static readonly Color bg_unselect_color = Color.Hex("#4D78B7");
    private static readonly Color icon_lock_color = Color.Hex("#7B98AD");
    private static readonly Color icon_select_color = Color.Hex("#FFFFFF");
    // An icon keeps its own colours unless it is locked: a cyan wash made every item one teal picture.
    private static readonly Color icon_unselect_color = Color.Hex("#FFFFFF");

    private Picture imgBG = null!;
    private Picture imgIcon = null!;
    private Label txtUpNum = null!;
    private Label txtMaxNum = null!;
    private BaseUpgradeItemInfo info = null!;

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        imgBG = go.Control<Picture>("bg");
        imgIcon = go.Control<Picture>("icon");
        txtUpNum = go.Control<Label>("number_up/Text");
        txtMaxNum = go.Control<Label>("number_max/Text");
        go.Require<Button>().Clicked += OnClick;
    }

    /// <summary>
    /// Moves the node out of the window's box to the pool's own parent, so a recycled cell no
    /// longer takes a place among the items on show.
    /// </summary>
    public override void ClearData()
    {
        base.ClearData();
        ItemGO.MoveUnder(ObjectPool.Instance.poolTrans);
    }

    public void SetInfo(BaseUpgradeItemInfo item)
    {
        info = item;
        Util.SetSprite(imgIcon, item.refUpgradeItem.IconName, UpgradeSceneWindow.IconAtlas);
        txtMaxNum.Text = item.refUpgradeItem.MaxLevel.ToString(CultureInfo.InvariantCulture);
        Util.SetScale(ItemGO, 1);
        Util.SetLocalPosZ(ItemGO, 0);
    }

    public void Refresh()
    {
        // A built item below its maximum shows only number_up, an unbuilt one shows number_add,
        // and a maxed one shows number_max with Text_tip.
        txtUpNum.Text = info.Level.ToString(CultureInfo.InvariantCulture);
        txtMaxNum.Node.Parent!.Active = ItemGO.Child("Text_tip").Active = info.IsMax();
        txtUpNum.Node.Parent!.Active = info.IsUnlock() && !info.IsMax();
        ItemGO.Child("number_add").Active = !info.IsUnlock();
        Select(info == info.sceneInfo.CurSelectInfo);
    }

    private void Select(bool isSelect)
    {
        // Selection is tested before the lock, so a locked item that is selected takes the
        // selected colours, not the locked ones.
        var (background, icon) = isSelect ? (bg_select_color, icon_select_color)
            : info.IsUnlock() ? (bg_unselect_color, icon_unselect_color)
            : (bg_lock_color, icon_lock_color);
        imgBG.TweenColor(background, TintSeconds);
        imgIcon.TweenColor(icon, TintSeconds);
    }

    // A selection made while the window slides away would keep the camera from returning.
    private void OnClick()
    {
        if (UpgradeSceneWindow.Instance.hasOpen) info.sceneInfo.CurSelectInfoChange(info);
    }
}
