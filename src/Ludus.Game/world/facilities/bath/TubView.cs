namespace Ludus.Game.Worlds;

/// <summary>A tub in the scene, whose water runs while somebody bathes.</summary>
public sealed class TubView : UsableItemView
{
    private readonly List<Particles> particleSystems;

    public TubView(Node node)
        : base(node, "Effect_tub")
    {
        particleSystems = [.. node.AllBelow<Particles>()];
        ShowTubFX(false);
    }

    public void ShowTubFX(bool isShow) => particleSystems.SetPlaying(isShow);
}
