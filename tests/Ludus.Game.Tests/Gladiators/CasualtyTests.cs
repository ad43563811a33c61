/*
 * Follows casualties and escapees through the visible school: stretcher crews, infirmary beds,
 * cages and pooled models. Each test starts its own game from a preset and disposes of it at the
 * end. It forces a gladiator into a state and passes time until the crew, the doctor or the
 * gladiator has reacted. Views are checked along with states, since a model can be hidden,
 * misplaced or left holding a place while the state is right.
 */
using static Ludus.Driver.SchoolScene;
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Tests.Gladiators;

public sealed class CasualtyTests
{
    private static RescueCtrl Crews => WorldView.Current.RescueCtrl;

    [Fact]
    public void TheInjuredAreCarriedOffThenToABedWhereADoctorAttends()
    {
        using var game = GameDriver.Start(Preset.Late);
        GladiatorInfo patient = Roster[0];
        game.Injure(patient);
        // The gladiator's own model stays hidden from the injury until it lies in a bed, where it
        // must match the bed's point.
        Assert.False(patient.View!.ItemGO.IsShown);

        patient.SwitchState(WaitToHealthRoom);
        game.PassUntil(() => patient.State == InHealthRoom);
        Assert.True(patient.View.ItemGO.IsShown);
        Assert.Equal(0, Vector3.Distance(patient.GladiatorView!.userPoint!.point.Position, patient.View.GetPos()), 0.001f);
        EmployeeInfo doctor = WorldInfo.Current.GetEmployeeMgr(EmployeeType.Doctor).infoList[0];
        game.PassUntil(() => doctor.State == EmployeeState.Doctor_LookAfter);

        game.StayAway(TimeSpan.FromMinutes(15));
        // Recovery must also release the others: the doctor wanders again and no crew is left.
        game.PassUntil(() => patient.IsActive() && doctor.State == EmployeeState.Doctor_Wander && Crews.GetRescueCount() == 0);
    }

    /// <summary>
    /// The sale falls before the crew sets out, on its way to the casualty and while it carries it.
    /// </summary>
    [Theory]
    [InlineData(RescueState.Idle)]
    [InlineData(RescueState.ToGetGladiator)]
    [InlineData(RescueState.CarryHurt)]
    public void ACrewWhoseCasualtyIsSoldGoesHome(RescueState soldDuring)
    {
        using var game = GameDriver.Start(Preset.Early);
        Roster[0].SwitchState(CarryHurt);
        game.PassUntil(() => Crews.GetRescueView(0)!.State == soldDuring);

        Roster[0].Sell(1);
        game.PassUntil(() => Crews.GetRescueCount() == 0);
    }

    [Fact]
    public void APatientWhoFindsNoBedHealsWithoutOne()
    {
        using var game = GameDriver.Start(Preset.Early);
        WorldInfo.Current.HealthRoom.Unlock();
        // Marks the bed place as used, so the patient finds none free. It must then heal without a
        // crew being sent.
        WorldView.Current.GetSceneView<HealthRoomView>(ActionAreaType.HealthRoom).StepProxy.GetCanUseItem(0)!.GetCanUseProxy().GetUserPoint(true)!.SetUse(true);
        game.Injure(Roster[0]);

        Roster[0].SwitchState(WaitToHealthRoom);
        game.Pass(0.5f);
        Assert.Equal((InHealthRoom, 0), (Roster[0].State, Crews.GetRescueCount()));
    }

    [Fact]
    public void AnEscapeeFreesThePlaceThatItWalkedToAndServesItsTimeInACage()
    {
        using var game = GameDriver.Start(Preset.Early);
        GladiatorInfo runaway = Roster[0];
        game.Begin(GladiatorScheduleState.TRAINING);
        // NextState is already Train while the gladiator is still walking, and by then it holds
        // the dummy it is heading for.
        game.PassUntil(() => runaway.NextState == Train);
        UserPoint dummy = runaway.GladiatorView!.userPoint!;

        runaway.SwitchState(Escape);
        Assert.False(dummy.IsUsing);
        // Fetched before Recover, which occupies a cage, after which another might be offered. The
        // bounds are widened by 0.6 to allow for positions at the edge.
        Bounds cage = WorldView.Current.CageCtrl.GetCanUseCage()!.GetWanderArea().Bounds.Grown(0.6f);
        var cameraTargets = new List<Vector3>();
        Send.RegisterMsg(SendType.CameraLookPos, args => cameraTargets.Add((Vector3)args[0]));
        runaway.Recover();
        game.Pass(20);
        Assert.Equal(InCage, runaway.State);
        Assert.True(cage.Contains(runaway.View!.GetPos()));
        Assert.True(cage.Contains(Assert.Single(cameraTargets)));

        // Together with the 20 s above this makes 433 s, enough to complete the stay.
        game.StayAway(TimeSpan.FromSeconds(413));
        game.PassUntil(() => runaway.State is not (InCage or Move));
    }

    [Fact]
    public void WidgetsDoNotPileUpOnAPooledModel()
    {
        using var game = GameDriver.Start(Preset.Early);
        Node model = Roster[0].View!.ItemGO;
        int children = model.ChildCount;

        WorldMgr.Instance.ClearCurWorld();
        WorldMgr.Instance.ReLoadWorld(0);
        game.Step(3);
        Assert.Equal(children, Roster[0].View!.ItemGO.ChildCount);
        // The old model may have been handed out again or be idle, so it may have fewer children
        // but never more.
        Assert.InRange(model.ChildCount, 0, children);
    }
}
