/*
 * Checks which nodes hear of contacts between bodies and trigger zones, and of presses on
 * colliders. Most tests move a person along z through a gate at z = 0, stepping the stage so that
 * it can compare places from frame to frame, and the Ear listeners write what they hear into one
 * shared list whose order is then compared.
 */
namespace Ludus.Engine.Tests;

public sealed class ContactTests : StageTest
{
    private readonly List<string> heard = [];

    private Node Gate() => Place(new Node("Gate").With(new TriggerZone(new(4, 4, 0.2f), new(0, 2, 0))).With(new Ear(heard)));

    private static Node Person(float z) => Place(new Node("Person").At(0, 0, z).With(new BodyCollider(new(0.6f, 2, 0.6f), Vector3.UnitY)));

    /// <summary>
    /// The gate is 0.2 deep and the body 0.6, so they overlap only within 0.4 of z = 0. At a stride
    /// of 2.5 the body stands at -1.5 and then at 1, never inside, so the way between has to count.
    /// A stride of 20 is taken for a placement, which meets nothing on its way.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(2.5f, true)]
    [InlineData(20, false)]
    public void ABodyMeetsAThinGateAtAnyWalkingPaceButNotWhenPutBehindIt(float stride, bool meets)
    {
        Gate();
        Node person = Person(-4);
        for (int frame = 0; frame < 80; frame++)
        {
            Step();
            person.Position += Vector3.UnitZ * stride;
        }
        Assert.Equal(meets ? ["Gate met Person", "Gate lost Person"] : [], heard);
    }

    [Fact]
    public void MountingInsideAGateIsNoSecondEntryAndARiderStillMakesContact()
    {
        Place(new Node("Gate").With(new TriggerZone(new(4, 4, 0.2f), new(0, 2, 0))));
        // At -0.39 the body just touches the gate. Mounting takes it to -0.6, a little outside, by
        // way of a hidden parent, and still neither a loss nor a second meeting is heard. Only the
        // ride out to 3 ends the contact, and the return to 0 starts a new one.
        Node person = Person(-0.39f).With(new Ear(heard));
        Step();
        Node horse = Place(new Node("Horse").At(0, 1.2f, -0.6f).Hidden());
        person.MoveUnder(horse);
        person.LocalPosition = Vector3.Zero;
        horse.Active = true;

        foreach (float z in new[] { -0.6f, 0, 3, 0 })
        {
            horse.Position = horse.Position.WithZ(z);
            Step();
        }
        Assert.Equal(["Person met Gate", "Person lost Gate", "Person met Gate"], heard);
    }

    [Fact]
    public void AFailingListenerIsNamedAndTheOthersOnItsNodeStillHear()
    {
        // With the Ear from Gate there are three, the failing one in the middle, so one listener
        // before it and one after it must hear both contacts.
        Gate().With(new Ear(heard, fails: true)).With(new Ear(heard));
        Cross(Person(-4));
        Assert.Equal(["Gate met Person", "Gate met Person", "Gate lost Person", "Gate lost Person"], heard);
        Assert.Equal(2, Errors.RemoveAll(error => error.Contains("Ear on 'Gate' failed", StringComparison.Ordinal)));
    }

    [Fact]
    public void ContactsComingAndGoingAsPeopleWalkMakeNothing()
    {
        var count = new Count();
        Place(new Node("Gate").With(new TriggerZone(new(4, 4, 0.2f), new(0, 2, 0))).With(count));
        Node person = Person(-4).With(new Count());
        // A first crossing before the count takes care of what is made only once; with the five
        // that follow it gives the 6 expected below.
        Cross(person);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) Cross(person);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((6, 6), (count.Entered, count.Left));
        Assert.True(made < 1024, $"Five crossings made {made} bytes.");
    }

    /// <summary>Walks a person through the gate and puts it back behind it.</summary>
    private void Cross(Node person)
    {
        for (int frame = 0; frame < 16; frame++)
        {
            Step();
            person.Position += Vector3.UnitZ * 0.5f;
        }
        // A jump of 8 back over the gate is a placement, not a walk; otherwise every crossing
        // would be heard twice.
        person.Position = person.Position.WithZ(-4);
        Step();
    }

    [Fact]
    public void APressReachesTheNearestListenerAndItsReleaseFollowsIt()
    {
        Place(new Node("Camera").At(0, 0, -10)).Add<Camera>();
        // Nearest to the camera but without a listener, so the press goes past it to Near.
        Place(new Node("Deaf").At(0, 0, -3).With(new Collider(Vector3.One)));
        Place(new Node("Far").At(0, 0, 3).With(new Collider(Vector3.One)).With(new Ear(heard)));
        Place(new Node("Near").With(new Collider(Vector3.One)).With(new Ear(heard)));

        Stage.Input.Press(Viewport.Size / 2);
        // Let go far from where it was pressed, yet Near hears it. The second press begins on
        // nothing, so its release over Near is not heard.
        Stage.Input.Release(Vector2.Zero);
        Stage.Input.Press(Vector2.Zero);
        Stage.Input.Release(Viewport.Size / 2);
        Step(5);
        Assert.Equal(["Near pressed", "Near released"], heard);
    }

    private sealed class Count : Behaviour, IContactListener
    {
        public int Entered { get; private set; }

        public int Left { get; private set; }

        public void OnContactEnter(Node other) => Entered++;

        public void OnContactExit(Node other) => Left++;
    }

    private sealed class Ear(List<string> heard, bool fails = false) : Behaviour, IContactListener, IPressListener
    {
        public void OnContactEnter(Node other)
        {
            if (fails) throw new InvalidOperationException("deaf");
            heard.Add($"{Node.Name} met {other.Name}");
        }

        public void OnContactExit(Node other)
        {
            if (fails) throw new InvalidOperationException("deaf");
            heard.Add($"{Node.Name} lost {other.Name}");
        }

        public void OnPressed() => heard.Add($"{Node.Name} pressed");

        public void OnReleased() => heard.Add($"{Node.Name} released");
    }
}
