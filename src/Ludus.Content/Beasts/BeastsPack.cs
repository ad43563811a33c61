using System.Diagnostics.CodeAnalysis;

namespace Ludus.Content.Beasts;

/// <summary>Registers the beasts, their icons and the fields on which they are hunted.</summary>
internal static class BeastsPack
{
    /// <summary>Ten that live in every world, then five for each look, of which the last is its giant.</summary>
    public static readonly (string Name, Lazy<Beast> Beast)[] All =
    [
        .. Numbered("B", Hunters.Bear, Grazers.Rhino, Hunters.Tiger, Crawlers.Spider, Crawlers.Crab,
            Grazers.Mammoth, Monsters.Hound, Monsters.Griffin, Monsters.Hydra, Monsters.Dragon),
        .. Numbered("Boss_w1_", Grazers.Boar, Hunters.Wolf, Grazers.Bull, Hunters.Lion, Champions.Colossus),
        .. Numbered("Boss_w2_", Reptiles.Toad, Reptiles.Crocodile, Monsters.TerrorBird, Hunters.Gorilla, Champions.Chieftain),
        .. Numbered("Boss_w3_", Hunters.Hyena, Crawlers.Scarab, Crawlers.Scorpion, Reptiles.Cobra, Champions.Warden),
    ];

    public static readonly (string Name, Lazy<Landscape> Landscape)[] Fields =
        [.. Numbered<Landscape>("Field", () => new Glade(), () => new Ruins(), () => new Lagoon(), () => new Boneyard(),
            () => new Snowfield(), () => new Crater())];

    public static void Register(Catalog catalog)
    {
        foreach (var (name, beast) in All)
        {
            catalog.AddTemplate("Objects/Boss/" + name, () => beast.Value.Build());
            catalog.Add("Atlas/UI/Boss/" + name, () => beast.Value.Icon(name));
        }

        foreach (var (name, landscape) in Fields) catalog.AddTemplate("Objects/Field/" + name, () => HuntingGround.Build(landscape.Value));
        catalog.AddTemplate("Objects/World/BossScene",
            () => new Node("BossScene").With(new Node("GladiatorRoot"), new Node("FieldRoot"), new Node("OtherRoot"), new Node("RopeRoot")));
    }

    // The lazy is only ever made by its maker; the annotation is the one that the lazy asks of any type that it holds.
    private static IEnumerable<(string, Lazy<T>)> Numbered<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(
        string prefix, params Func<T>[] makers) =>
        makers.Select((make, index) => ($"{prefix}{index + 1:D2}", new Lazy<T>(make)));
}
