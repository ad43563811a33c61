namespace Ludus.Game.Core;

/// <summary>A pooled item whose node is shown for exactly as long as the item is in use.</summary>
public abstract class ShownComponentItem : ComponentItem
{
    public override void Show()
    {
        base.Show();
        if (HasGO)
            ItemGO.Active = true;
    }

    public override void ClearData()
    {
        base.ClearData();
        ItemGO.Active = false;
    }
}
