/*
 * Holds the colours that one look is painted with, beside a handful of fixed ones shared through
 * static fields. The per-look colours are required and init-only, so an initialiser that leaves
 * one out doesn't compile, and none can be reassigned later. Blossom picks a flower colour by a
 * seed or counter.
 */
namespace Ludus.Content.Worlds;

/// <summary>The colours of one look.</summary>
public sealed record Palette
{
    public static readonly Color Gold = Color.Rgb(0xF4BE3A), Iron = Color.Rgb(0x565B66), Bronze = Color.Rgb(0xB9803C), Bone = Color.Rgb(0xF1E6CB);
    public static readonly Color Straw = Color.Rgb(0xE6C161), Rope = Color.Rgb(0xCBAA72), Marble = Color.Rgb(0xF3EFE6), Soot = Color.Rgb(0x3A2A26);
    public static readonly Color Foam = Color.Rgb(0xE4F8FA), Lamplight = Color.Rgb(0xFFC45E);

    public required Color Land { get; init; }
    public required Color LandLight { get; init; }
    public required Color LandDark { get; init; }

    /// <summary>What grows where it is watered, inside the walls.</summary>
    public required Color Lawn { get; init; }

    public required Color Earth { get; init; }
    public required Color Sand { get; init; }
    public required Color Paving { get; init; }
    public required Color Rock { get; init; }
    public required Color Stone { get; init; }
    public required Color Trim { get; init; }
    public required Color Plaster { get; init; }
    public required Color Roof { get; init; }
    public required Color Wood { get; init; }
    public required Color DarkWood { get; init; }
    public required Color Clay { get; init; }

    /// <summary>The school's own colour, on banners and awnings.</summary>
    public required Color Cloth { get; init; }

    public required Color Accent { get; init; }
    public required Color Linen { get; init; }
    public required Color Leaf { get; init; }
    public required Color LeafLight { get; init; }
    public required Color Water { get; init; }
    public required Color[] Blossoms { get; init; }

    /// <summary>
    /// Wraps the index round the array, so callers can pass a raw seed: with four blossoms, 5 gives
    /// the second, and so does -5, as the sign is dropped first. An empty array throws on the
    /// remainder, int.MinValue on Abs.
    /// </summary>
    public Color Blossom(int index) => Blossoms[Math.Abs(index) % Blossoms.Length];
}
