using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Sets up the shader that lights meshes, in the cheapest variant that a view allows.</summary>
internal sealed class LitPass(GL gl) : IDisposable
{
    private readonly Dictionary<(bool Shadows, bool Lamps), ShaderProgram> variants = [];

    /// <param name="stillShadows">Shadows of the still scenery only, without those of what moves.</param>
    public void Begin(in View view, in Daylight daylight, ShadowMap? shadows = null, LampMap? lamps = null, bool stillShadows = false)
    {
        var variant = (Shadows: shadows is not null, Lamps: lamps is not null);
        if (!variants.TryGetValue(variant, out var program))
        {
            variants[variant] = program = new ShaderProgram(gl, "Lit", variant.Shadows ? "SHADOWS" : "NO_SHADOWS", variant.Lamps ? "LAMPS" : "NO_LAMPS");
        }
        program.Use();
        program.Set("worldToClip", view.WorldToClip);
        program.Set("toViewer", -view.Forward);
        program.Set("toSun", -daylight.Direction);
        program.Set("sunColor", daylight.Sun);
        program.Set("skyColor", daylight.Sky);
        program.Set("groundColor", daylight.Ground);
        program.Set("shadeSaturation", daylight.ShadeSaturation);
        // The shader's waves all repeat after a turn, and so stay exact however long the game runs.
        program.Set("time", FrameClock.Time % MathF.Tau);
        shadows?.Supply(program, stillShadows);
        lamps?.Supply(program);
    }

    public void Dispose()
    {
        foreach (var variant in variants.Values) variant.Dispose();
    }
}
