namespace Ludus.Game.Gladiators;

/// <summary>Training: 100 s at a dummy, which pays as it is hit.</summary>
public sealed class TrainingInfo() : ActionBaseInfo(GladiatorState.Train, allowOutOrder: false, StepSeconds)
{
    private static readonly float[] StepSeconds = [100];

    /// <summary>How long each step takes, by which a stored progress is judged.</summary>
    public static IReadOnlyList<float> Steps => StepSeconds;

    public bool HasFreeDummy() => Scene.GetSceneView<TrainAreaView>(ActionAreaType.TrainArea).StepProxy.GetCanUseItem(curStepIndex) != null;

    public override void Underway()
    {
        base.Underway();

        // In the last frame the gladiator has already let go of its dummy.
        if (State == GladiatorActionState.Doing && Interval.Elapsed(ref Progress.incomeSeconds, Info.GetTrainIncomeInterval()))
            Info.AddTrainCoin();
    }

    // Training outlasts its entry and goes on the next day; what the end of the entry pays is the dummy's bonus.
    protected override void Settle() => GrantBonusOf(ActionAreaType.TrainArea, 0);
}
