namespace Ludus.Engine;

/// <summary>What a state of an animator plays: a clip, or clips mixed or chosen by a float.</summary>
public abstract class Motion
{
    /// <summary>Every clip that this motion can play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    /// <summary>The floats that steer it.</summary>
    internal virtual IEnumerable<string> Parameters => [];

    /// <summary>Mixes the two motions, listed by rising value, that the float lies between. They keep in step.</summary>
    public static Motion Blend(string parameter, params (float At, Motion Motion)[] motions) => new Choice(parameter, motions, mixes: true);

    /// <summary>Plays the motion whose index is nearest to the float.</summary>
    public static Motion Pick(string parameter, params Motion[] motions) =>
        new Choice(parameter, [.. motions.Select((motion, index) => ((float)index, motion))], mixes: false);

    /// <summary>Adds the clips that play now, with their shares of the weight.</summary>
    internal abstract void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> mix);

    private sealed class Choice(string parameter, (float At, Motion Motion)[] options, bool mixes) : Motion
    {
        public override IEnumerable<Clip> Clips => options.SelectMany(option => option.Motion.Clips).Distinct();

        internal override IEnumerable<string> Parameters => options.SelectMany(option => option.Motion.Parameters).Append(parameter);

        internal override void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> mix)
        {
            var value = animator.GetFloat(parameter);
            var index = 0;
            while (index + 1 < options.Length && options[index + 1].At <= value)
            {
                index++;
            }

            var share = index + 1 < options.Length ? (value - options[index].At) / (options[index + 1].At - options[index].At) : 0;
            share = MathF.Max(0, mixes ? share : MathF.Round(share));
            if (share < 1)
            {
                options[index].Motion.Collect(animator, weight * (1 - share), mix);
            }

            if (share > 0)
            {
                options[index + 1].Motion.Collect(animator, weight * share, mix);
            }
        }
    }
}
