namespace Ludus.Game.Core;

/// <summary>The tasks and their counters.</summary>
public sealed class TaskMgr : Singleton<TaskMgr>
{
    public List<TaskInfo> taskInfoList { get; private set; } = [];

    public void Init()
    {
        taskInfoList = [.. RefTask.cacheMap.Values.Select(row => new TaskInfo(row))];
        taskInfoList.ForEach(task => task.Refresh());
        Send.RegisterMsg(SendType.TaskValueChange, OnTaskValueChange);
    }

    public void Clear() => Send.UnregisterMsg(SendType.TaskValueChange, OnTaskValueChange);

    public void TaskValueChange(TaskType type, int value)
    {
        LocalSave.SetInt(type.ToString(), value);
        Send.SendMsg(SendType.TaskValueChange, type);
    }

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

    private void OnTaskValueChange(object[] values)
    {
        foreach (var task in taskInfoList.Where(task => task.refTask.TaskType == (TaskType)values[0]))
        {
            task.Refresh();
        }
    }
}
