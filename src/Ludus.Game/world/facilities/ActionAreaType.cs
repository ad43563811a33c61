namespace Ludus.Game.Worlds;

/// <summary>The kinds of facility.</summary>
public enum ActionAreaType
{
    BathRoom,
    DinnerHall,
    HealthRoom,
    Arena,
    Dorm,
    TrainArea,
    Stable,
}
