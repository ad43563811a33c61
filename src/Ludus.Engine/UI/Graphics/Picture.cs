namespace Ludus.Engine.UI;

/// <summary>How a sprite that has no border meets a rect of another shape.</summary>
public enum PictureFit
{
    Contain,
    Cover,
    Stretch,
    Tile,
}

/// <summary>Where the shown part of a partly filled picture grows from.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted sprite, a render texture or, with neither, a sheet of plain colour.</summary>
public class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite.</summary>
    public RenderTexture? Texture { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>The part that is shown, from 0 to 1. What is not a number shows nothing.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillOrigin FillOrigin { get; set; }

    internal override bool IsPainted => base.IsPainted && Fill > 0;

    public void UseNativeSize()
    {
        if (Sprite is not null) Rect.Size = Sprite.Size;
    }
}
