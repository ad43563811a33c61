/*
 * Checks how many particles live, where they are and whose they are, as effects are played,
 * stopped, hidden and shown. Step runs a frame and Pass a stretch of seconds, and the counts
 * follow from rate, burst and life. Particles keep their storage in a ParticleRoom that belongs to
 * the stage and is shared by its effects, so two tests also check who holds room and what is
 * spare. The last test does the same for the points of a trail.
 */
namespace Ludus.Engine.Tests;

public sealed class EffectTests : StageTest
{
    private static readonly Emitter Stream = new() { Rate = 10, Life = 1 }, Burst = new() { Burst = 5, Life = 0.5f };

    [Fact]
    public void ABurstComesOnceAfterItsDelayAndAgainWheneverItIsShownOrPlayed()
    {
        var effect = Place(new Node("Hit")).Add(new Particles(Burst, Burst.After(0.2f)));
        Step();
        Assert.Equal(5, effect.Living.Length);
        // Now at about 0.32 seconds: the second burst came at 0.2 and the first lives until 0.5,
        // so both are counted.
        Pass(0.3f);
        Assert.Equal(10, effect.Living.Length);

        effect.Stop();
        effect.Node.Active = false;
        effect.Node.Active = true;
        Step();
        // Hiding removed the ten that lived, and showing began the effect anew in spite of the
        // Stop before it.
        Assert.Equal(5, effect.Living.Length);

        Pass(1);
        Assert.Equal((0, false), (effect.Living.Length, effect.IsPlaying));
        effect.Play();
        Step();
        Assert.Equal(5, effect.Living.Length);
    }

    /// <summary>
    /// The order given while hidden wins over PlaysWhenShown, in both directions.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnOrderGivenWhileHiddenHoldsOnceShown(bool playsWhenShown, bool play)
    {
        var flame = Place(new Node("Flame").Hidden()).Add(new Particles(Stream) { PlaysWhenShown = playsWhenShown });
        if (play) flame.Play();
        else flame.Stop();
        flame.Node.Active = true;
        Pass(0.5f);
        Assert.Equal(play, flame.Living.Length > 0);
    }

    [Fact]
    public void AStreamKeepsItsRateWhenPlayedEveryFrameAndDiesAwayWithItsScale()
    {
        var flame = Place(new Node("Flame")).Add(new Particles(Stream));
        for (int i = 0; i < 120; i++)
        {
            flame.Play();
            Step();
        }
        // Ten a second, each living for a second, keep about ten alive, give or take one at the
        // moment of counting. Were Play to start the stream over, the count would stray from this.
        Assert.InRange(flame.Living.Length, 9, 11);

        flame.EmissionScale = 0;
        // Just longer than a particle's life of one second, so the last one born has gone.
        Pass(1.1f);
        Assert.Equal(0, flame.Living.Length);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void ParticlesFollowTheirNodeUnlessLeftBehind(bool leftBehind, float x)
    {
        var smoke = Place(new Node("Smoke")).Add(new Particles(Burst with { LeftBehind = leftBehind }));
        Step();
        smoke.Node.At(10, 0, 0);
        Step();
        AssertNear(new Vector3(x, 0, 0), smoke.Bounds.Center);
    }

    [Fact]
    public void EffectsShareTheRoomOfTheirParticlesAndNoneKeepsWritingIntoRoomThatItGaveBack()
    {
        var spark = new Emitter { Burst = 40, Life = 0.5f };
        var dust = new Emitter { Rate = 30, Life = 2, Duration = 5 };
        var hit = Place(new Node("Hit")).Add(new Particles(spark));
        Step();
        Assert.Equal(40, hit.Living.Length);
        Pass(1);
        Assert.Equal(0, hit.Living.Length);
        var room = Stage.Local<ParticleRoom>();
        Assert.Equal(3, room.Spare);

        // Hidden while its particles live, the cloud gives its room back; what takes that room next is not disturbed when the
        // cloud comes back.
        var cloud = Place(new Node("Cloud")).Add(new Particles(dust));
        Pass(0.5f);
        cloud.Node.Active = false;
        hit.Play();
        cloud.Node.Active = true;
        Pass(0.2f);
        Assert.Equal(40, hit.Living.Length);
        Assert.All(hit.Living.ToArray(), particle => Assert.Same(spark, particle.Emitter));
        // 30 a second for 0.2 seconds gives about 6; the 15 or so from before the cloud was hidden
        // must not return.
        Assert.InRange(cloud.Living.Length, 5, 7);
        Assert.All(cloud.Living.ToArray(), particle => Assert.Same(dust, particle.Emitter));
        Assert.Equal(1, room.Spare);
    }

    [Fact]
    public void AFlameLitEachEveningHasItsRoomFromTheStartAndKeepsIt()
    {
        // A lamp burns first, for what the stage and the runtime make once, such as the dice of the particles.
        var lamp = Place(new Node("Lamp")).Add(new Particles(Stream));
        // Two turns put the lamp out and light it again, so it goes on burning while the flame is
        // measured.
        for (int evening = 0; evening < 2; evening++)
        {
            Pass(2);
            lamp.Node.Active = !lamp.Node.Active;
        }

        var flame = Place(new Node("Candle").Hidden()).Add(new Particles(Stream with { Life = (0.5f, 1.5f) }, Burst));
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Both arrays are made after the first reading and so count towards the bytes allowed
        // below.
        var lit = new int[3];
        var left = new int[3];
        for (int evening = 0; evening < 3; evening++)
        {
            flame.Node.Active = true;
            Pass(2);
            lit[evening] = flame.Living.Length;
            flame.Node.Active = false;
            left[evening] = flame.Living.Length;
        }
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.All(lit, count => Assert.InRange(count, 10, 21));
        Assert.All(left, count => Assert.Equal(0, count));
        Assert.True(made < 256, $"Three evenings made {made} bytes.");
        // The flame is hidden and empty here, yet nothing is spare: it holds on to its room.
        Assert.Equal(0, Stage.Local<ParticleRoom>().Spare);
    }

    [Fact]
    public void ATrailKeepsItsLastMomentsAndForgetsThemWhenHidden()
    {
        var trail = Place(new Node("Arrow")).Add(new Trail(Color.White, seconds: 0.25f));
        trail.Node.TweenPosition(new Vector3(8, 0, 0), 2).Eased(Ease.Linear);
        Pass(1);
        // At 4 units a second the node stands at 4, and a quarter of a second earlier it was at 3.
        // The tolerance covers the distance of a frame or two.
        AssertNear(new Vector3(3, 0, 0), trail.Points[0].Position, 0.15f);
        AssertNear(trail.Node.Position, trail.Points[^1].Position);

        trail.Enabled = false;
        // Read without a step in between: disabling empties the trail at once.
        Assert.Equal(0, trail.Points.Length);
    }
}
