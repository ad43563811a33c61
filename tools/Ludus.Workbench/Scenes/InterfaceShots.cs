/*
 * Builds the pictures of the shared interface: two sample windows that gather the theme's pieces,
 * one sheet per sprite folder, the common windows, and the widgets that float in the world. Shots
 * lists them all, and each shot holds a delegate that receives the studio and builds its scene
 * only when it runs. Screen wraps a node tree in a canvas, Opened puts real windows over an urn,
 * and Floating sets its own camera. The samples overlap on purpose of content: the spotlight lies
 * over the whole dialog sample, and the urn serves as model, sprite and backdrop.
 */
using Ludus.Content.Interface;
using Ludus.Engine.Modelling;
using Ludus.Game.Core;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Workbench;

/// <summary>The theme's pieces, the sprites, and the windows that the whole game shares.</summary>
public sealed class InterfaceShots : IShotList
{
    private const string Atlas = "Atlas/UI/";

    /// <summary>
    /// Each string becomes one card in PageSample's scroll, so text that a font can't draw shows up
    /// in the picture. The first string also carries a colour tag in the middle of a line, between
    /// two languages.
    /// </summary>
    private static readonly string[] Scripts =
    [
        "Große Kämpfer <color=#3AA524>+25%</color> Đấu sĩ", "Школа гладиаторов", "โรงเรียนฝึกนักสู้ผู้ยิ่งใหญ่", "검투사 학교", "剣闘士の学校へようこそ", "角斗士学校",
    ];

    /// <summary>
    /// The position of a colour matters as well as its value. DialogSample gives entry i the ATK
    /// icon when i is even and DEF when odd, with the number 50 + 70 * i, so six entries run from
    /// 50 to 400. PageSample reads entry 1.
    /// </summary>
    private static readonly string[] Tiers = ["#AEC4C9", "#78C8FF", "#47D847", "#AD5CFF", "#FFC400", "#FF6B5E"];

