using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ludus.Engine;

/// <summary>Calls the per-frame hooks of running behaviours, in the order in which they were shown.</summary>
// What the publish warns of here is reflection over behaviours, which are the engine's and the game's own classes: their
// assemblies are kept whole by the publish settings.
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Behaviours are the engine's and the game's own classes, kept whole.")]
internal sealed class Scheduler
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();
    private static readonly ConcurrentDictionary<Type, Overrides> OverridesByType = [];

    private readonly TickList[] frameLists = Array.ConvertAll(Phases, _ => new TickList(late: false));
    private readonly List<StageSystem>[] systems = Array.ConvertAll(Phases, _ => new List<StageSystem>());
    private readonly TickList lateList = new(late: true);
    private readonly Queue<Behaviour> newcomers = [];

    public void Add(StageSystem system) => systems[(int)system.Phase].Add(system);

    public void Enlist(Behaviour behaviour)
    {
        var overrides = OverridesOf(behaviour.GetType());
        if (overrides.Frame) frameLists[(int)behaviour.Phase].Add(behaviour);
        if (overrides.Late) lateList.Add(behaviour);
        if (!behaviour.HadFirstFrame) newcomers.Enqueue(behaviour);
    }

    public void Delist(Behaviour behaviour)
    {
        var overrides = OverridesOf(behaviour.GetType());
        if (overrides.Frame) frameLists[(int)behaviour.Phase].Remove(behaviour);
        if (overrides.Late) lateList.Remove(behaviour);
    }

    public void RunFrame()
    {
        foreach (var phase in Phases)
        {
            GreetNewcomers();
            frameLists[(int)phase].Run();
            if (phase == FramePhase.Late) lateList.Run();
            var due = systems[(int)phase];
            for (int i = 0; i < due.Count; i++) Step(due[i]);
        }
    }

    private static void Step(StageSystem system)
    {
        try
        {
            system.Step();
        }
        catch (Exception exception)
        {
            Log.Error($"{system.GetType().Name} failed", exception);
        }
    }

    private void GreetNewcomers()
    {
        while (newcomers.TryDequeue(out var behaviour))
        {
            if (behaviour.IsRunning && !behaviour.HadFirstFrame) behaviour.Invoke(Behaviour.Hook.FirstFrame);
        }
    }

    // Most behaviours have no per-frame hook; leaving them out keeps a frame's cost to those that do.
    private static Overrides OverridesOf(Type type)
    {
        if (OverridesByType.TryGetValue(type, out var overrides)) return overrides;
        return OverridesByType[type] = new Overrides(IsOverridden(type, "OnFrame"), IsOverridden(type, "OnLateFrame"));
    }

    private static bool IsOverridden(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour);

    private readonly record struct Overrides(bool Frame, bool Late);

    /// <summary>A list that may change while it runs: a removal leaves a gap, which is closed before the next run.</summary>
    private sealed class TickList(bool late)
    {
        private readonly List<Behaviour?> slots = [];
        private bool hasGaps;

        public void Add(Behaviour behaviour)
        {
            SlotOf(behaviour) = slots.Count;
            slots.Add(behaviour);
        }

        public void Remove(Behaviour behaviour)
        {
            slots[SlotOf(behaviour)] = null;
            hasGaps = true;
        }

        public void Run()
        {
            if (hasGaps) CloseGaps();
            var hook = late ? Behaviour.Hook.LateFrame : Behaviour.Hook.Frame;
            for (int i = 0, count = slots.Count; i < count; i++)
            {
                if (slots[i] is { HadFirstFrame: true } behaviour) behaviour.Invoke(hook);
            }
        }

        private ref int SlotOf(Behaviour behaviour) => ref late ? ref behaviour.LateSlot : ref behaviour.FrameSlot;

        private void CloseGaps()
        {
            slots.RemoveAll(static slot => slot is null);
            for (int i = 0; i < slots.Count; i++) SlotOf(slots[i]!) = i;
            hasGaps = false;
        }
    }
}
