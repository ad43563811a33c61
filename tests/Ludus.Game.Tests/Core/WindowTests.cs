/*
 * Drives the window manager through opening, closing, masking, grouping and missing templates,
 * plus one test of the stack layout. Each test defines small windows whose base class writes down
 * every hook it receives, then opens and closes them through the manager and lets time pass.
 * Results are read from that hook log, from the manager's open list and from the active nodes on
 * the normal canvas. The constructor has to register the mask and place the UI root before a
 * window can be opened.
 */
using Ludus.Content.Interface;

namespace Ludus.Game.Tests.Core;

public sealed class WindowTests : StageTest
{
    private static WindowMgr Windows => WindowMgr.Instance;

    public WindowTests()
    {
        Stage.Catalog.AddTemplate("ui/Objects/WindowMask", () => new Node(""));
        Place(CommonWindows.UiRoot());
    }

    /// <summary>
    /// Names come in child order, lowest first. Inactive nodes are skipped, so closed windows and
    /// idle masks that stay on the canvas do not appear.
    /// </summary>
    private static IEnumerable<string> Stack =>
        UIRootTwoD.Instance.normalCanvas.Node.Children.Where(node => node.Active).Select(node => node.Name);

    [Theory]
    [InlineData(OpenAnimType.Position)]
    [InlineData(OpenAnimType.Scale)]
    [InlineData(OpenAnimType.Alpha)]
    [InlineData(OpenAnimType.ScaleAndAlpha)]
    [InlineData(OpenAnimType.Custom)]
    public void AWindowRunsItsHooksInOrderAndAnimatesWhileTimeStandsStill(OpenAnimType kind)
    {
        // The same kind serves both directions, and defaultPos lies off the origin so that a
        // position animation has a way to go.
        var window = Define<A>(new() { openAnimType = kind, closeAnimType = kind, defaultPos = new(0, -500, 0) });
        (Vector3, Vector3, float) Look() => (window.Node.LocalPosition, window.Node.LocalScale, window.Node.Require<UiGroup>().Alpha);
        var open = (Vector3.Zero, Vector3.One, 1f);
        // With the scale at zero, an animation that ran on game time would never advance.
        FrameClock.Scale = 0;

        Windows.OpenWindow<A>();
        // The second call comes while the window is opening and must add no hook, as the log
        // checked at the end shows.
        Windows.OpenWindow<A>();
        Pass(0.1f);
        // hasOpen follows the request at once, whereas IsOpen changes when the animation is done.
        // Between the two the window is under way: at 0.1 s when opening and at 0.2 s when
        // closing, with both finished by 0.35 s.
        Assert.True(window is { hasOpen: true, IsOpen: false });
        Assert.NotEqual(open, Look());
        Pass(0.25f);
        Assert.Equal(open, Look());

        Windows.CloseWindow<A>();
        Pass(0.2f);
        Assert.True(window is { hasOpen: false, IsOpen: true });
        Pass(0.15f);
        Assert.False(window.IsOpen || window.Node.IsShown);
        Assert.Equal("InitCtrl OnPreOpen InitMsg OnOpen ClearMsg OnPreClose OnClose", window.Hooks);
    }

    [Fact]
    public void AnInterruptedAnimationNeverCompletes()
    {
        var window = Define<A>(new() { openAnimType = OpenAnimType.Scale, closeAnimType = OpenAnimType.ScaleAndAlpha, mask = true });
        Windows.OpenWindow<A>();
        Pass(0.1f);
        Windows.CloseWindow<A>();
        Pass(0.1f);
        Windows.OpenWindow<A>();
        Pass(1);

        // The first OnOpen and the OnClose are missing because their animations were cut short.
        // InitCtrl appears once, since reopening does not set the window up again.
        Assert.Equal("InitCtrl OnPreOpen InitMsg ClearMsg OnPreClose OnPreOpen InitMsg OnOpen", window.Hooks);
        // The interrupted close was fading the window and the new opening only scales it, so alpha
        // must be restored separately.
        Assert.Equal(1, window.Node.Require<UiGroup>().Alpha);
        Assert.Equal(["Mask", "Win_A"], Stack);
    }

