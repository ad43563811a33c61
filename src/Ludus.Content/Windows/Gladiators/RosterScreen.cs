using Ludus.Game.UiGladiator;
using static Ludus.Content.Interface.Theme;
using static Ludus.Content.Windows.GladiatorPieces;

namespace Ludus.Content.Windows;

/// <summary>The roster: a gladiator on a pedestal in the arena, between its slots and over the bag.</summary>
internal static class RosterScreen
{
    // The bag begins this far below a line at seven tenths of the height, so that both parts gain from a taller window.
    private const float Line = 0.7f;
    private const float BelowLine = 390;
    private const float Floor = 150;
    private const float SlotX = 296;

    // Over the pedestal, the model stands some 440 units tall; its face is near the top.
    private const float FaceWidth = 280, FaceHeight = 220, FaceFloor = 250;

    // The beam's three buttons share its width evenly, so that a long word such as a German "sell" keeps to one line.
    private const float BeamButtonWidth = 226, BeamButtonPitch = 238;

    private static readonly (string Mark, float X, float Y)[] Slots =
        [("helmet", -SlotX, 474), ("weapon", -SlotX, 338), ("shield", -SlotX, 202), ("shoulder", SlotX, 474), ("horse", SlotX, 338)];

    public static Node Build() => RootWindow(Backdrop("win", Wood).With(
        Viewer().Fill(0, 0, 0, -BelowLine).Set<UiRect>(rect => rect.AnchorMin = new(0, Line)),
        Bag().Fill(0, BelowLine, 0, 0).Set<UiRect>(rect => rect.AnchorMax = new(1, Line)),
        SkillButton().OverBag(SlotX, 262),
        TileButton("Btn_StressLevel", "Main/main_mood", "Stress", 100).AtTopLeft(14, 12),
        CloseButton(CloseName).AtTopRight(16, 18),
        GladiatorEffects.LevelUp().OverBag(0, Floor),
        GladiatorEffects.Sale().OverBag(0, Floor)));

    private static Node OverBag(this Node node, float x, float y) =>
        node.Set<UiRect>(rect => rect.AnchorMin = rect.AnchorMax = new(0.5f, Line)).At(x, y - BelowLine);

    private static Node Viewer() => Group("ModleView",
            Group("BG", Scenery("playerBG", "scene_arena"), Scenery("InjuredBG", "scene_ward")).Clipping(),
            Rays("Rays", PaleGold.WithAlpha(0.4f), 640).AtBottom(90),
            Image("Pedestal", "Scenery/pedestal").AtBottom(Floor - 88, 10))
        .With(Stands(220, Floor))
        .With(
            Image("cage", "Scenery/cage").AtBottom(Floor - 50, 10),
            Group("player_win", Group("weaponbox", Slots.Select(slot => Slot(slot.Mark).AtBottom(slot.Y, slot.X)))),
            NamePlate(),
            // The gladiator's head and shoulders, which the tutorial's trainer leaves in sight.
            Box("Face", FaceWidth, FaceHeight).AtBottom(Floor + FaceFloor).With<KeepInSight>(),
            Text("txtVectoryCount", size: 26).Bright(PaleGold).Size(130, 40).AtTop(104, 190).Hidden(),
            StatStrip(660, withWins: true).AtBottom(14),
            ArrowButton("Btn_Previous", left: true).AtBottom(104, -SlotX),
            ArrowButton("Btn_next", left: false).AtBottom(104, SlotX),
            Box("TipStartPoint", 0, 0).AtBottom(380),
            Box("TipBox", 0, 0, Stamp("healing", "Main/main_injured", "Injured", Red), Stamp("InCustody", "icon_lock", "In custody", Slate),
                Stamp("slave", "Main/main_escape", "Escaped", Purple))
                .AtBottom(132));

    private static Node NamePlate() => Box("name", 500, 150,
        Image("Ribbon", Skins.Ribbon, Crimson).Width(480).AtTop(8),
        // The name reads in capitals like every title on a ribbon; the field for renaming shows it as it is written.
        Text("Text_name", size: LargeText).Bright().Size(270, 55).AtTop(22).Set<Label>(label => label.InCapitals = true),
        Field("inputName").Size(300, 64).AtTop(18).Hidden(),
        RoundButton("Btn_name", "icon_edit", Gold, 56).AtTop(22, 184),
        Stars("starLevel", 46).AtTop(98),
        Text("Text_number", size: 26).Bright().Size(110, 40).AtTop(104, -184)).AtTop();

