/*
 * Loads an asset through LocalAssetMgr at the first request and answers later ones from a
 * dictionary. The path counts only for that first load: the same name asked for with another path
 * returns the asset already held.
 */
namespace Ludus.Game.Core;

/// <summary>Remembers sprites, materials and animator controllers by name alone, whatever their folder.</summary>
public sealed class AssetMgr : Singleton<AssetMgr>
{
    private readonly Dictionary<(Type Kind, string Name), object?> loaded = [];

    public Sprite? GetSprite(string path, string assetName) => Get<Sprite>(path, assetName);

    public Material? GetMaterial(string path, string assetName) => Get<Material>(path, assetName);

    public AnimatorController? GetRuntimeAnimatorController(string path, string assetName) => Get<AnimatorController>(path, assetName);

    private T? Get<T>(string path, string assetName) where T : class
    {
        if (!loaded.TryGetValue((typeof(T), assetName), out object? asset))
        {
            // A null is stored too, so a missing asset is not looked for again.
            loaded[(typeof(T), assetName)] = asset = LocalAssetMgr.Instance.Load_Asset<T>(path, assetName);
        }

        return (T?)asset;
    }
}
