namespace Corvane.Persistence.Models;

/// <summary>
/// The shipped models' names as the player reads them, in the player's language. A model is known by its file, whose
/// name is its text's key; the English title it ships with stands in where the texts lack one. Only the shown name is
/// translated: records, files and the player's own names stay as they are.
/// </summary>
public static class ModelTitles
{
    /// <summary>The shipped model's name in the player's language; null for a file that is no shipped model.</summary>
    public static string? OfShipped(string filename) =>
        ModelLoader.Find(ModelLibrary.CurrentName(filename)) is { } model ? InLanguage(model) : null;

    /// <summary>A shipped model's name in the player's language; any other name as it is.</summary>
    public static string Of(string filename) => OfShipped(filename) ?? filename;

    /// <summary>
    /// The name that a file of the player's is shown by. One kept under a shipped model's file name, as a rebuilt gift
    /// or a shipped track saved where it was, goes by the model's name in the player's language while it is the model
    /// as it ships, and by the name the player gave it once renamed; any other goes by its file name.
    /// </summary>
    public static string OfOwnFile(string filename) =>
        OfShipped(filename) is not { } title ? filename
        : FromFlatDataCreationGetter.ReadNameAndGuid(filename) is { CreationName: { Length: > 0 } } record ? Of(record)
        : title;

    /// <summary>
    /// A record's name as shown: a shipped model's, with its guid and its untouched title, in the player's language;
    /// any other keeps the name it was given, even one that reads like a model's.
    /// </summary>
    public static string Of(SavedData creation) =>
        Shipped(creation) is { } model ? InLanguage(model) : creation.CreationName;

    /// <summary>The file of the shipped model that a record still is; null for any other.</summary>
    public static string? ShippedFile(SavedData creation) => Shipped(creation)?.FileName;

    // Known by its file, or by its guid where it is kept under another, as the work that the auto-save brings back.
    private static SavedData? Shipped(SavedData creation) =>
        (
            ModelLoader.Find(ModelLibrary.CurrentName(creation.FileName))
            ?? ModelLoader.LoadModelsFromResources().Find(model => model.Guid == creation.Guid)
        )
            is { } model
        && model.Guid == creation.Guid
        && creation.CreationName == model.CreationName
            ? model
            : null;

    private static string InLanguage(SavedData model) =>
        LocalizationManager.Instance.ExistsKey(model.FileName)
            ? LocalizationManager.Instance.GetLocalizedValue(model.FileName)
            : model.CreationName;
}