    /// <summary>
    /// Sprite paths lose their prefix by length alone, so each must begin with Atlas.
    /// "Atlas/UI/icon_Gladiator/Hunger" becomes "icon_Gladiator/Hunger" and joins the group
    /// "icon_Gladiator". Sorting comes before grouping because GroupBy keeps the order it is fed,
    /// which puts both the sheets and the sprites on them in a stable order.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Screen("interface/theme-dialog", DialogSample),
        Screen("interface/theme-page", PageSample),
        .. GameContent.CreateCatalog().Paths<Sprite>().Select(path => path[Atlas.Length..]).Order().GroupBy(Path.GetDirectoryName).Select(SpriteSheet),
        Screen("interface/spotlight", SpotlightSample),
        Opened("interface/loading", () => WindowMgr.Instance.OpenWindow<LoadingWindow>()),
        Opened("interface/fade", () => SwitchWindow.Instance.OpenWindow(() => { })),
        Opened("interface/tip", () =>
        {
            TipWindow.Instance.ShowTip("Please unlock the infirmary first!", "OK");
            TipWindow.Instance.ShowOtherBtn("Upgrade gladiator", isWarning: true, null);
            QVMsgTipWindow.Instance.ShowNoAdTip();
        }),
        new("interface/floating", Floating) { Size = (750, 600) },
    ];

    /// <summary>
    /// build is called inside the shot, after the canvas is placed, and not when the list is made.
    /// SpotlightSample depends on that, since it adds nodes to the current stage.
    /// </summary>
    private static Shot Screen(string name, Func<Node> build) => new(name, studio =>
    {
        studio.Place(new Node("Screen").With<Canvas>()).With(build());
        studio.Pass(0.5f);
    });

    /// <summary>
    /// The interface root goes in before open is called, so the windows find it in place. The 1.3
    /// seconds afterwards let opening movements play before the picture is taken.
    /// </summary>
    private static Shot Opened(string name, Action open) => new(name, studio =>
    {
        studio.Show(Urn());
        studio.Place(CommonWindows.UiRoot());
        open();
        studio.Pass(1.3f);
    });

    /// <summary>
    /// Returns a new node on each call, so several scenes can each own one. PageSample also hands
    /// the method itself to ModelSprite as the maker of its model. The second number of each pair
    /// climbs from 0 at the foot to 1.8 at the rim.
    /// </summary>
    private static Node Urn() => new Node("Urn").With(new MeshVisual(
        Shapes.Lathe(12, (0.25f, 0), (0.6f, 0.8f), (0.55f, 1.2f), (0.22f, 1.5f), (0.35f, 1.8f)).Paint(Color.Rgb(0xD0673A)).Bake()));

    private static Node DialogSample() => Window(
        Backdrop("World", Slate),
        Counter("Gold", "coin_15", "128,450").AtTopLeft(34, 22),
        Counter("Gems", "diamond_11", "36", 180).AtTopLeft(280, 22).With(IconButton("Add", "icon_plus", Green, 50).AtRight(-4, -2)),
        Paper("Clock",
            Image("Dial", Skins.Ring, Tan).Size(76).AtLeft(14, 3).With(RingFill("Progress", Green, 76).Filled(0.7f, FillOrigin.Clockwise),
                Icon("icon", "ATK", 40)),
            Text("Time", "12:15", 42).AtRight(28, 3)).Size(248, 104).AtTopRight(14, 16),
        Dialog("win", "MISSIONS",
            Mission("icon_helmet", "Recruit 3 gladiators", "3 / 3", 1, PushButton("Btn", "COLLECT", Green)),
            Mission("ATK", "Buy 2 weapons", "1 / 2", 0.5f, PushButton("Btn", "icn_video", "GO", Blue)),
            Mission("coin_15", "Earn a great deal of gold in the arena", "3.6K / 12K", 0.04f, PushButton("Btn", "EINSAMMELN UND WEITER", Stone))).At(0, 100),
        Row("Cells", Tiers.Select((tier, i) => Cell("Cell", Color.Hex(tier), i % 2 == 0 ? "ATK" : "DEF", $"{50 + 70 * i}", 112))).Gap(6).AtBottom(250),
        Stars("Stars", lit: 3).AtBottom(196),
        Beam("Bottom").Height(120).AtBottom(-14),
        Row("Tiles",
            TileButton("a", "icon_laurel", "Recruit"), TileButton("b", "icon_scroll", "Missions").With(Dot("Dot")),
            TileButton("c", "icon_helmet", "Gladiators"),
            TileButton("d", "DEF", "Staff"), TileButton("e", "ATK", "Fights")).Gap(8).AtBottom(14));

    /// <summary>
    /// progress is shown as written and done alone sets the bar; neither is worked out from the
    /// other. The button is made by the caller and only sized and placed here, so a long caption
    /// has to fit 172 by 84.
    /// </summary>
    private static Node Mission(string icon, string task, string progress, float done, Node button) => Card("Mission",
        IconWell("Picture", icon).AtLeft(16, 2),
        Text("Task", task, 26).AlignLeft().Size(262, 62).AtTopLeft(148, 20),
        Bar("Bar", Gold, 262, 34, BarText("Text", progress)).Set<Slider>(bar => bar.Value = done).AtBottomLeft(148, 40),
        Amount("Reward", "coin_15", "500", 27).AtTop(20, 206),
        button.Size(172, 84).AtBottomRight(14, 16)).Height(172);

    private static Node PageSample() => Window(Page("win", "THE SCHOOL", Color.Hex("#7A4A8C"),
        Rays("Rays", PaleGold, 460).At(-200, 370),
        Icon("Laurel", "icon_laurel", 300).At(-200, 370),
        ModelStand("Stand", 110).At(-200, 270).With(Urn()),
        Badge("Badge", "NEW", Red).At(-170, 300).Tilted(12),
        Bubble("Speech", Paragraph("Text", "A live model stands between the wreath and its tag.", 24).Wide(24))
            .Width(340).AsColumn().Pad(24, 22, 24, 28).At(180, 450),
        Row("Icons",
            Medal("Medal", "HP", Blue),
            Cell("Model", Color.Hex(Tiers[1]), "HP").Edit("icon", icon => icon.Require<Picture>().Sprite = new ModelSprite("Urn", Urn)),
            Cell("Grey", Gold, "icon_helmet").Edit("icon", icon => icon.Require<Picture>().Grey = true)).Gap(6).At(176, 290),
        Frame("Sheet",
            Heading("Heading", "Settings"),
            Row("Switches", Switch("On"), Switch("Off").Edit("Active", mark => mark.Hidden()), CheckBox("Tick"), ArrowButton("Left", left: true),
                ArrowButton("Right", left: false)),
            Row("Names", Field("Name").Set<TextField>(field => { field.SetSilently("Marcus"); field.Focus(); }),
                PushButton("Buy", "diamond_11", "120", Purple).Width(200)),
            Rule(),
            Well("Well", Scroll("Scroll",
                Column("Lines", Scripts.Select(line => Card("Line", Text("Text", line)).Height(72))).Gap(8).Pad(12)).Fill()).Height(470)).AtBottom(20)));

    private static Node SpotlightSample()
    {
        // This one texture links the two halves of the sample: the camera draws the urn into it
        // and the Portrait card shows it. The camera stands at height 0.9, half of the urn's 1.8.
        var texture = new RenderTexture(200, 200);
        var camera = new Camera { Size = 1.1f, Target = texture, Background = Color.Clear };
        Stage.Current.Root.With(Urn(), new Node("Portrait camera").At(0, 0.9f, -5).With(camera));
        camera.RequestRender();
        // The circle is centred on (0, 100), the same point as the Portrait card, so moving one
        // means moving the other.
        return Window(
            DialogSample(),
            Card("Portrait", Wash("Texture", Color.White).Set<Picture>(picture => picture.Texture = texture)).Size(200).At(0, 100),
            Group("Dark").With(new Spotlight { Color = Color.Black.WithAlpha(0.7f) }).Set<Spotlight>(light => light.ShowCircle(new Vector2(0, 100), 170)));
    }

    private static Shot SpriteSheet(IGrouping<string?, string> folder)
    {
        const int Columns = 12, CellHeight = 140;
        // Adding Columns - 1 before the whole-number division rounds the rows up: 25 sprites give
        // 36 / 12 = 3 rows and a height of 3 * 140 + 20 = 440, while 12 sprites give one row and
        // 160. The width of 1460 follows the same rule, 12 * 120 + 20. The grid's scale is divided
        // by this height, so it falls as rows are added.
        int height = (folder.Count() + Columns - 1) / Columns * CellHeight + 20;
        return Screen($"interface/sprites/{(folder.Key is "" ? "shared" : folder.Key)}", () => Window(
            Wash("Paper", Sand),
            Grid("Sprites", Columns, 120, CellHeight, folder.Select(path => Box("Sprite", 120, CellHeight,
                Icon("icon", path, 108).AtTop(),
                Text("Name", Path.GetFileName(path), 15).UpTo(116).AtBottom(10)))).Gap(0).Scaled(Canvas.DesignSize.Y / height))) with
        { Size = (1460, height) };
    }

    private static void Floating(Studio studio)
    {
        studio.Show(Urn(), Angle.World);
        Camera camera = studio.Look(Vector3.UnitY * 2, 5, Angle.World);
        foreach ((int i, string path) in ((string[])["OtherItem/DamageText", "OtherItem/Energy_text", "UI/Life_Slider", "OtherItem/ShowCount"]).Index())
        {
            // Widgets are spread along the camera's right at (i - 2) * 2.4, which gives -4.8,
            // -2.4, 0 and 2.4. They take the camera's rotation so that they face it squarely from
            // its slanted angle.
            Node widget = Stage.Current.Catalog.Require<Template>($"Objects/{path}").Create();
            (widget.Position, widget.Rotation) = (Vector3.UnitY * 2.3f + camera.Node.Right * (i - 2) * 2.4f, camera.Node.Rotation);
            // The four templates differ in their parts, so a widget without a label or a slider
            // just skips that assignment.
            widget.GetBelow<Label>()?.Text = i == 0 ? "-86" : "+200";
            widget.GetBelow<Slider>()?.Value = 0.6f;

            // The game gives a need's figure the need's icon and colour.
            if (widget.Find("Text/Square")?.Require<Picture>() is { } need)
                (need.Sprite, need.Color) = (Stage.Current.Catalog.Require<Sprite>("Atlas/UI/icon_Gladiator/Hunger"), Color.Hex("#F0A500"));
        }
        studio.Pass(0.5f);
    }
}
