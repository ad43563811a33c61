namespace Ludus.Game.Gladiators;

/// <summary>Training: 100 s at a dummy, which pays as it is hit.</summary>
public sealed class TrainingInfo() : ActionBaseInfo(GladiatorState.Train, allowOutOrder: false, 100)
{
    private float incomeTimer;

    public bool HasFreeDummy() => Scene.GetSceneView<TrainAreaView>(ActionAreaType.TrainArea).StepProxy.GetCanUseItem(curStepIndex) != null;

    public override void Underway()
    {
        base.Underway();

        // In the last frame the gladiator has already let go of its dummy.
        if (State == GladiatorActionState.Doing && Interval.Elapsed(ref incomeTimer, Info.GetTrainIncomeInterval()))
            Info.AddTrainCoin();
    }
}
