namespace Corvane.World.Backgrounds;

/// <summary>A file of the pictures folder.</summary>
public sealed class PictureForBackground
{
    public required string FilePath { get; init; }
    public Texture? Sprite { get; init; }
    public DateTime CreationDate { get; init; }
}
