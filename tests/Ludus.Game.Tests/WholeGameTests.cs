namespace Ludus.Game.Tests;

public sealed class WholeGameTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DaysOfRandomPlayBreakNothing(int seed)
    {
        using var run = new SoakRun(seed);
        for (int day = 0; day < 3; day++) run.PlayADay();
    }
}
