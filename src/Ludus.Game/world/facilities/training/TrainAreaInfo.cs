namespace Ludus.Game.Worlds;

/// <summary>The training ground. Its scarecrows pay while they are hit, not by the hour.</summary>
public sealed class TrainAreaInfo : BaseSceneInfo
{
    public TrainAreaInfo()
        : base("TRAINING GROUND") => AddFamily(UpgradeItemType.TrainScarecrow, slot => new ScarecrowInfo(slot));

    public override string GetSaveKey() => $"TrainArea_WorldInfo_{WorldInfo.WorldIndex}";
}
