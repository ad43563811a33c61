/*
 * Lists the pooled bubbles on show, so that callers can ask whether one is out or which belongs to
 * a cage. A bubble leaves the list through its own Clear, which recycles it and calls
 * RemoveBubbleDiamond.
 */
namespace Ludus.Game.Arena;

/// <summary>The diamond bubbles that float over a world's caged beasts.</summary>
public sealed class BubbleDiamondCtrl(Node root)
{
    private const float Height = 4;

    private readonly List<BubbleDiamondProxy> bubbleDiamondList = [];

    public void AddBubbleDiamond(BossCageInfo cage)
    {
        var bubble = ObjectPool.Instance.Get("UI", "bubble_diamond", root, false).GetOrAdd<BubbleDiamondProxy>();
        // The cage needs a view here; BurnDiamondOut makes sure of it by requiring HasBossInCage.
        bubble.Show(this, cage.View!.ItemGO.Position + Vector3.UnitY * Height, cage);
        bubbleDiamondList.Add(bubble);
    }

    public bool HasBubbleDiamond() => bubbleDiamondList.Count > 0;

    public BubbleDiamondProxy? GetBubbleDiamond() => bubbleDiamondList.FirstOrDefault();

    public BubbleDiamondProxy? GetBubbleDiamond(BossCageInfo cage) => bubbleDiamondList.Find(bubble => bubble.cageInfo == cage);

    public void RemoveBubbleDiamond(BubbleDiamondProxy bubble) => bubbleDiamondList.Remove(bubble);
}
