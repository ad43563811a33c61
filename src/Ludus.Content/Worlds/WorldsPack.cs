/*
 * Fills the catalog with templates and materials by path, passing a factory for each instead of a
 * finished object. Every look brings a world, its dormitory built and locked, a burst and a cart;
 * shared figures, litter, bursts and materials follow. Paths are assembled from look indexes,
 * names and kinds, so changing one of those moves its entry.
 */
namespace Ludus.Content.Worlds;

/// <summary>Registers the three worlds and what the game adds to them.</summary>
internal static class WorldsPack
{
    private static readonly string[] PurchaseEffects = ["basin", "toilet", "tub", "food", "cooktable", "Scarecrow00", "bed06", "bedDorm"];

    public static void Register(Catalog catalog)
    {
        foreach (Look look in Look.All)
        {
            string dormitory = Dormitory.Name(look);
            catalog.AddTemplate($"Objects/World/World_{look.Index}", () => WorldScene.Build(look));
            catalog.AddTemplate($"Objects/OtherItem/{dormitory}", () => Dormitory.Built(look));
            catalog.AddTemplate($"Objects/OtherItem/{dormitory}_lock", () => Dormitory.Unbuilt(look));
            AddBurst(catalog, dormitory, 2.6f);
        }

        foreach (Look look in Look.All) catalog.AddTemplate("Objects/OtherItem/" + HorseCarCtrl.ModelName(look.Index), () => Cart.Build(look));
        catalog.AddTemplate("Objects/OtherItem/bld_obj", Markers.Placeholder);
        catalog.AddTemplate("Objects/OtherItem/Spectator", People.Spectators.Figure);
        // The second argument is a count, so kinds run from 1 up to and including Litter.Kinds.
        foreach (int kind in Enumerable.Range(1, Litter.Kinds))
            catalog.AddTemplate($"Objects/Waste/waste_{kind}", () => Litter.Build(kind));
        foreach (string effect in PurchaseEffects)
            AddBurst(catalog, effect, 1);

        catalog.Add("Materials/Transparency", () =>
            new Material("Transparency") { Blend = Blend.Alpha, Tint = new Color(0.8f, 1, 0.85f, 0.55f), Emission = new Color(0.1f, 0.22f, 0.12f) });
        // Each highlight copy carries over only the tint and adds a faint glow; other settings of
        // the source material are not copied.
        foreach (Material material in People.Horses.Breeds.Select(breed => breed.Coat).Concat([ItemNodes.Material, Material.Plain]))
            catalog.Add($"Materials/{material.Name}_Select",
                () => new Material($"{material.Name}_Select") { Tint = material.Tint, Emission = new Color(0.16f, 0.13f, 0.05f) });
    }

    /// <summary>
    /// The name ends the path and also names the root node: "tub" gives Effect_tub holding a node
    /// "tub".
    /// </summary>
    private static void AddBurst(Catalog catalog, string name, float size) =>
        catalog.AddTemplate($"Objects/Particle/Unlock/Effect_{name}", () => new Node(name).With(Bursts.Purchase(size)));
}
