namespace Corvane.Engine.UI.Drawing;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>The whole picture shows, centred.</summary>
    Contain,

    /// <summary>The picture fills the rectangle and is cropped.</summary>
    Cover,
}
