namespace Ludus.Content.Interface;

/// <summary>The words that change how a UI node looks and answers. Each returns the node.</summary>
public static class Styling
{
    public static Node Tint(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static Node Tint(this Node node, string hex) => node.Tint(Color.Hex(hex));

    public static Node Faded(this Node node, float alpha) => node.Set<Graphic>(graphic => graphic.Alpha = alpha);

    public static Node Shadowed(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.ShadowColor = color);

    public static Node Fitted(this Node node, PictureFit fit) => node.Set<Picture>(picture => picture.Fit = fit);

    public static Node Filled(this Node node, float amount, FillOrigin from = FillOrigin.Left) =>
        node.Set<Picture>(picture => (picture.Fill, picture.FillOrigin) = (amount, from));

    /// <summary>Outlined text, for anywhere but on parchment. White unless a colour is given.</summary>
    public static Node Bright(this Node node, Color? color = null) =>
        node.Set<Label>(label => (label.Color, label.OutlineColor) = (color ?? Color.White, Theme.Ink));

    /// <summary>The widest that a label grows before its text shrinks.</summary>
    public static Node UpTo(this Node node, float width) => node.Set<Label>(label => label.FitsWidthUpTo = width);

    /// <summary>Makes a label as high as its lines.</summary>
    public static Node Wrapped(this Node node) => node.Set<Label>(label => label.FitsHeight = true).GrowFromAnchor();

    /// <summary>Keeps the pointer from what lies beneath the picture.</summary>
    public static Node Solid(this Node node, bool solid = true) => node.Set<Graphic>(graphic => graphic.CatchesPointer = solid);

    /// <summary>Makes any node a button that shrinks while it is pressed and sounds when clicked.</summary>
    public static Node Pressable(this Node node, BtnSoundType sound = BtnSoundType.Click) =>
        node.With<PressButton>().With(new BtnSoundProxy { SoundType = sound });

    public static Node Sounding(this Node node, BtnSoundType sound) => node.Set<BtnSoundProxy>(proxy => proxy.SoundType = sound);

    /// <summary>Turns clockwise for ever.</summary>
    public static Node Spinning(this Node node, float degreesPerSecond = 14) => node.With(new IdleMotion { Spin = degreesPerSecond });

    /// <summary>Swells and shrinks. Not for a node whose scale the game sets.</summary>
    public static Node Pulsing(this Node node, float amount = 0.08f) => node.With(new IdleMotion { Pulse = amount });

    public static Node Bobbing(this Node node, float height = 6) => node.With(new IdleMotion { Bob = height });
}
