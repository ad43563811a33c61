/*
 * Reads a task's counter from LocalSave and keeps its completion there as a separate flag, so a
 * counter that falls later does not undo it.
 */
namespace Ludus.Game.Core;

/// <summary>Whether a task is done.</summary>
public enum TaskState
{
    Doing,
    Complete,
}

/// <summary>A task, complete once its counter has reached its row's condition.</summary>
public sealed class TaskInfo(RefTask refTask)
{
    private const string TASK_COMPLETE = "TaskComplete";

    public RefTask refTask { get; } = refTask;
    public TaskState taskState => LocalSave.GetBool(CompleteKey) ? TaskState.Complete : TaskState.Doing;
    public int CurValue { get; private set; }

    private string CompleteKey => TASK_COMPLETE + refTask.TaskId;

    public void Refresh()
    {
        CurValue = LocalSave.GetInt(refTask.TaskType.ToString());
        if (taskState == TaskState.Doing && CurValue >= refTask.Condition)
        {
            // Set before the message, so listeners see Complete and a Refresh that they cause does
            // not send it again.
            LocalSave.SetBool(CompleteKey, true);
            CoreMessages.TaskComplete.Send(refTask.TaskId);
        }
    }
}
