namespace Ludus.Engine;

/// <summary>Delivers presses and contacts to the behaviours of a node.</summary>
internal static class Listeners
{
    public static void Tell<T>(this Node node, Action<T> tell) where T : class
    {
        foreach (Behaviour behaviour in node.Behaviours.ToArray())
        {
            if (behaviour is T listener && behaviour.IsRunning)
                Log.Guard(() => tell(listener), $"{behaviour.GetType().Name} on '{node.Path}'");
        }
    }
}
