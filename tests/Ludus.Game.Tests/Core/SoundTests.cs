/*
 * Plays hums of one constant level through the stage's mixer and reads the output back, so that a
 * gain shows as a plain number. AddHum puts a hum in the catalog under the name a test is about to
 * play, and Loudness gives the mix in multiples of that hum.
 */
namespace Ludus.Game.Tests.Core;

public sealed class SoundTests : StageTest
{
    private const float Level = 0.05f;

    private static SoundMgr Sounds => SoundMgr.Instance;

    [Theory]
    [InlineData("金币", 1)]
    [InlineData("打开页面", 3)]
    [InlineData("战斗武器/拳击", 0.1f)]
    public void AnEffectHasItsOwnGainAndDoesNotPileUp(string name, float gain)
    {
        AddHum(name);
        Sounds.PlaySound(name);
        Pass(0.05f);
        // Only 0.05 s after the first play, this one adds nothing; the next, at 0.12 s, sounds on
        // top, hence twice the gain.
        Sounds.PlaySound(name);
        Assert.Equal(gain, Loudness(), 0.05f);

        Pass(0.07f);
        Sounds.PlaySound(name);
        Assert.Equal(2 * gain, Loudness(), 0.1f);
    }

    [Fact]
    public void MusicPlaysOnUnheardWhenSwitchedOffAndOutlastsAMissingTune()
    {
        AddHum("PVP战斗BGM");
        Sounds.PlayMusic("PVP战斗BGM");
        Sounds.PlayMusic("missing");
        Assert.Equal(0.7f, Loudness(), 0.05f);
        SettingsMgr.Instance.OpenMusic = false;
        Assert.Equal(0, Loudness(), 0.01f);
        SettingsMgr.Instance.OpenMusic = true;
        Assert.Equal(1, Loudness(), 0.05f);

        Assert.Equal(["Failed Load_Music from Sound/missing"], Errors);
        Errors.Clear();
    }

    private void AddHum(string name)
    {
        var hum = new Sound(name, () => [.. Enumerable.Repeat(Level, Sound.SampleRate * Sound.Channels)]);
        _ = hum.Samples;
        Stage.Catalog.Add("Sound/" + name, () => hum);
    }

    private float Loudness()
    {
        float[] heard = new float[8192];
        Stage.Mixer.Read(heard);
        return heard[^1] / Level;
    }
}
