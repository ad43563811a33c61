/*
 * Reads mixed samples straight from the stage's mixer and compares them with sums worked out by
 * hand, then checks the limit and the silence without focus.
 */
namespace Ludus.Engine.Tests;

public sealed class MixerTests : StageTest
{
    [Fact]
    public void ALoopWrapsAOneShotEndsAndLoudMixesAreLimited()
    {
        var source = Place(new Node("speaker")).Add<SoundSource>();
        var buffer = new float[8];
        source.PlayLoop(Ready(0.1f, 0.1f, 0.2f, 0.2f));
        source.PlayOnce(Ready(0.1f, 0.1f), gain: 3);

        Stage.Mixer.Read(buffer);
        // The one-shot adds 3 * 0.1 to the first two samples only; the loop of four starts again
        // at the fifth.
        Assert.Equal([0.4f, 0.4f, 0.2f, 0.2f, 0.1f, 0.1f, 0.2f, 0.2f], buffer, (a, b) => MathF.Abs(a - b) < 1e-5f);

        source.PlayOnce(Ready(1, 1, -1, -1), gain: 3);
        Stage.Mixer.Read(buffer);
        Assert.All(buffer, sample => Assert.InRange(sample, -1, 1));

        Stage.SetFocus(false);
        Stage.Mixer.Read(buffer);
        Assert.All(buffer, sample => Assert.Equal(0, sample));
    }

    private static Sound Ready(params float[] samples)
    {
        var sound = new Sound("test", () => samples);
        // Reading the samples has them made now, before the sound is played.
        _ = sound.Samples;
        return sound;
    }
}
