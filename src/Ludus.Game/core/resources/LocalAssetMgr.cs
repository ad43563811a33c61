namespace Ludus.Game.Core;

/// <summary>Turns names into resource paths by kind, and reports what is missing.</summary>
public sealed class LocalAssetMgr : Singleton<LocalAssetMgr>
{
    private const string basic_ui = "ui/";
    private const string basic_refdata = "refdata/";
    private const string basic_music = "Sound/";
    private const string ObjectFolder = "Objects/";
    private const string TemplateFailure = "Failed Load_Prefab from ";

    private static Catalog Catalog => Stage.Current.Catalog;

    /// <summary>The text of a table.</summary>
    public string? Load_RefData(string name) => Load<string>(RefDataPath(name), "Failed Load_RefData from ");

    /// <summary>The path of a table's text.</summary>
    public static string RefDataPath(string name) => basic_refdata + name;

    /// <summary>The template of a window.</summary>
    public Template? Load_UI(string name) => Load<Template>($"{basic_ui}Win_{name}", "Failed UIPrb_Local from ");

    /// <summary>The template of an object; the name includes its folder.</summary>
    public Template? Load_Prefab(string name) => Load<Template>(ObjectFolder + name, TemplateFailure);

    /// <summary>The template of a piece that windows share, such as their mask.</summary>
    public Template? Load_UIPrefab(string name) => Load<Template>(basic_ui + ObjectFolder + name, TemplateFailure);

    public Sprite? Load_UISprite(string pack, string name) => Load<Sprite>($"Atlas/{pack}/{name}", "Load_UISprite: sprite = ", ", failed!");

    public Sound? Load_Music(string name) => Load<Sound>(basic_music + name, "Failed Load_Music from ");

    /// <summary>Null, without a report, when there is none.</summary>
    public T? Load_Asset<T>(string path, string name) where T : class => Catalog.Find<T>($"{path}/{name}");

    private static T? Load<T>(string path, string failure, string failureEnd = "") where T : class
    {
        var resource = Catalog.Find<T>(path);
        if (resource == null)
        {
            Log.Error(failure + path + failureEnd);
        }

        return resource;
    }
}
