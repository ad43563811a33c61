using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Sets up the shader that lights meshes, in the cheapest variant that a view allows.</summary>
internal sealed class LitPass(GL gl) : IDisposable
{
    private const int MaxLamps = 32;
    private const float FlickerDepth = 0.06f;

    private readonly Dictionary<(bool Shadows, bool Lamps), ShaderProgram> variants = [];
    private readonly List<Lamp> lamps = [];
    private readonly Vector4[] lampUniforms = new Vector4[2 * MaxLamps];
    private ShaderProgram program = null!;

    /// <param name="layerMask">Point lights shine if they light one of these layers.</param>
    public void Begin(in View view, in Daylight daylight, int layerMask, ShadowMap? shadows)
    {
        // The shader's waves all repeat after a turn, and stay exact however long the game runs.
        float time = FrameClock.Time % MathF.Tau;
        GatherLamps(view, daylight.LampStrength, layerMask, time);
        var variant = (Shadows: shadows is not null, Lamps: lamps.Count > 0);
        if (!variants.TryGetValue(variant, out program!))
        {
            variants[variant] = program = new ShaderProgram(gl, "Lit", variant.Shadows ? "SHADOWS" : "NO_SHADOWS", variant.Lamps ? $"LAMPS {MaxLamps}" : "NO_LAMPS");
        }
        program.Use();
        program.Set("worldToClip", view.WorldToClip);
        program.Set("toViewer", -view.Forward);
        program.Set("toSun", -daylight.Direction);
        program.Set("sunColor", daylight.Sun);
        program.Set("skyColor", daylight.Sky);
        program.Set("groundColor", daylight.Ground);
        program.Set("shadeSaturation", daylight.ShadeSaturation);
        program.Set("time", time);
        shadows?.Supply(program);
    }

    /// <summary>Hands the shader the point lights that reach what is drawn next; all of them if no bounds are given.</summary>
    public void LightUp(Bounds? bounds = null)
    {
        if (lamps.Count == 0) return;
        int count = 0;
        foreach (var lamp in lamps)
        {
            if (count == MaxLamps) break;
            if (bounds is { } box && Vector3.Distance(box.Nearest(lamp.Position), lamp.Position) >= lamp.Range) continue;
            lampUniforms[2 * count] = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
            lampUniforms[2 * count++ + 1] = lamp.Color.AsVector4();
        }
        program.Set("lampCount", count);
        program.Set("lamps", lampUniforms);
    }

    public void Dispose()
    {
        foreach (var variant in variants.Values) variant.Dispose();
    }

    private void GatherLamps(in View view, float strength, int layerMask, float time)
    {
        lamps.Clear();
        foreach (var light in RenderScene.Current.Lights)
        {
            var position = light.Node.Position;
            if (light.Kind != LightKind.Point || (light.LayerMask & layerMask) == 0 || !view.Sees(Bounds.Around(position, new Vector3(2 * light.Range)))) continue;
            float flicker = 1 + FlickerDepth * MathF.Sin(time * 11 + position.X) * MathF.Sin(time * 7 + position.Z);
            lamps.Add(new Lamp(position, light.Range, Daylight.Linear(light.Color) * (light.Intensity * strength * flicker)));
        }
        if (lamps.Count > MaxLamps) lamps.Sort(static (a, b) => b.Range.CompareTo(a.Range));
    }

    private readonly record struct Lamp(Vector3 Position, float Range, Vector3 Color);
}
