namespace Ludus.Game.Worlds;

/// <summary>An item with places where gladiators stand, sit or lie to use it.</summary>
public abstract class UsableItemView(Node node, Node levelRoot, CanUseProxy canUse, string upgradeEffect)
    : BaseUpgradeItemView(node, levelRoot, upgradeEffect), ICanUse
{
    /// <summary>An item of the usual shape, with a place for each child of its point root.</summary>
    protected UsableItemView(Node node, string upgradeEffect)
        : this(node, node.Child("LevelRoot"), new CanUseProxy(node.Child("GladiatorPointRoot"), true), upgradeEffect)
    {
    }

    public CanUseProxy GetCanUseProxy() => canUse;

    public override void SetData(BaseUpgradeItemInfo item)
    {
        base.SetData(item);
        canUse.SetInfo((ICanUseInfo)item);
    }
}
