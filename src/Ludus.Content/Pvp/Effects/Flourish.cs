namespace Ludus.Content.Pvp;

/// <summary>Makes a model in an effect spring up when shown, turn, and shrink away when its time is over.</summary>
internal sealed class Flourish(float degreesPerSecond = 0, float seconds = Emitter.Forever, float delay = 0) : Behaviour
{
    private const float PopTime = 0.18f, Overshoot = 0.5f, Smallest = 0.001f;

    private float age;

    protected override void OnShown() => Show(-delay);

    protected override void OnFrame() => Show(age + FrameClock.Delta);

    private void Show(float time)
    {
        age = time;
        float grown = Maths.Clamp01(age / PopTime), left = Maths.Clamp01((seconds - age) / PopTime);
        Node.LocalScale = new Vector3(MathF.Max((grown + MathF.Sin(grown * MathF.PI) * Overshoot) * left, Smallest));
        Node.LocalEuler = new Vector3(0, age * degreesPerSecond, 0);
    }
}
