/*
 * Holds the recipes for the sound effects, each a function that layers synthesised pieces:
 * addition mixes them, After delays one and a factor sets its share. SoundPack reads the three
 * tables, runs a recipe when its sound is made, then filters the result, adds room and sets the
 * final level. The factors here therefore balance layers within one effect. The private methods
 * below the tables hold recipes that several battle and animal sounds share.
 */
using static Ludus.Content.Sounds.Instruments;
using static Ludus.Content.Sounds.Noises;
using static Ludus.Content.Sounds.Signal;

namespace Ludus.Content.Sounds;

/// <summary>Every effect, under the name by which the game plays it.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// Delays are tied to the phrases they accompany. In the victory fanfare the last long note
    /// starts after nine beats of 0.13 seconds, so the cymbal waits 1.17; the second horn and the
    /// drums also count nine beats to meet it. In the defeat, four beats of 0.3 put the drum at
    /// 1.2. Change a beat or a note length and the matching delay must follow. Lute and Lyre may be
    /// given a length of 0, since they add their own ringing time.
    /// </summary>
    public static readonly (string Name, Func<Signal> Make)[] Interface =
    [
        ("点击按钮", () => Block(760) + Lute(587, 0) * 0.3f),
        ("切换", () => Block(980) + Block(1310).After(0.06f) + Shaker() * 0.4f),
        ("打开页面", () => Whoosh(0.16f, 700, 2800) * 0.5f + Phrase(Lyre, 0.06f, "D5 A5").After(0.07f) * 0.6f),
        ("关闭页面", () => Whoosh(0.13f, 2400, 600) * 0.5f + Block(430).After(0.1f) + Lute(294, 0).After(0.1f) * 0.4f),
        ("刀剑", () => Whoosh(0.2f, 3000, 7500) + Clang(2100, 0.7f).After(0.15f)),
        ("金币", () => Coins(8) + Thud(170, 0.09f) * 0.25f),
        ("领取奖励", () => Phrase(Chime, 0.07f, "G5 C6 E6 G6") + Phrase(Lyre, 0.07f, "C4 G4 C5 E5") * 0.6f + Coins(5).After(0.2f) * 0.5f),
        ("装备升级", () => Clang(1040, 0.35f) + Clang(1170, 0.6f).After(0.15f) + Phrase(Chime, 0.07f, "D6 F#6 A6").After(0.28f) * 0.7f),
        ("角斗士升级", () => Drum(80, 0.4f) * 0.6f + Phrase(Horn, 0.09f, "G4 C5 E5 G5*4") + Glitter(0.5f).After(0.27f)),
        ("解锁建筑", () => Scatter(3, 0.36f, pitch => Block(420 * pitch))
            + (Thud(65, 0.4f) * 0.7f + Phrase(Lyre, 0.05f, "C4 G4 C5 E5 G5 C6") + Glitter(0.4f)).After(0.38f)),
        ("战斗胜利", () => Phrase(Horn, 0.13f, "G4 G4 G4 C5*3 G4 C5 E5 G5*7") + Phrase(Horn, 0.13f, "-*3 E4*3 -*3 C5*7") * 0.6f
            + Phrase((hertz, _) => Drum(hertz, 0.5f), 0.13f, "G2 G2 G2 C2*6 C2") * 0.5f + Cymbal(1.5f).After(1.17f) * 0.6f),
        ("战斗失败", () => Phrase(Horn, 0.3f, "A4 G4 F4 E4 D4*4") + Phrase(Horn, 0.3f, "F3*2 C#3*2 D3*4") * 0.7f + Drum(55, 1.2f).After(1.2f) * 0.8f),
    ];

    /// <summary>
    /// A voice's length is repeated in its pitch and mouth curves so that they travel for as long
    /// as the sound lasts; change all of them together. The beast's roar uses Cry for jaw and
    /// tongue too, so its vowel leaps open along with its pitch.
    /// </summary>
    public static readonly (string Name, Func<Signal> Make)[] World =
    [
        ("马叫01", () => Neigh(1050, 1.2f)),
        ("马叫02", () => Neigh(860, 0.95f)),
        ("人咆哮", () => Voice(1.3f, Cry(190, 105, 1.3f), Glide(780, 620, 1.3f), Glide(1300, 1000, 1.3f), 0.6f)),
        ("兽咆哮", () => Voice(1.7f, Cry(105, 48, 1.7f), Cry(620, 300, 1.7f), Cry(1150, 700, 1.7f), 1) + Rumble(1.6f) * 0.4f),
        ("受伤疼痛", () => Voice(0.42f, Cry(270, 150, 0.42f), Glide(760, 420, 0.42f), Glide(1250, 800, 0.42f), 0.2f) + Thud(110, 0.12f) * 0.3f),
        ("铁笼落下", () => Whoosh(0.2f, 1500, 300) * 0.5f
            + (Thud(52, 0.6f) + Clang(240, 1.1f) + Scatter(8, 0.55f, pitch => Clang(820 * pitch, 0.18f) * 0.3f)).After(0.18f)),
    ];

    /// <summary>
    /// SoundPack registers these names under a further prefix, unlike the other two tables.
    /// Numbered variants mostly share a recipe at other pitches. Pieces handed to Scatter get a
    /// pitch factor from 0.85 to just under 1.25, so the ice's 4100 Hz splinters spread from 3485
    /// to about 5125 Hz.
    /// </summary>
    public static readonly (string Name, Func<Signal> Make)[] Battle =
    [
        ("弓箭发射", () => Lute(130, 0) + Crack(1800, 0.02f) + Whoosh(0.22f, 3600, 1500).After(0.02f) * 0.6f),
        ("弓箭击中", () => Crack(2600, 0.03f) + Thud(150, 0.14f) + Sine(0.3f, time => 210 + 40 * MathF.Sin(MathF.Tau * 42 * time)).Struck() * 0.3f),
        ("挥刀剑01", () => Whoosh(0.2f, 900, 4200) + Clang(3100, 0.25f).After(0.13f) * 0.15f),
        ("挥刀剑02", () => Blow(1200, Clang(1750, 0.45f))),
        ("挥刀剑03", () => Blow(1500, Clang(2150, 0.4f))),
        ("斧头01", () => Blow(600, Crack(1300, 0.1f) + Thud(115, 0.2f) + Clang(900, 0.25f) * 0.5f)),
        ("斧头02", () => Blow(700, Crack(1700, 0.09f) + Thud(130, 0.2f) + Clang(1060, 0.25f) * 0.5f)),
        ("长矛01", () => Blow(2000, Crack(3200, 0.06f) + Block(340) + Thud(160, 0.14f) * 0.6f)),
        ("锤子01", () => Blow(380, Thud(66, 0.35f) + Clang(390, 0.3f) * 0.7f)),
        ("锤子02", () => Blow(440, Thud(76, 0.32f) + Clang(470, 0.3f) * 0.7f)),
        ("拳击01", () => Punch(105, 1100)),
        ("拳击02", () => Punch(125, 1500)),
        ("拳击03", () => Punch(90, 850)),
        ("盾牌_铁", () => Clang(560, 0.7f) * 1.4f + Thud(140, 0.12f) * 0.6f),
        ("Boss攻击01", () => Blow(260, Thud(48, 0.6f) + Rumble(0.8f) + Scatter(7, 0.45f, pitch => Crack(1200 * pitch, 0.05f) * 0.5f))),
        ("Boss攻击02", () => Voice(0.4f, Cry(110, 70, 0.4f), _ => 480, _ => 950, 1) * 0.6f + Blow(700, Crack(900, 0.25f) + Thud(60, 0.45f))),
        ("呻吟倒地女", () => Fall(430, 250, mouth: 1.2f)),
        ("呻吟倒地男1", () => Fall(190, 92, mouth: 1)),
        ("呻吟倒地男2", () => Fall(150, 78, mouth: 0.85f)),
        ("技能_冲击波", () => Sine(0.8f, Glide(260, 38, 0.5f)).Struck().Driven(2) + Rumble(1) + Noise(0.7f).Around(Glide(4000, 300, 0.6f), 1.5f).Struck()),
        ("技能_冰冻", () => Whoosh(0.5f, 7000, 2500) * 0.5f
            + Scatter(14, 0.6f, pitch => Metal(4100 * pitch, 0.16f, 1, 1.71f) * 0.3f + Crack(5500 * pitch, 0.015f)).After(0.1f)),
        ("技能_恢复", () => Phrase(Lyre, 0.06f, "F4 A4 C5 F5 A5 C6") + Flute(698, 0.6f).After(0.15f) * 0.5f + Glitter(0.6f).After(0.2f)),
        ("技能_加盾", () => Saw(0.6f, Glide(110, 220, 0.2f)).Below(Glide(300, 1800, 0.3f)).Swelled(0.2f, 0.35f) * 0.5f
            + (Bell(440, 1) * 0.5f + Clang(880, 0.4f) * 0.5f).After(0.18f)),
        ("技能_光01", () => Whoosh(0.3f, 1200, 6500) * 0.5f + Phrase(Chime, 0.04f, "A5 E6 A6").After(0.14f) + Glitter(0.35f).After(0.2f)),
    ];

    // The hit is shown as the sound starts, so the swing before it is kept very short.
    private static Signal Blow(float swing, Signal impact) => Whoosh(0.07f, swing, swing * 2.5f) * 0.5f + impact.After(0.05f);

    /// <summary>
    /// The weight is the pitch at which the thud settles: 105 starts at 252 Hz and sinks within
    /// 0.06 seconds. Thud and smack are driven as one sound, before Blow adds the swing.
    /// </summary>
    private static Signal Punch(float weight, float smack) => Blow(500, (Thud(weight, 0.24f) + Crack(smack, 0.06f)).Driven(2.5f));

    /// <summary>
    /// The mouth factor moves both resonances together, leaving the pitch alone: at 1.2 the jaw
    /// glides from 864 to 540 Hz, at 0.85 from 612 to about 383. The body lands at 0.55 seconds,
    /// under the end of the 0.7-second cry.
    /// </summary>
    private static Signal Fall(float peak, float end, float mouth) =>
        Voice(0.7f, Cry(peak, end, 0.7f), Glide(720 * mouth, 450 * mouth, 0.7f), Glide(1200 * mouth, 880 * mouth, 0.7f), 0.25f)
        + (Thud(75, 0.25f) + Scatter(3, 0.15f, pitch => Clang(1500 * pitch, 0.1f) * 0.15f)).After(0.55f) * 0.7f;

    // A falling squeal that shakes ever more widely, and a snort to end it.
    private static Signal Neigh(float peak, float seconds)
    {
        // Built once, outside the lambda that calls it for each moment of the sound. A peak of
        // 1050 sinks towards 378 Hz.
        var fall = Cry(peak, peak * 0.36f, seconds);
        // One shake drives both pitch, by up to 13 percent, and loudness, by up to 70, so they
        // waver in step. The snort enters at nine tenths of the length and outlasts the squeal.
        return Voice(seconds, time => fall(time) * (1 + 0.13f * Shake(time)), Glide(1000, 650, seconds), Glide(2100, 1500, seconds), 0.15f)
                .Shaped(time => 1 + 0.7f * Shake(time))
            + Noise(0.3f).Below(900).Shaped(time => 0.6f + 0.4f * MathF.Sin(MathF.Tau * 28 * time)).Swelled(0.04f, 0.2f).After(seconds * 0.9f);

        // The shake slows as it goes: the phase (13 - 2t)t turns at 13 - 4t times a second, so
        // from 13 down to 8.2 after 1.2 seconds.
        float Shake(float time) => Maths.Smooth(2.2f * time / seconds) * MathF.Sin(MathF.Tau * (13 - 2 * time) * time);
    }
}
