/*
 * Puts a stable horse's model into the arena, dresses it to match its record and walks it about.
 * GladiatorOn places and shows it, MoveToPos orders walks, and GladiatorOff stops and hides it. A
 * walk first waits out a short delay in comingWalk and then passes to the mover, and CurrentWalk
 * covers both phases. Only a shown horse feeds its animation.
 */
namespace Ludus.Game.Gladiators;

/// <summary>A stable horse while a gladiator rides it in the arena.</summary>
public sealed class GladiatorHorseView
{
    /// <summary>How far a rider's clips lift him above his seat point, which is at hoof level.</summary>
    public const float SaddleLift = 0.6f;

    private const float speed = 6;
    private const float StartDelay = 0.1f;
    private const int FirstDiamondCoat = 3;

    private readonly Node gladiatorPoint;
    private readonly Node coinSkinRoot;
    private readonly Node diamondSkinRoot;
    private Walk? comingWalk;
    private DelayHandle? start;

    public GladiatorHorseView(Node model, HorseInfo item)
    {
        ItemGO = model;
        info = item;
        coinSkinRoot = model.Child("knight_04/CoinSkinRoot");
        diamondSkinRoot = model.Child("knight_04/DiamondSkinRoot");
        gladiatorPoint = model.Require<GetObjectProxy>().obj1;
        animCtrl.SetAnim(model.Child("knight_04").Require<Animator>());
        moveProxy = model.GetOrAdd<MoveProxy>();
        moveDisProxy = model.GetOrAdd<MoveDisProxy>();
    }

    public Node ItemGO { get; }
    public HorseInfo info { get; }
    public PeopleAnimCtrl animCtrl { get; } = new();
    public MoveProxy moveProxy { get; }
    public MoveDisProxy moveDisProxy { get; }
    public bool IsShow { get; private set; }

    /// <summary>The walk under way or about to begin.</summary>
    public Walk? CurrentWalk => comingWalk ?? moveProxy.CurrentWalk;

    public Node GetGladiatorPoint() => gladiatorPoint;

    public void m_Update()
    {
        if (IsShow)
            animCtrl.SetMove(moveDisProxy.GetIntervalDis());
    }

    public void GladiatorOn(Node point)
    {
        moveProxy.PlaceAt(point);
        Show(true);
    }

    public void GladiatorOff()
    {
        Show(false);
        // The model is parked under the pool's node rather than recycled, because
        // GladiatorHorseMgr keeps this view for the next ride.
        SetParent(ObjectPool.Instance.poolTrans);
    }

    public void SetParent(Node parent) => ItemGO.MoveUnder(parent);

    public void MoveToPos(Vector3 target, Action? onArrival, float reach)
    {
        // This cancels a delayed start as well as a running walk, so an earlier order cannot take
        // over from the new one.
        Stop();
        comingWalk = new Walk(target, onArrival, reach);
        start = TimeDelayCtrl.Instance.AddDelay(StartDelay, () =>
        {
            (comingWalk, start) = (null, null);
            // The pending fields are emptied first, so that a new order given from onArrival would
            // not have its own entries wiped.
            moveProxy.StartMoveByAI(target, speed, onArrival, reach);
        }, changeWorldStop: true);
    }

    public void Stop()
    {
        start?.Stop();
        (comingWalk, start) = (null, null);
        moveProxy.Clear();
    }

    private void Show(bool show)
    {
        ItemGO.Active = IsShow = show;
        // Refreshing at each showing picks up a level that changed since the last ride.
        if (show)
            RefreshView();
        else
            Stop();
    }

    private void RefreshView()
    {
        bool isCoinHorse = info.GroupID == 0;
        coinSkinRoot.Active = isCoinHorse;
        diamondSkinRoot.Active = !isCoinHorse;
        Node skins = isCoinHorse ? coinSkinRoot : diamondSkinRoot;
        // Levels count from 1 and children from 0, so level 2 shows child 1.
        for (int i = 0; i < skins.ChildCount; i++)
            skins[i].Active = info.Level == i + 1;

        // If no child matches the level, the first one takes the material, although it stays
        // hidden.
        Node skin = skins.Children.FirstOrDefault(child => child.Active) ?? skins[0];
        // Coin horses share one coat; for the others index 0 gives "horse03" and index 2 gives
        // "horse05".
        string coat = isCoinHorse ? "horse01_2" : $"horse0{info.Index + FirstDiamondCoat}";
        skin.Require<Visual>().Material = AssetMgr.Instance.GetMaterial("Materials", coat)!;
    }
}
