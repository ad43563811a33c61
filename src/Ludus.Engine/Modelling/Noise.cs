namespace Ludus.Engine.Modelling;

/// <summary>Irregularity that is the same on every run, so that models never draw on the game's dice.</summary>
public static class Noise
{
    /// <summary>A number from 0 up to 1 for each set of keys.</summary>
    public static float Value(int a, int b = 0, int c = 0)
    {
        uint hash = (uint)a * 0x9E3779B1u + (uint)b * 0x85EBCA77u + (uint)c * 0xC2B2AE3Du + 0x27D4EB2Fu;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 12) * 0x297A2D39u;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>A number from -1 up to 1 for each set of keys.</summary>
    public static float Signed(int a, int b = 0, int c = 0) => Value(a, b, c) * 2 - 1;

    /// <summary>Rolling values from 0 to 1, with hills about one unit apart.</summary>
    public static float Rolling(float x, float z, int seed = 0)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        float across = Eased(x - column);
        return float.Lerp(
            float.Lerp(Value(column, row, seed), Value(column + 1, row, seed), across),
            float.Lerp(Value(column, row + 1, seed), Value(column + 1, row + 1, seed), across),
            Eased(z - row));
    }

    /// <summary>A vector of up to 1 on each axis; points that coincide get the same one.</summary>
    internal static Vector3 Offset(Vector3 point, int seed)
    {
        Vector3 cell = Vector3.Round(point * 256);
        int key = (int)(Value((int)cell.X, (int)cell.Y, (int)cell.Z) * (1 << 24));
        return new Vector3(Signed(key, seed, 1), Signed(key, seed, 2), Signed(key, seed, 3));
    }

    private static float Eased(float t) => t * t * (3 - 2 * t);
}
