namespace Ludus.Content.Beasts;

/// <summary>One of a beast's two attacks.</summary>
/// <param name="Contact">Seconds from its start to the hit.</param>
/// <param name="Strength">From 0 to 1: how far the hit throws a fighter.</param>
/// <param name="IsAllRound">It reaches every side, and not only the front.</param>
/// <typeparam name="T">What its poses are told in.</typeparam>
internal sealed record Assault<T>(float Contact, float Strength, bool IsAllRound, params Key<T>[] Keys)
{
    /// <summary>The share of a strike made in the first half of its time, gathering speed; the rest is made at about that full speed.</summary>
    private const float Launch = 0.4f;

    public Clip Play(Func<Key<T>[], Clip> once) => once(Keys).Event(Contact, "Attack", Strength);

    /// <summary>
    /// The keys of a strike from a drawn pose held at <paramref name="start"/> to the hit at <paramref name="contact"/>. It speeds up
    /// and then keeps its speed into the hit, so that even a fast strike is spread over a few frames and crosses no half of its way in one.
    /// </summary>
    public static Key<T>[] Strike(float start, T drawn, float contact, T hit, Func<T, T, float, T> lerp) =>
        [((start + contact) / 2, lerp(drawn, hit, Launch), Ease.InSine), (contact, hit, Ease.Linear)];
}
