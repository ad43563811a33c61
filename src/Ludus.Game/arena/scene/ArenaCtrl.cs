/*
 * Finds an arena's gates, battle points and brazier among its child nodes, and runs the visit of a
 * beast from its cage. One message brings the beast out and hides the brazier's mesh, another
 * fells it, and a third, or a direct ClearBoss, returns it to the cage and shows the mesh again.
 * The boss and its cage are set and cleared together, so either both are present or neither is.
 * The messages are heard only between InitMsg and ClearMsg.
 */
namespace Ludus.Game.Arena;

/// <summary>The places of one world's arena: its gates, its battle points, its brazier and the beast of a boss battle.</summary>
public sealed class ArenaCtrl
{
    private const float WakeDelay = 0.5f;
    private const int SlowBossID = 5;

    private readonly List<ArenaDoorView> doorList;
    private readonly Node bossPoint;
    private readonly BrazierProxy brazier;
    private BossCageView? bossCage;

    public ArenaCtrl(Node arena)
    {
        ItemGO = arena;
        bossPoint = arena.Child("BossPoint");
        brazier = new BrazierProxy(arena.Child("brazier02"));
        Node outPointRoot = arena.Child("OutPointRoot");
        // Gates and out points are paired by position, so OutPointRoot needs at least as many
        // children as DoorRoot, in the same order.
        doorList = [.. arena.Child("DoorRoot").Children.Select((gate, i) => new ArenaDoorView(gate, outPointRoot[i]))];
        StepProxy.AddStep([.. arena.Child("BattlePointRoot").Children.Select((spot, i) => new BattlePoint(spot, i))]);
        StepProxy.SetUesItemIndex();
    }

    public Node ItemGO { get; }

    /// <summary>One stage that holds every battle point.</summary>
    public SceneStepProxy StepProxy { get; } = new();
    public BossView? boss { get; private set; }

    public void Enable() => brazier.ShowMesh(true);

    private MessageSet? heard;

    // What this hears while it is on, declared once, so that every handler that it takes on it also takes off.
    private MessageSet Heard => heard ??= new MessageSet()
        .On(Messages.TryShowArenaBoss, OnTryShowArenaBoss)
        .On(Messages.BattleBossDown, OnBattleBossDown)
        .On(Messages.TryRecycleArenaBoss, OnTryRecycleArenaBoss);

    public void InitMsg()
    {
        brazier.InitMsg();
        Heard.Listen();
    }

    public void ClearMsg()
    {
        brazier.ClearMsg();
        Heard.Unlisten();
    }

    public ArenaDoorView GetRandomOutDoor() => doorList[Dice.Range(0, doorList.Count)];

    public BossView? GetBoss() => boss;

    public void ClearBoss()
    {
        // A request to recycle may come when no beast is out, and then the brazier and cages stay
        // untouched.
        if (boss is null)
            return;
        boss.Clear();
        bossCage!.BossReturnCage();
        (boss, bossCage) = (null, null);
        brazier.ShowMesh(true);
    }

    private void OnTryShowArenaBoss()
    {
        WorldInfo world = WorldInfo.Current;
        // A repeated request while a beast is out is ignored; a second view would replace the
        // first, which could then no longer be cleared from here.
        if (boss is not null || !world.ArenaMgr.IsBoutDue())
            return;
        BossCageInfo cage = world.BossCageMgr.GetBattleBossCage();
        // Once a bout is due, the battle cage must hold a beast and have a view, as neither is
        // checked.
        BossTypeInfo kind = cage.GetBoss()!;
        bossCage = cage.View!;
        boss = new BossView(ObjectPool.Instance.Get("Boss", kind.GetBossName(), false));
        boss.SetPoint(bossPoint);
        // The beast is put in its place first and wakes only after the delay.
        boss.After(WakeDelay, boss.BossAwake);
        bossCage.BossToBattle();
        boss.SetAttackCD(kind.BossID == SlowBossID ? BossInfo.SlowAttackCD : BossInfo.UsualAttackCD);
        brazier.ShowMesh(false);
    }

    /// <summary>
    /// The fallen beast stays in the boss property, and GetBoss still returns it, until ClearBoss
    /// runs.
    /// </summary>
    private void OnBattleBossDown() => boss?.Dead();

    private void OnTryRecycleArenaBoss() => ClearBoss();
}
