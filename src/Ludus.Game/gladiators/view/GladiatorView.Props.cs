/*
 * Shows what a gladiator earns, gains and carries, using pooled objects. ShowCoin and
 * ShowAddLifeAttributeCount start coroutines that bring up one pop-up after another and stop once
 * the view is no longer bound. The bowl in foodGO is taken by GetFood, set down by PutFood and
 * recycled by RemoveFood, and the carrying layer of the animation is raised from the first until
 * either of the others.
 */
namespace Ludus.Game.Gladiators;

// Rising texts, coins and the food bowl.
public sealed partial class GladiatorView
{
    private const string PropFolder = "OtherItem";
    private const float showCoinInterval = 0.1f;
    private const float burstInterval = 0.06f;
    private const float showAddLifeAttributeInterval = 0.3f;
    private const float TextHeight = 2.2f;
    private const float TextScatter = 0.5f;
    internal const int CoinsPerBurst = 4;
    private const float MinCoinJump = 0.5f;
    private const float MaxCoinJump = 1.8f;
    private const int CarryLayer = 1;

    private static readonly Vector3 BowlOnTable = new(0, -0.25f, 0.15f);

    private Node foodPoint = null!;
    private Node? foodGO;

    public void ShowCoin(double value, int count) => CoDelegator.Coroutine(CoShowCoin(count, value));

    public void GetFood()
    {
        // MoveToDinnerHall and SetEat both call this, so a bowl already in hand is kept.
        if (foodGO is not null)
            return;
        foodGO = ObjectPool.Instance.Get(PropFolder, "food", foodPoint, true);
        animCtrl.SetLayerWeight(CarryLayer, 1);
    }

    private void PutFood()
    {
        animCtrl.SetLayerWeight(CarryLayer, 0);
        // Needs a bowl, which is why SetEat calls GetFood just before.
        foodGO!.LocalPosition = BowlOnTable;
    }

    private void RemoveFood()
    {
        if (foodGO is null)
            return;
        ObjectPool.Instance.Recycle(foodGO, true);
        foodGO = null;
        animCtrl.SetLayerWeight(CarryLayer, 0);
    }

    private void ShowAddLifeAttributeCount(IReadOnlyDictionary<LifeAttributeType, float> bonus)
    {
        // A copy, as the caller's map changes with the next preview. Every gladiator that trains is paid at the same hour,
        // so this is a plain loop: a query would be compiled in that frame.
        var texts = new KeyValuePair<LifeAttributeType, float>[bonus.Count];
        int shown = 0;
        foreach (var need in bonus)
        {
            // Zero entries are dropped and the rest packed to the front: 5, 0 and 2 fill two of
            // three slots, so the count goes along with the array.
            if (need.Value != 0)
                texts[shown++] = need;
        }
        CoDelegator.Coroutine(CoShowAddLifeAttribute(texts, shown));
    }

    private IEnumerator<Wait> CoShowCoin(int count, double value)
    {
        // A value of 100 with a count of 5 gives five texts of 20, a tenth of a second apart, each
        // with its own burst of four coins. A count of zero shows nothing and never reaches the
        // division.
        for (int i = 0; i < count && IsBound; i++)
        {
            var offset = new Vector3(Dice.Range(-TextScatter, TextScatter), TextHeight + Lift, Dice.Range(-TextScatter, TextScatter));
            ComponentPoolMgr<EarnTextProxy>.GetWithGO(PopUpStock.Folder, PopUpStock.EarningTemplate, World.OtherRoot)
                .Show(ItemGO.Position + offset, value / count);
            CoDelegator.Coroutine(CoBurstCoin());
            yield return Wait.Seconds(showCoinInterval);
        }
    }

    private IEnumerator<Wait> CoBurstCoin()
    {
        for (int i = 0; i < CoinsPerBurst && IsBound; i++)
        {
            ComponentPoolMgr<MoneyProxy>.GetWithGO(PopUpStock.Folder, PopUpStock.CoinTemplate, World.OtherRoot)
                .Init(ItemGO.Position + Vector3.UnitY, null, MinCoinJump, MaxCoinJump);
            yield return Wait.Seconds(burstInterval);
        }
    }

    private IEnumerator<Wait> CoShowAddLifeAttribute(KeyValuePair<LifeAttributeType, float>[] bonus, int count)
    {
        for (int i = 0; i < count && IsBound; i++)
        {
            ComponentPoolMgr<LifeAttributeCountProxy>.GetWithGO(PopUpStock.Folder, PopUpStock.NeedsTemplate, World.OtherRoot)
                .ShowLifeAttributeCount(ItemGO.Position + Vector3.UnitY * TextHeight, bonus[i].Value, bonus[i].Key);
            yield return Wait.Seconds(showAddLifeAttributeInterval);
        }
    }
}
