/*
 * Puts the first nodes on the stage and supplies two things that the catalog serves by path. Build
 * adds its nodes in one go, while Register only hands over functions, so it has to run before
 * either path is asked for.
 */
namespace Ludus.Content;

/// <summary>What stands on the stage when the game starts.</summary>
public static class StartScene
{
    private const float CameraPitch = 42.97f;
    private const float CameraYaw = 45;

    /// <summary>Fills the current stage. The game starts with its next frame.</summary>
    public static void Build() => Stage.Current.Root.With(
        CommonWindows.UiRoot(),
        MainCamera(),
        Sun(),
        new Node("CrashCallBack").With<CrashCallBack>(),
        new Node("NotificationsMgr").With<NotificationsMgr>(),
        new Node("SDKBundle").With<DIDOVBundleBehaviour>(),
        new Node("PlayTime").With<ZAVAVUvov>(),
        new Node("Launch").With<Launch>());

    internal static void Register(Catalog catalog)
    {
        // Env is a bare node with nothing below it, there for whoever asks the catalog for that
        // path.
        catalog.AddTemplate("Objects/Env", () => new Node("Env"));
        catalog.Add(SDKBundle.SettingsPath, () => new SDKBundleSettings());
    }

    private static Node MainCamera() => new Node("Main Camera")
        .At(-47.4f, 50.18748f, -108.7f)
        .Turned(CameraPitch, CameraYaw, 0)
        .With(new Camera { Size = 20, Background = Color.Rgb(0x2B4658) });

    private static Node Sun() => new Node("LightMgr")
        .With(Light.CreateSun("Directional Light_night"))
        .With<LightMgr>();
}
