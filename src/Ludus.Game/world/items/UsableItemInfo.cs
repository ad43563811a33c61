namespace Ludus.Game.Worlds;

/// <summary>An item that gladiators use. The first of its family is free, so that a new school works.</summary>
public abstract class UsableItemInfo(ItemSlot slot) : BaseUpgradeItemInfo(slot), ICanUseInfo
{
    protected override void Load()
    {
        base.Load();
        if (Index == 0 && !IsUnlock())
        {
            GrantFirstLevel();
        }
    }

    protected virtual void GrantFirstLevel()
    {
        Level = 1;
        SDKEvent();
    }
}
