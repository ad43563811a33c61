namespace Ludus.Game.Core;

/// <summary>Plays the music and the sound effects by name.</summary>
public sealed class SoundMgr : SceneSingleton<SoundMgr>
{
    /// <summary>Seconds before the same effect may sound again.</summary>
    private const float playCD = 0.1f;

    private readonly Dictionary<string, double> playRecord = [];

    public SoundSource bgSource => field ??= AddSource("musicBg");

    public SoundSource soundSource => field ??= AddSource("soundGo");

    /// <summary>Whether a match or a hunt fills the screen: the game above the sound tells, as only it knows its fights.</summary>
    public Func<bool> IsFightInFocus { get; set; } = static () => false;

    /// <summary>Loops a tune from its start. A missing one leaves the current music playing.</summary>
    public void PlayMusic(string name)
    {
        if (LocalAssetMgr.Instance.Load_Music(name) is not { } tune)
        {
            return;
        }

        bgSource.Volume = !SettingsMgr.Instance.OpenMusic ? 0 : name == SoundNames.LeagueBattleMusic ? 0.7f : 1;
        bgSource.PlayLoop(tune);
    }

    public void PlaySound(string name)
    {
        if (playRecord.TryGetValue(name, out double lastPlayed) && FrameClock.Time - lastPlayed < playCD)
        {
            return;
        }

        playRecord[name] = FrameClock.Time;
        if (LocalAssetMgr.Instance.Load_Music(name) is { } clip && SettingsMgr.Instance.OpenSound)
        {
            soundSource.PlayOnce(clip, GetSoundVol(name));
        }
    }

    /// <summary>Weapons are kept low, and lower still in a world, where they are only background.</summary>
    public float GetSoundVol(string name) => GetSoundVol(name, IsFightInFocus());

    /// <param name="name">The effect.</param>
    /// <param name="isFightInFocus">A match or a hunt fills the screen, rather than a duel somewhere in the school.</param>
    public static float GetSoundVol(string name, bool isFightInFocus)
    {
        float volume = name == SoundNames.OpenPage ? 3 : 1;
        if (name.Contains(SoundNames.Weapons))
        {
            volume *= isFightInFocus ? 0.4f : 0.2f;
        }

        return name.Contains(SoundNames.PunchPart) ? volume / 2 : volume;
    }

    private SoundSource AddSource(string name)
    {
        var child = new Node(name);
        child.MoveUnder(Node, keepWorld: false);
        return child.Add<SoundSource>();
    }
}
