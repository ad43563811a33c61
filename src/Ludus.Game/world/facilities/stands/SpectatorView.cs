namespace Ludus.Game.Worlds;

/// <summary>The stands in the scene. They fill when a fight begins and empty after the last one.</summary>
public sealed class SpectatorView : BaseUpgradeItemView
{
    /// <summary>The crowd stays at least this many seconds.</summary>
    private const float limitTime = 3;
    private const float checkSpectatorInterval = 0.5f;

    private bool isShowSpectator;
    private bool isPreview;
    private float secondsToCheck;

    // Seated only after the base has noted the sections' materials, so that a highlight leaves the people alone.
    public SpectatorView(Node node)
        : base(node, node) =>
        spectatorList =
            [.. node.Children.Select(section => new Spectator(ObjectPool.Instance.Get("OtherItem", "Spectator", section.Child("SpectatorPos"), true)))];

    public List<Spectator> spectatorList { get; }

    protected override Node EffectOwner => CurrentModel;

    /// <summary>The built section across the arena from the camera, whose tiers face it; the near ones show only their backs.</summary>
    protected override Vector3 AimPoint
    {
        get
        {
            if (Camera.Main is not { } camera) return CurrentModel.Position;
            Vector3 across = camera.Node.Forward with { Y = 0 };
            Node farthest = CurrentModel;
            foreach (Node section in ItemGO.Children)
            {
                if (section.Active && Vector3.Dot(section.Position - farthest.Position, across) > 0) farthest = section;
            }

            return farthest.Position;
        }
    }

    // While the stands are chosen for an upgrade they fill, so that the player sees the crowd being paid for.
    protected override void OnSelected(bool isSelect)
    {
        isPreview = isSelect;
        if (isSelect) ShowWatchGladiator();
    }

    public override void Enable() => SendEveryoneHome();

    public override void Disable() => SendEveryoneHome();

    public override void m_Update()
    {
        CheckSpectatorUpdate();
        spectatorList.ForEach(static spectator => spectator.m_Update());
    }

    public void ShowWatchGladiator()
    {
        foreach (Spectator spectator in spectatorList.Where(spectator => !spectator.IsShow))
        {
            spectator.SetWatchGladiator();
        }

        isShowSpectator = true;
        secondsToCheck = limitTime + checkSpectatorInterval;
    }

    private void SendEveryoneHome() => spectatorList.ForEach(spectator => spectator.Disable());

    private void CheckSpectatorUpdate()
    {
        if (!isShowSpectator || isPreview || (secondsToCheck -= FrameClock.Delta) > 0)
        {
            return;
        }

        secondsToCheck = checkSpectatorInterval;
        if (!WorldInfo.Current.GladiatorMgr.HasGladiatorInBattle())
        {
            isShowSpectator = false;
            spectatorList.ForEach(static spectator => spectator.SetPreHide());
        }
    }
}
