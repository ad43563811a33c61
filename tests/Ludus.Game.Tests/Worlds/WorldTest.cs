namespace Ludus.Game.Tests.Worlds;

/// <summary>The real game just past its tutorial: one gladiator, and the clock running from 13:00.</summary>
public abstract class WorldTest(Preset preset = Preset.Early) : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Start(preset, new DriverSetup { FrameSeconds = 1f / 30 });

    protected static WorldInfo World => WorldInfo.Current;

    protected static WorldView Scene => WorldView.Current;

    protected static GameTimeMgr Clock => GameTimeMgr.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BaseSceneInfo Facility(ActionAreaType area) => World.SceneInfoDic[area];

    protected static List<BaseUpgradeItemInfo> Family(UpgradeItemType type) =>
    [
        .. World.SceneInfoDic.Values.Concat(World.dormInfoList)
            .SelectMany(facility => facility.upgradeInfoList)
            .Where(item => item.refUpgradeItem.UpgradeItemType == type),
    ];

    /// <summary>Collects the messages of some kinds from now on.</summary>
    protected static List<(SendType Type, object[] Args)> Listen(params SendType[] types)
    {
        List<(SendType, object[])> heard = [];
        foreach (SendType type in types) Send.RegisterMsg(type, args => heard.Add((type, args)));
        return heard;
    }

    protected static string TextOf<T>(string path) where T : BaseWindowWrapper<T> => BaseWindowWrapper<T>.Instance.Node.Control<Label>(path).Text;

    protected static void UnlockWorld(int index)
    {
        var worlds = WorldMgr.Instance.GetAllWorldInfo();
        worlds[index - 1].Gold += worlds[index].UnlockCost();
        worlds[index].Unlock();
    }

    /// <summary>Puts the clock a minute short of a time and lets it get there by itself.</summary>
    protected void Reach(int hour, int minute = 0)
    {
        int target = GameTimeMgr.GetTime_Min(hour, minute);
        GameTimeMgr.MinToTime((target + GameTimeMgr.MinutesPerDay - 1) % GameTimeMgr.MinutesPerDay, out int fromHour, out int fromMinute);
        Clock.SetTime(fromHour, fromMinute);
        Game.PassUntil(() => Clock.GetCurTime_Min() == target, 1);
    }

    protected void Travel(int worldIndex)
    {
        Messages.ChangeWorld.Send(worldIndex);
        Game.Step(4);
    }

    /// <summary>Brings something into the middle of the view and returns its place on the screen.</summary>
    protected Vector2 LookAt(Node node)
    {
        Messages.CameraLookPos.Send(node.Position);
        Game.Pass(1);
        return GameDriver.ScreenPointOf(node);
    }

    protected void Tap(Node node)
    {
        Game.ClickAt(LookAt(node));
        Game.Pass(0.5f);
    }
}
