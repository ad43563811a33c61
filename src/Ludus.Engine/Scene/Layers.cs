namespace Ludus.Engine;

/// <summary>Layer numbers by name. A name gets its number when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private const int Limit = 32;

    private static readonly List<string> Names = ["Default", "UI"];

    public static int Of(string name)
    {
        lock (Names)
        {
            int layer = Names.IndexOf(name);
            if (layer >= 0) return layer;
            if (Names.Count == Limit) throw new InvalidOperationException($"No layer is left for '{name}'.");
            Names.Add(name);
            return Names.Count - 1;
        }
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names) mask |= 1 << Of(name);
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
