namespace Ludus.Game.Gladiators;

/// <summary>
/// Makes the rising needs texts of a school ahead, one a frame, so that the hour at which every gladiator leaves the training
/// ground makes none: each of them shows a text for each need it gained, all in the same frames.
/// </summary>
public sealed class NeedsTextStock
{
    public const string Template = "ShowCount";
    private const string Folder = "OtherItem";

    /// <summary>A bonus shows one text for each need, and each text lasts longer than the bonus takes to show them all.</summary>
    private static readonly int TextsPerGladiator = Enum.GetValues<LifeAttributeType>().Length;

    private int wanted;
    private Routine? filling;

    public static NeedsTextStock Current => Stage.Current.Local<NeedsTextStock>();

    /// <summary>Makes sure that texts for so many gladiators will be there, under the given node as the first ones would be.</summary>
    public void Reserve(int gladiators, Node parent)
    {
        wanted = Math.Max(wanted, gladiators * TextsPerGladiator);
        if (filling is not { IsRunning: true })
            filling = CoDelegator.Coroutine(Fill(parent));
    }

    private IEnumerator<Wait> Fill(Node parent)
    {
        var pool = ComponentPoolMgr<LifeAttributeCountProxy>.GetPool();
        while (pool.Count < wanted && !parent.IsDestroyed)
        {
            var text = new LifeAttributeCountProxy();
            text.SetGO(ObjectPool.Instance.Get(Folder, Template, parent, false));
            pool.Stock(text);
            yield return Wait.NextFrame;
        }
    }
}
