using Ludus.Game.UiMain;

namespace Ludus.Game.Gladiators;

/// <summary>
/// Makes the figures and coins that a school's gladiators throw up ahead, one a frame, so that the first day of a session makes
/// none of them in its frames, nor leaves them to its young collections: the needs texts for the hour at which every gladiator
/// leaves the training ground, each showing a text for each need it gained, all in the same frames; the figures of pay and their
/// bursts of coins for the hours in which the whole school trains, each gladiator paid every two seconds.
/// </summary>
public sealed class PopUpStock
{
    public const string NeedsTemplate = "ShowCount";
    public const string EarningTemplate = "Energy_text";
    public const string CoinTemplate = "Coin";
    public const string Folder = "OtherItem";

    /// <summary>A bonus shows one text for each need, and each text lasts longer than the bonus takes to show them all.</summary>
    private static readonly int TextsPerGladiator = Enum.GetValues<LifeAttributeType>().Length;

    // A figure of pay floats for as long as the next pay takes to come, so two can be up at once, each with its burst of coins.
    private const int EarningsPerGladiator = 2;
    private const int CoinsPerGladiator = 2 * GladiatorView.CoinsPerBurst;

    private int gladiators;
    private Routine? filling;

    public static PopUpStock Current => Stage.Current.Local<PopUpStock>();

    /// <summary>Makes sure that the pop-ups of so many gladiators will be there, under the given node as the first ones would be.</summary>
    public void Reserve(int count, Node parent)
    {
        gladiators = Math.Max(gladiators, count);
        if (filling is not { IsRunning: true })
            filling = CoDelegator.Coroutine(Fill(parent));
    }

    private IEnumerator<Wait> Fill(Node parent)
    {
        while (!parent.IsDestroyed && (Stock<LifeAttributeCountProxy>(NeedsTemplate, gladiators * TextsPerGladiator, parent)
            || Stock<EarnTextProxy>(EarningTemplate, gladiators * EarningsPerGladiator, parent)
            || Stock<MoneyProxy>(CoinTemplate, gladiators * CoinsPerGladiator, parent)))
        {
            yield return Wait.NextFrame;
        }
    }

    // Makes one more of a kind while its pool holds fewer than it should; false once it holds enough.
    private static bool Stock<T>(string template, int count, Node parent) where T : ComponentItem, new()
    {
        var pool = ComponentPoolMgr<T>.GetPool();
        if (pool.Count >= count) return false;
        var item = new T();
        item.SetGO(ObjectPool.Instance.Get(Folder, template, parent, false));
        pool.Stock(item);
        return true;
    }
}
