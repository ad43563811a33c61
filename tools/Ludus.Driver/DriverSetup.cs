namespace Ludus.Driver;

/// <summary>The circumstances of a driven run. The same setup gives the same run.</summary>
public sealed record DriverSetup
{
    /// <summary>The device's locale in every run that names none.</summary>
    public static string DefaultLanguage { get; set; } = "en";

    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>A Wednesday morning. The player's zone is UTC.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 11, 10, 0, 0, TimeSpan.Zero);

    public string Language { get; init; } = DefaultLanguage;

    public Vector2 ViewportSize { get; init; } = new(750, 1334);

    /// <summary>
    /// Begins as the game's window does: the content is made on another thread while the store loads, the saves are read on
    /// others from then on, and the <see cref="Preloader"/> begins with the first scene.
    /// </summary>
    public bool Preloads { get; init; }

    /// <summary>Null for a scratch folder that is deleted afterwards.</summary>
    public string? SaveFolder { get; init; }
}
