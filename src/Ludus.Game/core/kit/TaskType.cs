namespace Ludus.Game.Core;

/// <summary>What a task counts. The counter is stored under the value's name.</summary>
public enum TaskType
{
    Nothing,
    SignInDay,
    GradeNum,
    BestScore,
    GameTimes,
    ReliveTimes,
}
