namespace Ludus.Game.Tests.Content;

public sealed class SoundContentTests
{
    private const int SamplesPerSecond = Sound.SampleRate * Sound.Channels;

    private static readonly Catalog Catalog = GameContent.CreateCatalog();

    private static IEnumerable<Sound> Sounds => Catalog.Paths<Sound>().Select(Catalog.Require<Sound>);

    [Fact]
    public void EveryTuneIsLongAndJoinsWithoutAStep()
    {
        var tunes = Sounds.Where(IsTune).ToList();
        tunes.ForEach(tune => _ = tune.SamplesIfReady);

        Assert.Equal(7, tunes.Count);
        Assert.All(tunes, tune =>
        {
            float[] samples = tune.Samples;
            Assert.True(samples.Length >= 30 * SamplesPerSecond, tune.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.96f);
            Assert.InRange(MathF.Abs(samples[0] - samples[^Sound.Channels]), 0, 0.02f);
        });
    }

    [Fact]
    public void EveryEffectFadesOutAndIsHeardAboutAsLoudlyAsTheOthers()
    {
        var decibels = Sounds.Where(sound => !IsTune(sound)).Select(effect =>
        {
            float[] samples = effect.Samples;
            Assert.True(samples.Max(MathF.Abs) < 0.96f && MathF.Abs(samples[^1]) < 0.002f, effect.Name);
            double loudest = samples.Chunk(SamplesPerSecond / 10).Max(part => Math.Sqrt(part.Average(sample => sample * sample)));
            return 20 * Math.Log10(loudest * SoundMgr.GetSoundVol(effect.Name, isFightInFocus: true));
        }).ToList();

        Assert.InRange(decibels.Max() - decibels.Min(), 0, 4);
    }

    [Fact]
    public void EveryButtonSoundExists() => Assert.All(BtnSoundProxy.soundDic.Values, name => Assert.True(Catalog.Has<Sound>("Sound/" + name), name));

    private static bool IsTune(Sound sound) => sound.Name.EndsWith("BGM") || sound.Name == "马车";
}
