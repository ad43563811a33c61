namespace Ludus.Engine.Modelling;

/// <summary>
/// The working memory of bakes on one thread. A large shape leaves megabytes of drafts behind it; a run of bakes in one room
/// reuses them, and they go with the room. Without a room, each bake has memory of its own.
/// </summary>
public sealed class BakingRoom : IDisposable
{
    [ThreadStatic]
    private static BakingRoom? current;

    private readonly Draft draft = new();
    private readonly Baker baker = new();
    private readonly BakingRoom? outer;
    private bool isBusy;

    private BakingRoom(BakingRoom? outer) => this.outer = outer;

    /// <summary>Lets this thread's bakes share one room until it is disposed, on this same thread.</summary>
    public static BakingRoom Open() => current = new BakingRoom(current);

    public void Dispose()
    {
        if (current == this)
            current = outer;
    }

    /// <summary>The room of this thread if it is free, as a shape that is being emitted may bake another; else memory of its own.</summary>
    internal static Lease Borrow()
    {
        if (current is { isBusy: false } room)
        {
            room.isBusy = true;
            return new Lease(room.draft.Cleared(), room.baker, room);
        }

        return new Lease(new Draft(), new Baker(), null);
    }

    internal readonly struct Lease(Draft draft, Baker baker, BakingRoom? room) : IDisposable
    {
        public Draft Draft => draft;

        public Baker Baker => baker;

        public void Dispose()
        {
            if (room != null)
                room.isBusy = false;
        }
    }
}
