/*
 * Stores counters and makes the tasks that depend on them look again. TaskValueChange saves the
 * value, then sends a message that comes back to OnTaskValueChange, where each task of that type
 * reads the saved counter and may complete. This works from Init until Clear.
 */
namespace Ludus.Game.Core;

/// <summary>The tasks and their counters.</summary>
public sealed class TaskMgr : Singleton<TaskMgr>
{
    public List<TaskInfo> taskInfoList { get; private set; } = [];

    public void Init()
    {
        taskInfoList = [.. RefTask.cacheMap.Values.Select(row => new TaskInfo(row))];
        // Catches up with counters saved earlier, so TaskComplete may already be sent from here.
        taskInfoList.ForEach(task => task.Refresh());
        CoreMessages.TaskValueChange.Listen(OnTaskValueChange);
    }

    public void Clear() => CoreMessages.TaskValueChange.Unlisten(OnTaskValueChange);

    public void TaskValueChange(TaskType type, int value)
    {
        LocalSave.SetInt(type.ToString(), value);
        CoreMessages.TaskValueChange.Send(type);
    }

    /// <summary>
    /// An unknown id gives false, after GetTaskInfo has logged an error.
    /// </summary>
    public bool TaskHasComplete(int id) => GetTaskInfo(id)?.taskState == TaskState.Complete;

    public TaskInfo? GetTaskInfo(int id)
    {
        var task = taskInfoList.Find(task => task.refTask.TaskId == id);
        if (task == null)
        {
            Log.Error($"taskinfo is null:{id}");
        }

        return task;
    }

    private void OnTaskValueChange(TaskType type)
    {
        foreach (var task in taskInfoList.Where(task => task.refTask.TaskType == type))
        {
            task.Refresh();
        }
    }
}
