namespace Corvane.Persistence.Pictures;

/// <summary>
/// The pictures that ship beside the sources of some models. A model that no gift brings, such as the first track,
/// never passes through the thumbnail pass: its shelf picture is drawn ahead, with the game's own studio.
/// </summary>
public static class ShippedModelPictures
{
    public const string Extension = ".png";

    private static Dictionary<string, string> Pictures =>
        field ??= Resources
            .List(ModelParser.Folder, "*" + Extension)
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => path);

    /// <summary>The shipped picture of a model, under <c>content/</c>; null when it has none.</summary>
    public static string? Of(string modelName) => Pictures.GetValueOrDefault(modelName);

    /// <summary>The picture of a model's source, beside it.</summary>
    public static string Beside(string modelSource) => Path.ChangeExtension(modelSource, Extension);
}
