namespace Ludus.Content.Interface;

public static partial class Theme
{
    /// <summary>What the head of a <see cref="Page"/> takes from the top of the screen.</summary>
    public const float PageHead = 124;

    public const string TitleName = "Text_Tittle";
    public const string CloseName = "Btn_Closed";

    /// <summary>The node of a window. It lets the pointer through.</summary>
    public static Node Window(params IEnumerable<Node> children) => Group("Window", children);

    /// <summary>A window whose one child is "Root", as most are.</summary>
    public static Node RootWindow(params IEnumerable<Node> children) => Window(Group("Root", children));

    /// <summary>Parchment in a wooden frame. It is a column, as high as its children until it is given a height.</summary>
    public static Node Frame(string name, params IEnumerable<Node> children) =>
        Surface(name, Skins.Frame, Color.White, children).Width(690).AsColumn(18).Pad(40, 42, 40, 52).Align(0.5f, 1);

    /// <summary>
    /// A <see cref="Frame"/> with 610 units of room across. After its children come "Meander", "Ribbon", the title
    /// "Text_Tittle" and the button "Btn_Closed".
    /// </summary>
    public static Node Dialog(string name, string title, params IEnumerable<Node> children) =>
        Frame(name, children).Pad(40, 74, 40, 84).With(
            Meander().Wide(45).AtBottom(46),
            Ribbon("Ribbon", "").Without("Text").AtTop(-42).With<WindowHead>(),
            Title(title).AtTop(-28),
            CloseButton(CloseName).AtTopRight(-14, -26));

    /// <summary>
    /// An opaque screen of tinted masonry, on which the children are placed by hand. After them come the "Head" beam,
    /// "Ribbon", the title "Text_Tittle" and the button "Btn_Closed".
    /// </summary>
    public static Node Page(string name, string title, Color tint, params IEnumerable<Node> children) =>
        Backdrop(name, tint).With(children).With(
            Beam("Head").Height(100).AtTop(-8).Shadowed(Color.Black.WithAlpha(0.25f)),
            Ribbon("Ribbon", "").Without("Text").AtTop(16).With<WindowHead>(),
            Title(title).AtTop(30),
            CloseButton(CloseName).AtTopRight(16, 18));

    /// <summary>Marks what the tutorial's trainer leaves clear wherever he has room, as he does a window's ribbon and close button.</summary>
    public static KeepInSight Heading() => new() { WhereThereIsRoom = true };

    /// <summary>Opaque masonry all over the parent.</summary>
    public static Node Backdrop(string name, Color tint) => Image(name, Skins.Wall, tint).Fitted(PictureFit.Stretch).Solid().Fill();

    /// <summary>Invisible, and keeps the pointer from everything beneath the parent.</summary>
    public static Node Blocker(string name) => Wash(name, Color.Clear).Solid();

    /// <summary>An invisible button all over the parent, such as the area outside a dialog.</summary>
    public static Node Catcher(string name) => Blocker(name).With(new Button { ShowsHand = false });

    /// <summary>
    /// The longest title that a window's ribbon holds at its full size: a ribbon as wide as it leaves its ends clear of the
    /// close button at the window's corner.
    /// </summary>
    public const float WidestTitle = 430;

    // Titles are capitals, whatever case the game writes them in: "Room" and "Injured" stand beside "MISSIONS".
    // A title as wide as its text widens the ribbon behind it, up to the widest.
    private static Node Title(string english) => Caption(TitleName, english, LargeText).Bright().Size(380, 55).UpTo(WidestTitle)
        .Set<Label>(label => label.InCapitals = true).With<RibbonStretch>();
}
