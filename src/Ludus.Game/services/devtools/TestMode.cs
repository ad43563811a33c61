namespace Ludus.Game.DevTools;

/// <summary>Turns the developer tools on by being in the scene. Without it the switches have no effect.</summary>
public sealed class TestMode : Behaviour
{
    public static TestSwitches Switches => Stage.Current.Local<TestSwitches>();

    public static bool IsInjuredQuickly() => Switches is { OpenTest: true, InjuredQuickly: true };

    public static bool IsEscapeQuickly() => Switches is { OpenTest: true, EscapeQuickly: true };

    public static bool IsCloseAD() => Switches is { OpenTest: true, CloseAD: true };

    public static bool IsAlwaysGetSkill() => Switches is { OpenTest: true, AlwaysGetSkill: true };

    // TODO: show the buttons that open the cheat panel and the hide tool.
    protected override void OnCreated() => Switches.OpenTest = true;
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
