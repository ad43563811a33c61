namespace Ludus.Driver;

/// <summary>Works the pointer at random, mostly on the buttons that are in reach.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    private static readonly string[] WaysOut = ["close", "back", "return", "ok", "abandon", "cancel", "btn_no"];

    private readonly Random random = new(seed);

    /// <summary>What it did last, for a failure's report.</summary>
    public Queue<string> Trail { get; } = [];

    /// <summary>The buttons that a click on their middle would reach.</summary>
    public static List<Node> ButtonsInReach() =>
    [
        .. Stage.Current.Root.AllBelow<Button>(activeOnly: true)
            .Where(button => button is { Interactive: true, Enabled: true })
            .Select(button => button.Node)
            .Where(node => IsOnScreen(GameDriver.ScreenPointOf(node)) && HitTest.At(GameDriver.ScreenPointOf(node))?.GetAbove<Button>()?.Node == node),
    ];

    public static bool LooksLikeAWayOut(Node button) => WaysOut.Any(word => button.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    public void Act()
    {
        switch (random.Next(20))
        {
            case < 13 when ButtonsInReach() is { Count: > 0 } buttons:
                Click(buttons[random.Next(buttons.Count)]);
                break;
            case < 16:
                game.ClickAt(AnyPoint("click"));
                break;
            case < 19:
                game.Drag(AnyPoint("drag from"), AnyPoint("to"), holdFirst: random.Next(2) * 0.4f);
                break;
            default:
                game.Scroll(AnyPoint("wheel"), random.Next(-3, 4));
                break;
        }

        // Often no pause at all, to catch windows as they open and close.
        game.Pass(random.Next(3) == 0 ? 0 : random.NextSingle());
    }

    /// <summary>Clicks something that looks like a way out, or failing that anything.</summary>
    public void TryToLeave()
    {
        var exits = ButtonsInReach().FindAll(LooksLikeAWayOut);
        if (exits.Count > 0 && random.Next(4) > 0) Click(exits[random.Next(exits.Count)]);
        else Act();
        game.Pass(1);
    }

    public void Note(string action)
    {
        const int Remembered = 16;
        Trail.Enqueue(action);
        if (Trail.Count > Remembered) Trail.Dequeue();
    }

    private static bool IsOnScreen(Vector2 point) => point.X > 0 && point.Y > 0 && point.X < Viewport.Width && point.Y < Viewport.Height;

    private void Click(Node button)
    {
        Note($"click {button.Path}");
        game.Click(button);
    }

    private Vector2 AnyPoint(string action)
    {
        var point = new Vector2(random.NextSingle(), random.NextSingle()) * Viewport.Size;
        Note($"{action} {point:F0}");
        return point;
    }
}
