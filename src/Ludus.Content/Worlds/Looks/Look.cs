using System.Collections.Concurrent;

namespace Ludus.Content.Worlds;

/// <summary>What a floor is for; each look lays it in its own way.</summary>
public enum Flooring { Living, Wet, Hall }

/// <summary>
/// The architecture, plants and land of one world: the kit that the shared site plan is built from.
/// Every piece stands on the origin with its front to -z, and walls run along x. The camera sees only -x and -z sides.
/// </summary>
public abstract class Look(int index, Palette palette)
{
    public const int TreeKinds = 3, HouseKinds = 4, FieldKinds = 4;

    /// <summary>The side of a <see cref="Field"/>.</summary>
    public const float FieldSize = 10.5f;

    private readonly ConcurrentDictionary<string, object> made = [];

    public static IReadOnlyList<Look> All { get; } = [new OldTown(), new Tribal(), new Desert()];

    /// <summary>The number of the world that has this look.</summary>
    public int Index => index;

    public Palette Colors => palette;

    public abstract Landform Landform { get; }

    /// <summary>A visual of a shape that is baked when first seen and then shared under its key; baked again if it was let go.</summary>
    public MeshVisual Visual(string key, Func<Shape> shape) => new(Shared(key, () => new MeshRecipe(() => shape().Bake())));

    /// <summary>Something immutable that is made once for this look.</summary>
    public T Shared<T>(string key, Func<T> make) where T : class => (T)made.GetOrAdd(key, _ => make());

    /// <summary>A knee-high wall, which lets the camera see into a room.</summary>
    public abstract Shape LowWall(float length);

    /// <summary>The far wall of a room.</summary>
    public abstract Shape HighWall(float length, float height);

    /// <summary>What ends a wall or frames a doorway.</summary>
    public abstract Shape Post(float height);

    /// <summary>A free-standing support.</summary>
    public abstract Shape Column(float height);

    /// <summary>The wall round the school.</summary>
    public abstract Shape Rampart(float length, float height);

    /// <summary>About three units square.</summary>
    public abstract Shape Tower(float height);

    /// <summary>A portal over an opening of this width, high enough for a rider.</summary>
    public abstract Shape Gateway(float opening);

    /// <summary>One bay of the arena's outer wall; an upper one can be seen through.</summary>
    public abstract Shape Bay(float width, float height, bool isUpper);

    /// <summary>A roof with its eaves at y = 0 and its ridge along x.</summary>
    public abstract Shape Roof(float width, float depth);

    /// <summary>A light roof on four poles, such as a stall has.</summary>
    public virtual Shape Shelter(float width, float depth, float height, Color dye) => Colors.Canopy(width, depth, height, dye);

    /// <summary>Posts and rails along x, about a unit high, such as yards and paddocks have.</summary>
    public virtual Shape Fence(float length) => Colors.Fence(length);

    /// <summary>The fodder heaped by a stable, within 1.3 of its axis.</summary>
    public virtual Shape Fodder() => Props.Haystack();

    /// <summary>A rug on y = 0, longest along x, in the dye given.</summary>
    public virtual Shape Rug(float width, float depth, Color dye) => Colors.Rug(width, depth, dye);

    /// <summary>A closed building with its roof.</summary>
    public abstract Shape Hall(float width, float depth, float height);

    /// <summary>A dwelling of the countryside, within eight units square.</summary>
    public abstract Shape House(int kind);

    /// <summary>The great building of the school's master, within twelve units square.</summary>
    public abstract Shape Landmark();

    /// <summary>The centrepiece of a square, within one unit of its axis.</summary>
    public abstract Shape Monument();

    /// <summary>Something typical to stand by a wall, within 0.7 of its axis.</summary>
    public abstract Shape Ornament(int kind);

    /// <summary>A fire bowl whose coals lie at <see cref="Fires.BrazierHeight"/>.</summary>
    public abstract Shape Brazier();

    public abstract Shape Floor(float width, float depth, Flooring flooring);

    /// <summary>The paving of one unit square of street, or nothing where earth shows.</summary>
    public abstract Shape Paver(int column, int row);

    /// <summary>Kind 0 is slender, 1 large and 2 small.</summary>
    public abstract Shape Tree(int kind, int seed);

    public abstract Shape Bush(int seed);

    public abstract Shape Field(int kind);

    /// <summary>Something that stands alone in open country beyond the settled belt, where the land is too steep for fields.</summary>
    public virtual Shape Wasteland(int kind) => Plants.Rocks(0.8f + kind * 0.3f, Colors.Rock, kind);
}
