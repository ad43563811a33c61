namespace Ludus.Game.DevTools;

/// <summary>Turns the developer tools on by being in the scene. Without it the switches have no effect.</summary>
public sealed class TestMode : Behaviour
{
    private const float ButtonPitch = 100;

    /// <summary>The first button's top left corner, from that of the screen.</summary>
    public Vector2 BtnPos { get; init; } = new(40, 600);

    public float BtnScale { get; init; } = 1;

    private Node? buttons;

    public static TestSwitches Switches => Stage.Current.Local<TestSwitches>();

    public static bool IsInjuredQuickly() => Switches is { OpenTest: true, InjuredQuickly: true };

    public static bool IsEscapeQuickly() => Switches is { OpenTest: true, EscapeQuickly: true };

    public static bool IsCloseAD() => Switches is { OpenTest: true, CloseAD: true };

    public static bool IsAlwaysGetSkill() => Switches is { OpenTest: true, AlwaysGetSkill: true };

    protected override void OnCreated() => Switches.OpenTest = true;

    protected override void OnFirstFrame()
    {
        buttons = WindowMgr.CreateElement("TestButtons", "TestButtons", UIRootTwoD.Instance.guideCanvas.Node);
        Place(buttons.Child("Debug"), 0, WindowMgr.Instance.OpenWindow<DebugWindow>);
        Place(buttons.Child("HideObj"), ButtonPitch, WindowMgr.Instance.OpenWindow<HideObjWindow>);
    }

    // The buttons sit above every window, so they step aside while a panel of theirs is open.
    protected override void OnFrame()
    {
        if (buttons is not null)
            buttons.Active = !WindowMgr.Instance.IsOpen<DebugWindow>() && !WindowMgr.Instance.IsOpen<HideObjWindow>();
    }

    private void Place(Node button, float drop, Action open)
    {
        button.Require<UiRect>().AnchoredPosition = new Vector2(BtnPos.X, -BtnPos.Y - drop);
        button.LocalScale = new Vector3(BtnScale);
        button.Require<Button>().Clicked += open;
    }
}

/// <summary>The developer's shortcuts, which last for the run.</summary>
public sealed class TestSwitches
{
    public bool OpenTest { get; set; }

    public bool InjuredQuickly { get; set; }

    public bool EscapeQuickly { get; set; }

    public bool CloseAD { get; set; }

    public bool AlwaysGetSkill { get; set; }
}