    private static Node Stamp(string name, string sprite, string english, Color tint) =>
        Plate(name, tint, Icon("icon", sprite, 44), Caption("Text", english).Bright().UpTo(200)).Height(62).AsRow(8).Pad(16, 0, 20, 2).Hugging()
            .Solid(false).Tilted(4).Hidden();

    private static Node Slot(string mark) => Plate(mark, Color.White,
            Image("lightbg", Skins.Plate, Wood.WithAlpha(0.85f)).Fill().With(Icon("mark", $"Slots/slot_{mark}", 84).Faded(0.6f)))
        .Size(CellSize).With<EquipGrid>().With<EquipClickProxy>();

    private static Node SkillButton()
    {
        var beat = Clip.Loop(0.9f, (0, Pose.Rest), (0.45f, Pose.Rest.Scale(Pose.Self, 1.22f)));
        var pulse = new AnimatorController().State("Idle", Clip.Hold(Pose.Rest)).State("Pulse", beat).While("Active", "Pulse");
        return Image("Btn_Skill", Skins.Medal, Purple).Size(120).Solid().Pressable(BtnSoundType.OpenPage).With(
            Icon("Btn_Skill", "Slots/slot_skill", 70).With(new Animator(pulse)),
            Icon("Btn_Skill_active", "Slots/slot_skill", 92).Hidden(),
            Caption("Text", "Skill", SmallText).Bright().UpTo(120).AtBottom(-8));
    }

    private static Node Bag()
    {
        Node items = Grid("box", 5, CellSize, CellSize).Gap(12).Pad(0, 10, 0, 10).Align(0.5f, 1);
        Node note = EmptyBag();
        return Group("Content",
            Well("Shelf").Tint("#4A2A14").Solid(false).Fill(14, 118, 14, 114),
            note,
            Scroll("Scroll", items).Fill(18, 122, 18, 118),
            Beam("top",
                PushButton("Btn_Dismiss", "icon_fragment", "SELL", Blue).Size(BeamButtonWidth, 88).At(-BeamButtonPitch, -2)
                    .With(Dot("Icon_tip"), LockBadge().Hidden())
                    .Sounding(BtnSoundType.OpenPage),
                PushButton("Btn_Upgrade", "icon_up", "", Green).Rename("Text", "txtLv").Size(BeamButtonWidth, 88).At(0, -2).With(Dot("Icon_tip"))
                    .Sounding(BtnSoundType.OpenPage),
                PushButton("Btn_getweap", "Main/main_armoury", "SHOP", Crimson).Size(BeamButtonWidth, 88).At(BeamButtonPitch, -2).With(Dot("tip"))
                    .Sounding(BtnSoundType.OpenPage)).Height(120).EvenCaptions().AtTop(-8),
            PushButton("Btn_Fusion", "Slots/icon_fuse", "FUSE", Gold).Size(300, 92).AtBottom(12, -164).With(Dot("Icon_tip"), LockBadge().Hidden())
                .Sounding(BtnSoundType.OpenPage),
            PushButton("Btn_AutoUse", "icon_helmet", "AUTO WEAR", Green).Size(300, 92).AtBottom(12, 164).Sounding(BtnSoundType.Sword))
            .With(new EmptyNote { List = items, Note = note });
    }

    /// <summary>What an empty bag says, which is also how its items are worn. It fits the shelf of the shortest window.</summary>
    private static Node EmptyBag() => Group("Empty",
            Row("Note",
                Icon("icon", "Main/main_armoury", 90),
                Column("Words",
                    Caption("Title", "The bag is empty", 30).Bright(PaleGold).AlignLeft(),
                    Paragraph("Tip", "Buy equipment in the shop. Tap an item to wear it, or hold it to drag it onto a slot.", 23).Bright().AlignLeft())
                        .Gap(2).Align(0).Width(570))
            .Gap(16))
        .Fill(14, 118, 14, 114);
}
