namespace Ludus.Content.Sounds;

/// <summary>Registers the music and the effects. Nothing is synthesised until it is first played.</summary>
internal static class SoundPack
{
    /// <summary>How loud an effect is to the player.</summary>
    private const float Heard = 0.1f;
    private const float RoomSeconds = 0.5f;

    private static readonly Sound[] All =
    [
        .. Tunes.All.Select(tune => new Sound(tune.Name, () => tune.Make().Render())),
        .. SoundEffects.Interface.Concat(SoundEffects.World).Select(effect => Effect(effect.Name, effect.Make)),
        .. SoundEffects.Battle.Select(effect => Effect("战斗武器/" + effect.Name, effect.Make)),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var sound in All) catalog.Add("Sound/" + sound.Name, () => sound);
    }

    // The game plays some effects louder or softer than others; each is recorded so as to even that out.
    private static Sound Effect(string name, Func<Signal> make) => new(name, () =>
    {
        var signal = make().Above(30);
        return new Track(signal.Seconds + RoomSeconds).Lay(signal).InRoom(0.3f, RoomSeconds).Master(Heard / SoundMgr.GetSoundVol(name, isFightInFocus: true));
    });
}
