/*
 * Reads one row of the task table, keyed by TaskId: a kind of task and the whole number that goes
 * with it as its condition.
 */
namespace Ludus.Game.Core;

/// <summary>A task. The table is not loaded at start-up.</summary>
public sealed class RefTask : RefTable<int, RefTask>
{
    public int TaskId { get; private set; }
    public TaskType TaskType { get; private set; }
    public int Condition { get; private set; }

    public override string GetFirstKeyName() => nameof(TaskId);

    protected override void ReadColumns()
    {
        TaskId = GetInt(nameof(TaskId));
        TaskType = GetEnum<TaskType>(nameof(TaskType));
        Condition = GetInt(nameof(Condition));
    }
}
