namespace Ludus.Content.Beasts;

/// <summary>One of a beast's two attacks.</summary>
/// <param name="Contact">Seconds from its start to the hit.</param>
/// <param name="Strength">From 0 to 1: how far the hit throws a fighter.</param>
/// <param name="IsAllRound">It reaches every side, and not only the front.</param>
/// <typeparam name="T">What its poses are told in.</typeparam>
internal sealed record Assault<T>(float Contact, float Strength, bool IsAllRound, params Key<T>[] Keys)
{
    public Clip Play(Func<Key<T>[], Clip> once) => once(Keys).Event(Contact, "Attack", Strength);
}