    [Fact]
    public void EachMaskLiesDirectlyBeneathItsWindowAndIsReused()
    {
        Define<A>(new() { mask = true });
        Define<B>(new() { mask = true });
        Windows.OpenWindow<A>();
        Windows.OpenWindow<B>();
        Windows.CloseWindow<A>();
        Assert.Equal(["Mask", "Win_B"], Stack);

        Windows.OpenWindow<A>();
        Assert.Equal(["Mask", "Win_B", "Mask", "Win_A"], Stack);
        // Two windows and two masks: reopening A took an existing mask instead of making a third.
        Assert.Equal(4, UIRootTwoD.Instance.normalCanvas.Node.ChildCount);
    }

    /// <summary>
    /// Windows of group 0 coexist, two of group 4 replace each other, and groups 4 and 5 stand side
    /// by side. The switch to Battle then closes groups 0 and 4 but leaves group 5 open.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "A B", "")]
    [InlineData(4, 4, "B", "")]
    [InlineData(4, 5, "A B", "B")]
    public void GroupsExcludeEachOtherAndTheLowOnesCloseWithTheState(int first, int second, string open, string afterSwitch)
    {
        Define<A>(new() { group = first });
        Define<B>(new() { group = second });
        Define<BattleWindow>(new());
        Windows.OpenWindow<A>();
        Windows.OpenWindow<B>();
        Assert.Equal(open.Split(' '), Windows.openList);

        GameStateMgr.Instance.SwitchState(GameState.Battle);
        // Without Trim, an empty afterSwitch would leave a leading space and split into an extra
        // empty name.
        Assert.Equal($"{afterSwitch} BattleWindow".Trim().Split(' '), Windows.openList);
    }

    [Fact]
    public void AMissingTemplateIsLookedForOnce()
    {
        // No template is defined here. Both calls report a null window, but the failed load is
        // logged once, so the second call does not search again.
        Windows.OpenWindow<A>();
        Windows.CloseWindow<A>();

        Assert.Equal(["Failed UIPrb_Local from ui/Win_A", "无法获得窗口A资源！", "open window fail window is null A", "open window fail window is null A"], Errors);
        Errors.Clear();
    }

    [Fact]
    public void AStackStepsByEachChildsOwnHeight()
    {
        var stack = Theme.Box("Stack", 200, 400).With(new StackLayout { Spacing = 10 });
        stack.With(((int[])[100, 50, 80]).Select(height => Theme.Box("Row", 200, height)));
        stack.MoveUnder(UIRootTwoD.Instance.normalCanvas.Node, keepWorld: false);
        Step();

        // Each step is the previous row's height plus the spacing: -50 - 100 - 10 = -160, then
        // -160 - 50 - 10 = -220.
        Assert.Equal([-50f, -160, -220], stack.Children.Select(row => row.Require<UiRect>().AnchoredPosition.Y));
    }

    /// <summary>
    /// Registers the template under the path built from the type's name, so call it before opening
    /// the window. The returned instance lets a test read the hooks and the node.
    /// </summary>
    private T Define<T>(WindowInfo info) where T : BaseWindowWrapper<T>, new()
    {
        Stage.Catalog.AddTemplate($"ui/Win_{typeof(T).Name}", () => new Node("").With(info).With<T>());
        return BaseWindowWrapper<T>.Instance;
    }

    private sealed class A : Recorder<A>;

    private sealed class B : Recorder<B>;

    /// <summary>
    /// The type parameter gives A and B separate static instances, so both can be open at once.
    /// </summary>
    private abstract class Recorder<T> : BaseWindowWrapper<T> where T : Recorder<T>
    {
        private readonly List<string> hooks = [];

        public string Hooks => string.Join(' ', hooks);

        protected override void InitCtrl() => hooks.Add(nameof(InitCtrl));

        protected override void OnPreOpen() => hooks.Add(nameof(OnPreOpen));

        protected override void InitMsg() => hooks.Add(nameof(InitMsg));

        protected override void ClearMsg() => hooks.Add(nameof(ClearMsg));

        protected override void OnPreClose() => hooks.Add(nameof(OnPreClose));

        /// <summary>
        /// The base runs first, so the name is logged only once its work has returned.
        /// </summary>
        protected override void OnOpen()
        {
            base.OnOpen();
            hooks.Add(nameof(OnOpen));
        }

        protected override void OnClose()
        {
            base.OnClose();
            hooks.Add(nameof(OnClose));
        }
    }
}
