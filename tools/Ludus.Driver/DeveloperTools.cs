using Ludus.Game.DevTools;

namespace Ludus.Driver;

/// <summary>Turns the developer tools on in a running game, with their buttons where they cover nothing of the main screen.</summary>
public static class DeveloperTools
{
    /// <summary>
    /// Against the left edge, under the column of income pop-ups, above the bottom bar of the shortest canvas and beside the trainer's words.
    /// </summary>
    public static readonly Vector2 ButtonsAt = new(4, 780);

    public static void Add(Node root) => root.With(new Node("TestMode").With(new TestMode { BtnPos = ButtonsAt }));
}
