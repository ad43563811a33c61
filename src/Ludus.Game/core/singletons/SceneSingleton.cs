/*
 * Keeps one T per stage: Instance returns the cached behaviour, or takes one that the stage shows,
 * or makes one on a new node under the root. A T created while another is the instance destroys
 * its own node.
 */
namespace Ludus.Game.Core;

/// <summary>A behaviour that exists once in the scene, found or made on first use.</summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var cache = Stage.Current.Local<Cache>();
            // A destroyed instance counts as none, so the next use finds or makes another.
            if (cache.Instance is null or { IsDestroyed: true })
            {
                cache.Instance = Stage.Current.FindShown<T>() ?? Create();
            }

            return cache.Instance;
        }
    }

    protected override void OnCreated()
    {
        if (Instance != this)
        {
            Node.Destroy();
            Log.Warning($"has instance destory {typeof(T).Name}");
        }
    }

    private static T Create()
    {
        var node = new Node(typeof(T).Name);
        var instance = node.Add<T>();
        node.MoveUnder(Stage.Current.Root);
        return instance;
    }

    private sealed class Cache
    {
        public T? Instance;
    }
}
