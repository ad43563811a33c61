namespace Ludus.Game.Arena;

/// <summary>A stage's tile on the map.</summary>
public sealed class BossLevelView(Node tile)
{
    private static readonly Color HumanColor = Color.Hex("#FF5151");
    private static readonly Color BeastColor = Color.Hex("#59FFE4");

    private readonly Picture bg = tile.Require<Picture>();
    private readonly Picture icon = tile.Control<Picture>("icon");
    private readonly Label txtLevel = tile.Control<Label>("Text");
    private readonly Label txtReward = tile.Control<Label>("incom/Image/TextCoin");
    private readonly Label txtRewardDiamond = tile.Control<Label>("incom/Image/TextDiamond");
    private readonly Node incomeBG = tile.Child("incom");
    private readonly Node passTF = tile.Child("Pass");
    private readonly Node lockTF = tile.Child("Lock");

    public Node ItemGO { get; } = tile;

    public BossWorldInfo? info { get; private set; }

    public void SetData(BossWorldInfo stage)
    {
        info = stage;
        Util.SetSprite(icon, stage.GetBossName(), "UI/Boss");
        txtLevel.Text = stage.GetLevelStr();
        icon.Grey = passTF.Active = stage.IsClear;
        incomeBG.Active = stage.IsCurrent;

        // The stages still ahead wait behind the current one.
        lockTF.Active = !stage.IsClear && !stage.IsCurrent;
        bg.Color = stage.IsClear ? Color.White : stage.BossInfo.isHumanBoss ? HumanColor : BeastColor;
        txtReward.Text = AcNumMgr.ACNum(stage.RewardMoney);
        txtRewardDiamond.Text = AcNumMgr.ACNum(BossWorldInfo.RewardDimond);
    }
}
