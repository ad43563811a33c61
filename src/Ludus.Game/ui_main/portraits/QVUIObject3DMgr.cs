namespace Quarvel;

/// <summary>Lends studios and models to the cards that show a 3D model.</summary>
public sealed class QVUIObject3DMgr : SceneSingleton<QVUIObject3DMgr>
{
    private const float SceneDepth = -100;

    /// <summary>Farther than a studio's camera sees.</summary>
    private const float SceneSpacing = 100;

    private readonly Dictionary<string, Queue<Node>> goPool = [];
    private readonly Dictionary<string, Template> GODic = [];
    private readonly Queue<QVUIObject3DScene> sceneList = [];
    private readonly List<QVUIObject3DScene> inUseSceneList = [];

    private Template? scenePrefab => field ??= LocalAssetMgr.Instance.Load_Prefab("UI/QVUIObject3DScene");

    public QVUIObject3DScene? GetScene()
    {
        if (scenePrefab is null) return null;
        var scene = sceneList.TryDequeue(out var free) ? free : scenePrefab.Create(Node).Require<QVUIObject3DScene>();
        inUseSceneList.Add(scene);
        foreach (var (index, lent) in inUseSceneList.Index()) lent.Node.LocalPosition = new Vector3(0, SceneDepth, SceneSpacing * index);
        scene.Node.Active = true;
        return scene;
    }

    public void RecycleScene(QVUIObject3DScene scene)
    {
        scene.Node.Active = false;
        if (inUseSceneList.Remove(scene)) sceneList.Enqueue(scene);
    }

    public void RecycleAllInUseScene() => inUseSceneList.ToList().ForEach(RecycleScene);

    /// <summary>A shown model that nobody else uses; null, and reported, when there is no such template.</summary>
    public Node? GetGo(string? path, string name)
    {
        string key = $"{path}_{name}";
        if (!CheckPool(key).TryDequeue(out var model))
        {
            if ((GODic.GetValueOrDefault(key) ?? LocalAssetMgr.Instance.Load_Prefab(path is null ? name : $"{path}/{name}")) is not { } template) return null;
            GODic[key] = template;
            model = template.Create(Node);
            model.Name = key;
        }

        model.Active = true;
        return model;
    }

    public void RecycleGo(Node model)
    {
        Stow(model);
        CheckPool(model.Name).Enqueue(model);
    }

    /// <summary>Puts a model out of sight without offering it to anybody else.</summary>
    public void Stow(Node model)
    {
        model.Active = false;
        model.MoveUnder(Node, keepWorld: false);
    }

    private Queue<Node> CheckPool(string key) => goPool.TryGetValue(key, out var parked) ? parked : goPool[key] = [];
}
