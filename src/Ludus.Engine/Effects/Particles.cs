namespace Ludus.Engine;

/// <summary>A particle effect made of one or more emitters. It starts afresh whenever it is shown.</summary>
public sealed class Particles(params Emitter[] emitters) : Visual
{
    /// <summary>Particles are only for the eye, so they draw nothing from the game's dice.</summary>
    private sealed class Scatter() : Random(1);

    // The living particles are the first so many of an array. An endless effect, such as a flame lit each evening, plays whenever it
    // is shown: it has an array of its own from the first, made with its scene, for as many particles as its streams keep alive.
    // Other effects take room from the stage's spare room as they emit and give it back once none is left.
    private readonly bool isEndless = IsEndlessOf(emitters);
    private Particle[] living = IsEndlessOf(emitters) ? new Particle[MostAlive(emitters)] : [];
    private int count;
    private ParticleRoom? room;
    private float time;

    // What the effect was last told. An order given while it is hidden holds once it is shown.
    private Order order;

    private enum Order { None, Play, Stop }

    /// <summary>False for an effect that waits for <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>The effect goes on while the game's time stands still, as those in windows should.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Multiplies the rate of every stream.</summary>
    public float EmissionScale { get; set; } = 1;

    public bool IsPlaying => order == Order.Play;

    public ReadOnlySpan<Particle> Living => living.AsSpan(0, count);

    /// <summary>The emitters, back to front.</summary>
    public ReadOnlySpan<Emitter> Layers => emitters;

    /// <summary>World units to one of the node's; 0 when it is flattened along either axis that faces the viewer.</summary>
    public float Scale => MathF.Min(Node.WorldMatrix.X.Length(), Node.WorldMatrix.Y.Length());

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            float reach = 0;
            foreach (ref readonly var particle in Living)
            {
                bounds = bounds.Including(particle.Emitter.LeftBehind ? particle.Position : Node.ToWorld(particle.Position));
                reach = MathF.Max(reach, particle.Size * MathF.Max(particle.Emitter.Stretch, 1));
            }
            return bounds.Grown(reach * Scale);
        }
    }

    /// <summary>Starts emitting. An endless effect that is already playing goes on undisturbed.</summary>
    public void Play()
    {
        if (!IsPlaying || !isEndless)
            time = 0;
        order = Order.Play;
    }

    /// <summary>Stops emitting; living particles fade out. An endless effect stays off until it is played again.</summary>
    public void Stop() => order = isEndless ? Order.Stop : Order.None;

    public void Clear()
    {
        if (isEndless)
        {
            Array.Clear(living, 0, count);
            count = 0;
            return;
        }
        room?.Give(living, count);
        (living, count) = ([], 0);
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (order == Order.None && PlaysWhenShown)
            Play();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Clear();
        time = 0;
        if (!isEndless)
            order = Order.None;
    }

    protected override void OnLateFrame()
    {
        float seconds = Unscaled ? FrameClock.RealDelta : FrameClock.Delta;
        if (seconds <= 0)
            return;
        if (count > 0)
            Move(seconds);
        if (IsPlaying)
            Emit(seconds);
    }

    private void Move(float seconds)
    {
        Vector3 localDown = Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Node.Rotation));
        Span<Particle> all = living.AsSpan(0, count);
        int kept = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            Emitter emitter = particle.Emitter;
            particle.Velocity += (emitter.LeftBehind ? -Vector3.UnitY : localDown) * (emitter.Gravity * seconds);
            particle.Velocity /= 1 + emitter.Drag * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (emitter.Orbit != 0 && !emitter.LeftBehind)
                particle.Position = Vector3.Transform(particle.Position,
                    Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(emitter.Orbit * seconds)));
            all[kept++] = particle;
        }
        all[kept..].Clear();
        count = kept;
        if (count == 0)
            Clear();
    }

    private void Emit(float seconds)
    {
        bool hasMore = false;
        foreach (Emitter emitter in emitters)
        {
            float from = time - emitter.Delay, to = time + seconds - emitter.Delay;
            int due = from <= 0 && to > 0 ? emitter.Burst : 0;
            due += Streamed(emitter, to) - Streamed(emitter, from);
            for (int i = 0; i < due; i++)
                Spawn(emitter);
            hasMore |= to <= 0 || (emitter.Rate > 0 && to < emitter.Duration);
        }
        time += seconds;
        if (!hasMore)
            order = Order.None;
    }

    private int Streamed(Emitter emitter, float until) => (int)MathF.Ceiling(Math.Clamp(until, 0, emitter.Duration) * emitter.Rate * EmissionScale);

    private void Spawn(Emitter emitter)
    {
        Random random = Stage.Current.Local<Scatter>();
        Vector3 axis = Vector3.Normalize(emitter.Direction);
        Vector3 side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        Vector3 outward = side * cos + Vector3.Cross(axis, side) * sin;
        var (across, along) = MathF.SinCos(float.DegreesToRadians(emitter.Spread.Draw(random)));
        Vector3 inBox = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        Vector3 position = emitter.Offset + outward * emitter.Radius.Draw(random) + inBox * emitter.Box;
        Vector3 velocity = (axis * along + outward * across) * emitter.Speed.Draw(random);
        if (count == living.Length)
            Grow();
        living[count++] = new Particle
        {
            Emitter = emitter,
            Position = emitter.LeftBehind ? Node.ToWorld(position) : position,
            Velocity = emitter.LeftBehind ? Vector3.TransformNormal(velocity, Node.WorldMatrix) : velocity,
            Life = emitter.Life.Draw(random),
            BirthSize = emitter.Size.Draw(random),
            Angle = emitter.Angle.Draw(random),
            Spin = emitter.Spin.Draw(random),
        };
    }

    private static bool IsEndlessOf(Emitter[] emitters) =>
        Array.Exists(emitters, static emitter => emitter.Rate > 0 && emitter.Duration == Emitter.Forever);

    private static int MostAlive(Emitter[] emitters)
    {
        int most = 0;
        foreach (Emitter emitter in emitters)
            most += emitter.Burst + (int)MathF.Ceiling(emitter.Rate * MathF.Max(emitter.Life.Low, emitter.Life.High)) + 1;
        return most;
    }

    private void Grow()
    {
        if (isEndless)
        {
            Array.Resize(ref living, Math.Max(count * 2, 16));
            return;
        }
        room ??= Stage.Current.Local<ParticleRoom>();
        var larger = room.Take(count * 2);
        Living.CopyTo(larger);
        room.Give(living, count);
        living = larger;
    }
}
