namespace Ludus.Game.Gladiators;

/// <summary>The stretcher crews that are on their way in one world.</summary>
public sealed class RescueCtrl
{
    /// <summary>The crew's template in the folder "People".</summary>
    public const string ModelName = "People_Rescue";

    private readonly List<RescueView> rescueList = [];

    public void Disable()
    {
        foreach (RescueView rescue in rescueList.ToArray())
            rescue.Clear();

        // The tutorial holds the camera until the crew that it follows arrives, which now it never will.
        if (GuideMgr.Instance.CurGuide?.GuideType == GuideType.FollowRescue) GuideMgr.Instance.TryCompleteCurGuide();
    }

    public RescueView CreateRescue()
    {
        WorldView world = WorldView.Current;
        Node model = ObjectPool.Instance.Get("People", ModelName, world.OtherRoot, false);
        var rescue = new RescueView(model, this, world.PathCtrl.GetPoint("RescueStartPoint"));
        rescueList.Add(rescue);
        return rescue;
    }

    public void RemoveRescue(RescueView rescue) => rescueList.Remove(rescue);

    public RescueView? GetRescueView(int index) => index >= 0 && index < rescueList.Count ? rescueList[index] : null;

    public int GetRescueCount() => rescueList.Count;
}
