/*
 * Adds the hunt's windows to the catalog by type and its props and effects by path. The builders
 * are handed over as methods, not called here.
 */
using Ludus.Game.Arena;

namespace Ludus.Content.Hunt;

/// <summary>The windows, props and effects of the beast hunt.</summary>
internal static class HuntPack
{
    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<FieldWindow>(StageMap.Build);
        catalog.AddWindow<FieldBattleWindow>(HuntWindows.Fight);
        catalog.AddWindow<FieldOverWindow>(HuntWindows.Result);
        catalog.AddWindow<HuntWindow>(HuntWindows.Capture);
        catalog.AddTemplate("Objects/OtherItem/cord02", HuntProps.Rope);
        catalog.AddTemplate("Objects/UI/bubble_diamond", HuntProps.DiamondBubble);
        // The nodes made from one effect get their own Particles but share its emitter array.
        foreach ((string name, Emitter[] emitters) in HuntEffects.All)
            catalog.AddTemplate($"Objects/Particle/{name}", () => new Node(name).With(new Particles(emitters)));
    }
}
