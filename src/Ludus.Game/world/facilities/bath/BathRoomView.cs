namespace Ludus.Game.Worlds;

/// <summary>The bath room in the scene. A visit has three stages: sink, toilet and tub.</summary>
public sealed class BathRoomView : BaseSceneView
{
    public BathRoomView(Node node)
        : base(node)
    {
        AddStage("Sink", item => new SinkView(item));
        AddStage("Toilet", item => new ToiletView(item));
        AddStage("Tub", item => new TubView(item));
    }
}

/// <summary>A sink in the scene.</summary>
public sealed class SinkView(Node node) : UsableItemView(node, "Effect_basin");

/// <summary>A toilet in the scene.</summary>
public sealed class ToiletView(Node node) : UsableItemView(node, "Effect_toilet");
