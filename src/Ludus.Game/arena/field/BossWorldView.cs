namespace Ludus.Game.Arena;

/// <summary>The hunting field, shown in place of the world for one fight.</summary>
public sealed class BossWorldView
{
    private readonly Node ItemGO;
    private readonly BossWorldInfo Info;
    private readonly FiledView filedView;
    private readonly BossView boss;

    private MessageSet? heard;

    // What this hears while it is on, declared once, so that every handler that it takes on it also takes off.
    private MessageSet Heard => heard ??= new MessageSet()
        .On(Messages.ShowBattleGladiator, OnShowBattleGladiator)
        .On(Messages.BossAwake, OnBossAwake);

    public BossWorldView(Node scene, BossWorldInfo stage)
    {
        ItemGO = scene;
        GladiatorRoot = scene.Child("GladiatorRoot");
        OtherRoot = scene.Child("OtherRoot");
        RopeCtrl = new RopeCtrl(scene.Child("RopeRoot"));
        Info = stage;
        stage.View = this;
        filedView = new FiledView(ObjectPool.Instance.Get("Field", $"Field{stage.saveData.SceneID:D2}", scene.Child("FieldRoot"), false));
        boss = InitBoss();
        Heard.Listen();
    }

    public Node GladiatorRoot { get; }

    /// <summary>Parent of the damage numbers.</summary>
    public Node OtherRoot { get; }

    public RopeCtrl RopeCtrl { get; }

    public BossView GetBoss() => boss;

    public FiledView GetFiled() => filedView;

    public Node GetBossPoint() => filedView.bossPoint;

    public Node GetGladiatorPoint() => filedView.gladiatorPoint;

    public void m_Update() => boss.m_Update();

    public void Clear()
    {
        Heard.Unlisten();
        RopeCtrl.ClearAll();
        Info.BossGladiatorMgr.ClearAll();
        filedView.Clear();
        UiMain.LifeBarCrowd.Current.RemoveCover(boss.ItemGO);
        boss.Clear();
        ObjectPool.Instance.Recycle(ItemGO, true);
    }

    private BossView InitBoss()
    {
        // No victory has set the strength of the first beast, nor of one reached by a jump.
        if (Info.BossWorldLevel == 1 || Info.BossInfo.saveData.Hp == 0)
            Info.BossInfo.SetBossData(Info.BossGladiatorMgr, needUpgrade: false);
        var beast = new BossView(ObjectPool.Instance.Get("Boss", Info.GetBossName(), ItemGO, false));
        beast.SetData(Info.BossInfo);
        beast.SetPoint(GetBossPoint());
        // The hunters behind the beast are hidden by it, and so are their bars.
        UiMain.LifeBarCrowd.Current.AddCover(beast.ItemGO);
        return beast;
    }

    private void OnShowBattleGladiator()
    {
        Info.BossGladiatorMgr.LoadView();
        Messages.CameraLookPos.Send(GetGladiatorPoint().Position);
    }

    private void OnBossAwake() => boss.BossAwake();
}
