namespace Ludus.Engine;

/// <summary>Everything from outside that a stage depends on, so that a run can be repeated.</summary>
public sealed record StageSetup
{
    public Catalog Catalog { get; init; } = new();

    public SettingsStore Store { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The player's language as a tag such as "de" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The game area in pixels.</summary>
    public Vector2 ViewportSize { get; init; } = new(750, 1334);

    public Mixer Mixer { get; init; } = new();
}
