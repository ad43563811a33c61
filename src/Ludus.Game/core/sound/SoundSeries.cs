namespace Ludus.Game.Core;

/// <summary>Sounds of one kind numbered from one, such as the swings of a weapon; a play draws the number and picks by it.</summary>
public sealed class SoundSeries
{
    private readonly string[] names;

    /// <param name="stem">The name before the number.</param>
    /// <param name="count">How many there are.</param>
    public SoundSeries(string stem, int count) => names = [.. Enumerable.Range(1, count).Select(number => stem + number)];

    public IReadOnlyList<string> Names => names;

    public string this[int number] => names[number - 1];
}
