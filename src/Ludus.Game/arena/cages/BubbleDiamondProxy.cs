namespace Ludus.Game.Arena;

/// <summary>A bubble over a caged beast that gives a diamond for a tap.</summary>
public sealed class BubbleDiamondProxy : Behaviour
{
    private const int Diamonds = 1;
    private const float EffectTime = 1;

    private static readonly Vector3 EffectAngle = new(-90, 0, 0);

    private BubbleDiamondCtrl bubbleDiamondCtrl = null!;
    private UiRect[] parts = [];

    /// <summary>Where the bubble floats over its cage, and the height about which it bobs there.</summary>
    private (Vector3 Position, float LocalY) home;

    public BossCageInfo? cageInfo { get; private set; }

    public void Show(BubbleDiamondCtrl ctrl, Vector3 position, BossCageInfo cage)
    {
        (bubbleDiamondCtrl, cageInfo) = (ctrl, cage);
        Node.Position = position;
        home = (position, Node.LocalPosition.Y);
        Node.Require<FloatProxy>().SetStartY(home.LocalY);
        if (parts.Length == 0) parts = [Node.Child("Canvas/Bubble").Require<UiRect>()];
        Node.GetOrAdd<ClickObjectProxy>().SetData(OnClick);
    }

    public void OnClick()
    {
        GuideMgr guide = GuideMgr.Instance;
        bool isTaught = guide.IsComplete(GuideType.ClickDiamond) || guide.CurGuide?.GuideType == GuideType.ClickDiamond;
        if (cageInfo is null || !isTaught || guide.BtnCheckInGuide(GuideType.ClickDiamond))
            return;

        PlayFxProxy.Instance.PlayFx("Effect_collect", Node.Position, EffectAngle, EffectTime);
        Vector3 onCanvas = TransformHelper.WorldToCanvas(CameraMgr.Instance.ActiveCamera, Node.Position);
        Messages.ShowFlyCoin.Send(MainWindow.Instance.CanvasToWorld(onCanvas.X, onCanvas.Y), Diamonds, FlyItemType.Diamond, nameof(MainWindow));
        CurrencyMgr.Instance.AddDiamond(Diamonds);
        Clear();
        SoundMgr.Instance.PlaySound(SoundNames.GetReward);
    }

    public void Clear()
    {
        cageInfo = null;
        ObjectPool.Instance.Recycle(Node, true);
        bubbleDiamondCtrl.RemoveBubbleDiamond(this);
    }

    /// <summary>Faces the camera and, bobbing over its cage, keeps out from under the main screen's panels, where a tap could not reach it.</summary>
    protected override void OnLateFrame()
    {
        Node.Rotation = CameraMgr.Instance.m_camera.Node.Rotation;
        if (cageInfo?.View is not { } cage) return;
        Vector3 bobbed = home.Position + Vector3.UnitY * (Node.LocalPosition.Y - home.LocalY);
        KeepClear.Place(Node, bobbed, cage.ItemGO.Position, parts);
    }
}
