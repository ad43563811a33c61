namespace Ludus.Game.Worlds;

/// <summary>A painted picture of a school in a window, which shows the current school's own look: its buildings, its plants, its sky.</summary>
/// <remarks>The old town's picture is named after the scene; the later looks add their index, as in "Scenery/scene_gate_1".</remarks>
public sealed class LookScenery : Behaviour
{
    public const string Atlas = "Atlas/UI";

    // A window outlives a change of school, so the look is checked while it shows rather than once when it is made.
    private int shownLook = -1;

    /// <summary>The old town's picture, under the interface's atlas.</summary>
    public required string Scene { get; init; }

    public static string SpriteName(string scene, int look) => look == 0 ? scene : $"{scene}_{look}";

    protected override void OnShown() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        int look = WorldMgr.Instance.GetCurWorldInfo()?.GetWorldIndex() ?? 0;
        if (look == shownLook) return;
        shownLook = look;
        Node.Require<Picture>().Sprite = AssetMgr.Instance.GetSprite(Atlas, SpriteName(Scene, look));
    }
}
