namespace Ludus.Game.Gladiators;

/// <summary>The attachment points of a model, set by its template. A model fills in those that it has.</summary>
public sealed class GetObjectProxy : Behaviour
{
    public Node ShieldRoot { get; set; } = null!;

    /// <summary>Where the shield hangs while both hands hold the weapon.</summary>
    public Node ShieldRoot2 { get; set; } = null!;
    public Node MustacheRoot { get; set; } = null!;
    public Node? HairRoot { get; set; }
    public Node HelmetRoot { get; set; } = null!;
    public Node WeaponRoot { get; set; } = null!;
    public Node WeaponRoot2 { get; set; } = null!;
    public Node Shoulder_L_Root { get; set; } = null!;
    public Node Shoulder_R_Root { get; set; } = null!;

    /// <summary>A cleaner's walking broom, a horse's saddle or a fighter's rope hand.</summary>
    public Node obj1 { get; set; } = null!;

    /// <summary>A cleaner's sweeping broom.</summary>
    public Node obj2 { get; set; } = null!;
}
