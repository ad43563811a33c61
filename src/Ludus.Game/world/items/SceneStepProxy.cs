namespace Ludus.Game.Worlds;

/// <summary>A facility's usable items in the stages of a visit, such as sink, toilet and tub.</summary>
public sealed class SceneStepProxy
{
    private readonly List<List<ICanUse>> stepList = [];
    private readonly List<int> randomStepList = [];

    public void AddStep(IEnumerable<ICanUse> canUseList) => stepList.Add([.. canUseList]);

    /// <summary>Numbers the items over all stages.</summary>
    public void SetUesItemIndex()
    {
        foreach ((int index, ICanUse item) in stepList.SelectMany(step => step).Index())
        {
            item.GetCanUseProxy().SetIndex(index);
        }
    }

    public ICanUse? GetCanUseItem(int stepIndex, int index)
    {
        if (!HasStep(stepIndex))
        {
            Log.Error("超出可使用设备阶段范围！");
            return null;
        }

        ICanUse? item = stepList[stepIndex].ElementAtOrDefault(index);
        if (item is null)
        {
            Log.Error("超出可使用设备范围！");
        }

        return item;
    }

    /// <summary>The first item of a stage that has a free place.</summary>
    public ICanUse? GetCanUseItem(int step)
    {
        if (!HasStep(step))
        {
            Log.Error($"设施阶段错误:{step}");
            return null;
        }

        return stepList[step].Find(static item => item.GetCanUseProxy().CanUse());
    }

    /// <summary>The first stage with a free place, or a random one, leaving out those done; 0 if there is none.</summary>
    /// <remarks>The stages done are a span: a look through an array held as a collection is compiled as the game runs.</remarks>
    public int GetCanUseItemStep(ReadOnlySpan<int> withOutStep, bool allowOutOrder)
    {
        randomStepList.Clear();
        for (int step = 0; step < stepList.Count; step++)
        {
            if (!withOutStep.Contains(step) && GetCanUseItem(step) is not null)
            {
                randomStepList.Add(step);
            }
        }

        return randomStepList.Count == 0 ? 0 : randomStepList[allowOutOrder ? Dice.Range(0, randomStepList.Count) : 0];
    }

    private bool HasStep(int step) => step >= 0 && step < stepList.Count;
}
