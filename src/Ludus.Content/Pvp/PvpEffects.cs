/*
 * Registers a template for each effect name, all with one look: a burst of white sparks and an
 * empty child called point01. Names holds the part after ef_pvp_, and Register adds the prefix.
 */
using Ludus.Game.Pvp;

namespace Ludus.Content.Pvp;

/// <summary>The effects of the league's skills and buffs.</summary>
internal static class PvpEffects
{
    private static readonly string[] Names =
    [
        "start", "stun",
        "atk01_start", "atk01_target", "atk02_start", "atk02_move", "atk02_target",
        "atk03_start", "atk03_target", "atk04_start", "atk04_move", "atk04_target",
        "control01_start", "control01_target", "control02_start", "control03_start", "control03_target",
        "control04_start", "control04_move", "control04_target",
        "assist01_start", "assist01_target", "assist02_start", "assist02_target", "assist03_target",
        "assist04_start", "assist04_move", "assist04_target",
        "def01_start", "def01_target", "def02_start", "def03_start", "def04_start", "def04_target",
    ];

    // TODO: give each effect a look of its own.
    public static void Register(Catalog catalog)
    {
        // The prefix is added before ef_hit is appended, because that name goes without it: start
        // becomes ef_pvp_start, ef_hit stays.
        foreach (string name in Names.Select(name => $"ef_pvp_{name}").Append("ef_hit"))
            catalog.AddTemplate($"Objects/{SkillFx.Folder}/{name}", () => new Node(name).With(new Particles(Emitters.Sparks(Color.White))).With(new Node("point01")));
    }
}
