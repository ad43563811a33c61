namespace Ludus.Game.UiGladiator;

/// <summary>A slot of the fusion window: for an ingredient, or for the result.</summary>
public sealed class MergeGridView(Node ItemGO)
{
    private FusionEquipItemView? equipItemView;

    public Equip? Item => equipItemView?.equip;

    public void SetEquipItemView(Equip item)
    {
        Clear();
        equipItemView = FusionEquipItemView.Take(ItemGO, item, isInGrid: true);
        equipItemView.ItemGO.MakeFirstSibling();
    }

    public void Clear()
    {
        equipItemView?.Clear();
        equipItemView = null;
    }
}
