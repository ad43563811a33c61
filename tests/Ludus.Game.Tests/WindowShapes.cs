namespace Ludus.Game.Tests;

/// <summary>The shapes of window that a fight's framing is checked in: a tall phone, a narrower one, and a squat one.</summary>
public static class WindowShapes
{
    public static TheoryData<int, int> All => new() { { 750, 1334 }, { 540, 1260 }, { 750, 1000 } };
}
