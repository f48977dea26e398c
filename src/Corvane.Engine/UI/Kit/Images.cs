namespace Corvane.Engine.UI.Kit;

/// <summary>Icons, pictures and plain shapes. Only a box takes presses.</summary>
public static class Images
{
    /// <summary>A plain rectangle of colour.</summary>
    public static UiImage Box(this UiComponent parent, Color color) =>
        UiRect.Create("Box", parent).Owner.Add(new UiImage { Color = color });

    public static UiImage Symbol(this UiComponent parent, Icon icon, float size = Theme.IconSize) =>
        parent
            .Decoration("Symbol", Theme.Ink)
            .Sized(size)
            .With(image => (image.Icon, image.FallsBackToCard) = (icon, false));

    /// <summary>A white icon on a coloured disc.</summary>
    public static UiImage Badge(this UiComponent parent, Icon icon, Color color, float size = Theme.MinTarget)
    {
        var (face, ink) = Theme.Readable(color, forText: false);
        var disc = parent.Decoration("Badge", face).Sized(size).Rounded();
        disc.Symbol(icon).Tinted(ink).Spanning(new(0.19f), new(0.81f));
        return disc;
    }

    /// <summary>A picture, whole and centred in a rectangle; nothing shows until it has a texture.</summary>
    public static UiImage Picture(this UiComponent parent, Texture? texture, float width, float height) =>
        parent
            .Decoration("Picture", Color.White)
            .Sized(width, height)
            .Rounded(Theme.SmallRadius)
            .With(image => (image.Texture, image.FallsBackToCard) = (texture, false));

    /// <summary>What a camera sees, drawn afresh every frame while it is shown.</summary>
    public static UiCameraView CameraView(this UiComponent parent, Camera camera, float width, float height)
    {
        camera.Enabled = false;
        return parent.Picture(null, width, height).Named("Camera view").Owner.Add(new UiCameraView(camera));
    }

    /// <summary>A bar that fills from the left.</summary>
    public static UiProgressBar ProgressBar(this UiComponent parent, float value = 0)
    {
        var track = parent.Decoration("Progress", Theme.Line).Sized(Theme.ControlWidth, 16).Rounded();
        var filled = track.Decoration("Filled", Theme.Go).Rounded().Fill();
        return track.Owner.Add(new UiProgressBar(filled) { Value = value });
    }

    /// <summary>The ring and knob of a joystick as a mere picture, to show where one will come up.</summary>
    public static UiImage JoystickPicture(this UiComponent parent, float size = 160)
    {
        var ring = parent.Decoration("Joystick ring", Theme.Shade.WithAlpha(0.18f)).Sized(size).Rounded();
        (ring.BorderWidth, ring.BorderColor) = (4, Color.White.WithAlpha(0.9f));
        var knob = ring.Decoration("Knob", Theme.Card).Sized(size * 0.48f).Rounded();
        (knob.Shadow, knob.Lip) = (4, 3);
        knob.Symbol(Icon.ArrowAll, size * 0.28f).Tinted(Theme.Accent);
        return ring;
    }

    internal static UiImage Decoration(this UiComponent parent, string name, Color color) =>
        parent.Box(color).Named(name).With(image => image.BlocksPointer = false);
}
