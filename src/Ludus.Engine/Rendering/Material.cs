namespace Ludus.Engine;

/// <summary>How a surface is drawn. Changing a material changes everything that uses it.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    /// <summary>Multiplies the vertex colours. Its alpha counts unless the material is opaque.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added to the surface, for highlights.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Blend Blend { get; init; }

    /// <summary>False shows the colours as they are, by day and night.</summary>
    public bool Lit { get; init; } = true;

    public bool TwoSided { get; init; }

    /// <summary>Plain lit vertex colours. Shared by everything that names no other material, so never change it.</summary>
    public static Material Plain { get; } = new("Plain");

    /// <summary>A twin that can be changed by itself.</summary>
    public Material Copy(string? name = null) => new(name ?? Name) { Tint = Tint, Emission = Emission, Blend = Blend, Lit = Lit, TwoSided = TwoSided };
}

public enum Blend { Opaque, Alpha, Additive }
