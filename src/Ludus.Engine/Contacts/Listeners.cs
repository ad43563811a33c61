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

    /// <summary>
    /// Tells each running contact listener of a node that another node's body or zone came or went. Contacts come every few frames
    /// as people walk about, so this makes nothing: the behaviours are copied into a scratch list, as a listener may add or remove
    /// some, and what failed is named only when something did.
    /// </summary>
    public static void TellContact(this Node node, Node other, bool entered)
    {
        var behaviours = ListPool<Behaviour>.Rent();
        foreach (Behaviour behaviour in node.Behaviours)
            behaviours.Add(behaviour);
        try
        {
            foreach (Behaviour behaviour in behaviours)
            {
                if (behaviour is not IContactListener listener || !behaviour.IsRunning)
                    continue;
                try
                {
                    if (entered)
                        listener.OnContactEnter(other);
                    else
                        listener.OnContactExit(other);
                }
                catch (Exception exception)
                {
                    Log.Error($"{behaviour.GetType().Name} on '{node.Path}' failed", exception);
                }
            }
        }
        finally
        {
            ListPool<Behaviour>.Return(behaviours);
        }
    }
}
