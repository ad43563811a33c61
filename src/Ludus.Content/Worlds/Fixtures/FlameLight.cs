namespace Ludus.Content.Worlds;

/// <summary>Keeps the light below a flame on exactly while the flame burns.</summary>
internal sealed class FlameLight : Behaviour
{
    private Particles flame = null!;
    private Light light = null!;

    protected override void OnCreated() => (flame, light) = (Node.Require<Particles>(), Node[0].Require<Light>());

    protected override void OnFrame() => light.Enabled = flame.IsPlaying;
}
