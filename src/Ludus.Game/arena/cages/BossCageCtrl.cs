/*
 * Pairs the root's child i with cage record i, dressing the pen first, so the order of children
 * decides which beast lives where.
 */
namespace Ludus.Game.Arena;

/// <summary>The beast cages of a world's scene.</summary>
public sealed class BossCageCtrl(Node root)
{
    public void SetData()
    {
        for (int i = 0; i < root.ChildCount; i++)
        {
            RoomDecor.Dress(root[i], WorldInfo.Current.saveData.DecorSeed, i);
            new BossCageView(root[i]).SetInfo(WorldInfo.Current.BossCageMgr.GetBossCageInfo(i)!);
        }
    }
}
