/*
 * Binds the arena's scene nodes to item views, one family for each path, and fills the stands when
 * a battle message arrives. The listener lives between InitMsg and ClearMsg, which have to be
 * called as a pair.
 */
namespace Ludus.Game.Worlds;

/// <summary>The arena's stands and decorations in the scene.</summary>
public sealed class ArenaSceneView : BaseSceneView
{
    public ArenaSceneView(Node node)
        : base(node)
    {
        // Kept, unlike the other families, because the battle handler needs these views.
        spectatorList = AddFamily("Upgrade/Spectator", item => new SpectatorView(item));
        AddFamily("Upgrade/Pennant", item => new PennantView(item));
        AddFamily("Upgrade/Flag", item => new FlagView(item));
        AddFamily("Upgrade/Statue", item => new ArenaStatueView(item));
    }

    public List<SpectatorView> spectatorList { get; }

    public override void InitMsg()
    {
        base.InitMsg();
        Messages.GladiatorBattle.Listen(OnGladiatorBattle);
    }

    public override void ClearMsg()
    {
        base.ClearMsg();
        Messages.GladiatorBattle.Unlisten(OnGladiatorBattle);
    }

    /// <summary>
    /// The gladiator is ignored. Figures already shown are left as they are, but the delay before
    /// the stands check for a finished fight starts again.
    /// </summary>
    private void OnGladiatorBattle(GladiatorInfo? gladiator) => spectatorList.ForEach(stands => stands.ShowWatchGladiator());
}

/// <summary>A pennant in the scene.</summary>
public sealed class PennantView(Node node) : BaseUpgradeItemView(node, node.Child("flag_01"));

/// <summary>A flag in the scene.</summary>
public sealed class FlagView(Node node) : BaseUpgradeItemView(node, node.Child("flag_00/flag_00/LevelRoot"));

/// <summary>A statue in the scene.</summary>
public sealed class ArenaStatueView(Node node) : BaseUpgradeItemView(node, node.Child("statue"));
