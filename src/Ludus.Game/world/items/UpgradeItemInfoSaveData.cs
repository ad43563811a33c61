namespace Ludus.Game.Worlds;

/// <summary>An item's stored level; 0 while it is not bought.</summary>
public sealed class UpgradeItemInfoSaveData : BaseSaveData
{
    public int level;
}
