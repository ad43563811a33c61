namespace Ludus.Game.Worlds;

/// <summary>The training ground in the scene.</summary>
public sealed class TrainAreaView : BaseSceneView
{
    public TrainAreaView(Node node)
        : base(node) => AddStage("ScarecrowRoot", item => new ScarecrowView(item));
}
