/*
 * Registers the portrait scene and three fighter cards (choosing, fighting and results) under the
 * paths by which the catalog hands them out. The catalog receives the builder methods, not
 * finished nodes. All three cards start from Backing and Portrait and add stars, while the
 * nameplate, level and skill disc are shared by the choosing and fighting cards, so a change to a
 * helper reaches several cards. Positions are worked out from one another's heights, so sizes must
 * be changed together.
 */
using Quarvel;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The cards of the player's league fighters, and the studio in which their portraits are taken.</summary>
internal static class UnitCards
{
    /// <summary>
    /// Partly transparent, so that the portrait or icon beneath a cover still shows. DragBG, maskCD
    /// and OutMask use it as it is, and Btn_cancel takes it with an alpha of its own.
    /// </summary>
    private static readonly Color Shade = Color.Hex("#1E120A").WithAlpha(0.62f);

    public static void Register(Catalog catalog)
    {
        // The camera is added disabled, with the light on the same node, so nothing is rendered
        // through it until something enables it.
        catalog.AddTemplate("Objects/UI/QVUIObject3DScene", () =>
            new Node("Studio").With(new Node("Container"), new Node("Camera").With(new Camera { Enabled = false }).With<Light>()).With<QVUIObject3DScene>());
        catalog.AddTemplate("Objects/UI/PvpSelect", Selectable);
        catalog.AddTemplate("Objects/UI/PvpBattleItem", Fighting);
        catalog.AddTemplate("Objects/UI/PvpOverDataItem", Statistics);
    }

    /// <summary>A person from the top of the helmet down: to the feet with a zoom of 0.88, to the hips with 1.2.</summary>
    public static Node Portrait(float width, float height, float zoom = 1.1f) => Box("imgGladiator", width, height).With(new QVUIObject3D
    {
        RenderScale = 1.5f,
        TargetScale = new Vector3(zoom),
        TargetOffset = new Vector3(0, 1.05f - 2.4f * zoom, 0),
        TargetRotation = new Vector3(0, 196, 0),
        CameraFOV = 18,
        CameraDistance = -7,
        LightIntensity = 0.8f,
    });

    /// <summary>
    /// The nameplate begins at 244 - 6 - 64 = 174 and the portrait ends at 4 + 176 = 180, so the
    /// plate hides the portrait's lower edge by 6.
    /// </summary>
    private static Node Selectable() => Box("PvpSelect", 142, 244,
        Backing(Blue, 142, 244),
        Portrait(134, 176).AtTop(4),
        Nameplate(130).AtBottom(6),
        Stars("StarRoot", 22).AtBottom(12),
        Level().AtTopLeft(8, 8),
        SkillDisc("Tip_skill", 60).AtRight(-4, -24),
        Image("Btn_cancel", Skins.Round, Shade.WithAlpha(0.45f)).Fill(3).With(Icon("Tick", "icon_tick", 84).At(0, 20)),
        Image("DragBG", Skins.Ring, Shade).Size(96).At(0, 24).With(RingFill("state", PaleGreen, 96)));

    // A fight's card shows the face and chest only: the cards stand over the field, and every unit of their height is taken from it.
    internal const float FightCardHeight = 250;
    /// <summary>
    /// Nameplate and stars are placed from this height too, so they follow the portrait when it
    /// changes.
    /// </summary>
    private const float FightPortraitHeight = 106;

    /// <summary>
    /// With 250 in height the backing takes 176 and the skill disc, 100 high and 4 below the edge,
    /// starts at 154, overlapping the backing by 22. The portrait ends at 110, under a nameplate
    /// that runs from 104 to 168.
    /// </summary>
    private static Node Fighting() => Box("PvpBattleItem", 138, FightCardHeight,
        Backing(Blue, 138, FightCardHeight - 74).AtTop(),
        Portrait(130, FightPortraitHeight, zoom: 1.65f).AtTop(4),
        Nameplate(126).AtTop(FightPortraitHeight - 2),
        Stars("StarRoot", 21).AtTop(FightPortraitHeight + 28),
        Level().AtTopLeft(8, 8),
        SkillDisc("Btn_Skill", 100,
            Image("maskCD", Skins.Disc, Shade).Fill().Filled(0, FillOrigin.Anticlockwise).With(Text("txtCD", size: LargeText).Bright()),
            Icon("noSkill", "League/league_barred", 88)).AtBottom(-4),
        Group("OutMask",
            Image("Card", Skins.Round, Shade).Size(134, FightCardHeight - 78).AtTop(2),
            Image("Skill", Skins.Disc, Shade).Size(96).AtBottom(-2),
            Icon("Skull", "League/league_skull", 84).AtTop(24)),
        Blocker("BtnSkill").With<Button>());

    /// <summary>
    /// Of the 292 in height, 176 go to the backing. The remaining 116 hold three rows of 34 with
    /// two gaps of 4, which is 110, so a further row needs a taller card.
    /// </summary>
    private static Node Statistics() => Box("PvpOverDataItem", 120, 292,
        Backing(Blue, 120, 176).AtTop(),
        Portrait(112, 122, zoom: 1.3f).AtTop(4),
        Image("Level", Skins.Round, Ink).Size(110, 52).AtTop(120).With(Caption("Text", "", 20).Bright().Size(104, 26).AtTop(1)),
        Stars("StarRoot", 19).AtTop(148),
        Column("CombatInformation", Share("ATK", Red, "dealt"), Share("HP", Green, "healed"), Share("DEF", Blue, "taken")).Gap(4).AtBottom());

    private static Node Backing(Color tint, float width, float height) => Plate("bg", tint,
        Image("Dusk", Skins.Round, Ink.WithAlpha(0.3f)).Fill(4),
        Glow("Glow", Color.White, width * 0.95f).AtTop(12)).Size(width, height);

    /// <summary>
    /// The name keeps to the top 30 of the plate's 64, because the cards lay their stars over the
    /// lower half.
    /// </summary>
    private static Node Nameplate(float width) =>
        Image("Name", Skins.Round, Ink).Size(width, 64).With(Text("Text", size: SmallText).Bright().Size(width - 10, 30).AtTop(2));

    private static Node Level() => Box("Level", 80, 26, Caption("Text", "", 20).Bright(PaleGold).AlignLeft().Fill());

    /// <summary>
    /// Whatever is passed as over goes into the inner box after the icon, so it covers the picture
    /// but not the medal's rim. That box is 0.86 of the disc: 86 for a disc of 100.
    /// </summary>
    private static Node SkillDisc(string name, float size, params IEnumerable<Node> over) => Box(name, size, size,
        Image("bg", Skins.Medal, Gold).Size(size).With(Box("bg", size * 0.86f, size * 0.86f, Icon("icon", "icon_skill/magic", size * 0.86f)).With(over)));

    /// <summary>A fighter's share of its side's damage dealt, healing or damage taken; the rows keep the names of the stats they come nearest.</summary>
    private static Node Share(string name, Color tint, string meaning) => Image(name, Skins.Track).Size(118, 34).With(
        BarFill("slider", tint).Fill(24, 4, 4, 4),
        Text("Text", size: 20).Bright().Fill(30, 0, 6, 0),
        Icon("icon", $"League/league_{meaning}", 32).AtLeft(-2));
}
