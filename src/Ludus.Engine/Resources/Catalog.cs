namespace Ludus.Engine;

/// <summary>Resources by kind and path, each made when it is first asked for. Paths ignore case.</summary>
public sealed class Catalog
{
    private readonly Dictionary<Type, Dictionary<string, Lazy<object>>> shelves = [];

    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!Shelf<T>().TryAdd(path, new Lazy<object>(make))) throw new InvalidOperationException($"Two of {typeof(T).Name} are at '{path}'.");
    }

    // The name's place is found as the template is added, at the start: the search compiled in the middle of play, as the first
    // template is built, would take its frame a millisecond or two.
    public void AddTemplate(string path, Func<Node> build)
    {
        int name = path.LastIndexOf('/') + 1;
        Add(path, () => new Template(path[name..], build));
    }

    public bool Has<T>(string path) where T : class => Shelf<T>().ContainsKey(path);

    /// <summary>Null when nothing of that kind is at the path.</summary>
    public T? Find<T>(string path) where T : class => Shelf<T>().TryGetValue(path, out var resource) ? (T)resource.Value : null;

    /// <summary>A resource that has to exist.</summary>
    public T Require<T>(string path) where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is at '{path}'.");

    /// <summary>Whether the resource at the path has been made already; false where there is none.</summary>
    public bool IsMade<T>(string path) where T : class => Shelf<T>().TryGetValue(path, out var resource) && resource.IsValueCreated;

    /// <summary>
    /// Makes the resources at the paths on another thread, those that exist, so that the frame that first wants one does not wait
    /// for its making. One that fails here fails again where it is asked for, which tells of it.
    /// </summary>
    public Task MakeAhead<T>(IEnumerable<string> paths) where T : class
    {
        var shelf = Shelf<T>();
        Lazy<object>[] resources = [.. paths.Select(path => shelf.GetValueOrDefault(path)).OfType<Lazy<object>>()];
        return Task.Run(() =>
        {
            foreach (var resource in resources)
            {
                try
                {
                    _ = resource.Value;
                }
                catch (Exception)
                {
                    // Kept by the resource, and thrown again to whoever asks for it.
                }
            }
        });
    }

    public IReadOnlyCollection<string> Paths<T>() where T : class => Shelf<T>().Keys;

    private Dictionary<string, Lazy<object>> Shelf<T>()
    {
        if (!shelves.TryGetValue(typeof(T), out var shelf)) shelves[typeof(T)] = shelf = new(StringComparer.OrdinalIgnoreCase);
        return shelf;
    }
}
