/*
 * Fills one set of nodes with the amounts, badge, equipment and gladiator that a reward gives a
 * rank. The same code serves list rows and whole panels, so the rank name and gladiator picture
 * may be absent and are looked up as optional. Refresh can be called again with another reward or
 * rank, as it sets the nodes anew.
 */
namespace Ludus.Game.Pvp;

/// <summary>Shows what one rank gets of one reward, on a row of a list or on a panel.</summary>
public sealed class PvpRewardItemView(Node itemGO)
{
    private const string EmptySlot = "Tip_upgrade";

    private readonly Label? txtRankName = Util.GetChildControl<Label>(itemGO, "Btn_name/Text");
    private readonly QVUIObject3D? imgGladiator = Util.GetChildControl<QVUIObject3D>(itemGO, "imgGladiator");
    /// <summary>
    /// Kept in child order, because Refresh matches slots to equipment by index.
    /// </summary>
    private readonly List<Picture> imgEquipList = [.. (itemGO.Find("Rewards/weapon")?.Children ?? default).Select(slot => slot[0].Require<Picture>())];

    public Node ItemGO => itemGO;

    public void Refresh(PvpBaseReward pvpReward, int rank)
    {
        var data = pvpReward.GetRewardData(rank);
        itemGO.Child("Rewards/gold").ShowAmount(data.GetAllGoldRewardValue());
        itemGO.Child("Rewards/fragment").ShowAmount(data.GetAllPieceRewardValue());
        itemGO.Child("Rewards/diamond").ShowAmount(data.GetDiamondReward());
        RankBadge.Show(itemGO.Control<Picture>("badge/Image"), RefRank.Require(rank).IconName);
        Util.SetText(txtRankName, RefRank.Require(rank).RankName);
        foreach (var (index, picture) in imgEquipList.Index())
        {
            // A slot past the end of the equipment gets the empty picture: with 1 item and 3
            // slots, the last 2 do. This also clears icons left by an earlier refresh.
            Util.SetSprite(picture, data.GetEquipReward().ElementAtOrDefault(index)?.GetEquipIconName(-1) ?? EmptySlot, "UI/icon_Equip");
        }

        if (imgGladiator is null) return;
        if (data.HasGladiatorReward())
        {
            imgGladiator.ObjectPrefab = QVUIObject3DMgr.Instance.GetGo("People", "People_PVP");
            imgGladiator.EnableCameraLight = true;
        }

        imgGladiator.Node.Active = data.HasGladiatorReward();
    }
}
