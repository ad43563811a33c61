/*
 * Waits for one gladiator and one opponent to arrive, in either order, then starts their duel and
 * spreads them apart. Each arrival stores its fighter and runs the same check, which does nothing
 * until both fields are set. Once the duel has begun both fields are emptied, so the spot can take
 * a new pair.
 */
namespace Ludus.Game.Arena;

/// <summary>A spot in the arena. The duel begins when both fighters have reached it.</summary>
public sealed class BattlePoint : ICanUse, ICanUseInfo
{
    /// <summary>How near a fighter has to get.</summary>
    public const float Reach = 1;

    private const float DuelDistance = 1.8f;
    private const float MountedDuelDistance = 2.3f;

    private readonly CanUseProxy canUse;
    private GladiatorView? gladiatorView;
    private BattleGladiatorView? battleGladiatorView;

    public BattlePoint(Node spot, int index)
    {
        ItemGO = spot;
        Index = index;
        canUse = new CanUseProxy(spot, isRoot: false);
        canUse.SetInfo(this);
    }

    public Node ItemGO { get; }
    public int Index { get; }

    public CanUseProxy GetCanUseProxy() => canUse;

    public bool IsUnlock() => true;

    public void GladiatorArrive(GladiatorView gladiator)
    {
        gladiatorView = gladiator;
        CheckCanBattle();
    }

    public void BattleGladiatorArrive(BattleGladiatorView opponent)
    {
        battleGladiatorView = opponent;
        CheckCanBattle();
    }

    public void Clear() => (gladiatorView, battleGladiatorView) = (null, null);

    private void CheckCanBattle()
    {
        if (gladiatorView is not { } gladiator || battleGladiatorView is not { } opponent)
            return;
        gladiator.StartBattle();
        opponent.StartBattle();
        gladiator.DoLookAt(opponent.GetPos());
        opponent.DoLookAt(gladiator.GetPos());

        // Height is dropped, so that a step in the ground neither counts as distance nor tilts the
        // glide.
        Vector3 apart = (gladiator.GetPos() - opponent.GetPos()).WithY(0);
        // Positive if they stand too close: on foot at 1.2 apart, 1.8 - 1.2 = 0.6 is missing and
        // each glides 0.3 outwards.
        float missing = (gladiator.IsOnHorse() ? MountedDuelDistance : DuelDistance) - apart.Length();
        if (missing > 0)
        {
            gladiator.GlideTo(gladiator.GetPos() + apart.Unit() * (missing / 2));
            opponent.GlideTo(opponent.GetPos() - apart.Unit() * (missing / 2));
        }
        Clear();
    }
}
