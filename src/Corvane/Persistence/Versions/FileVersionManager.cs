/*
 * Turns what is known about a creation into a FileVersion. One overload starts from data already
 * read, another from a name or path whose version number it looks up first, and both end in the
 * overload that takes the number. There a known number decides alone, and otherwise a reward model
 * is judged by its name and a file by its modification date. A missing name or file counts as
 * LastVersion.
 */
namespace Corvane.Persistence.Versions;

/// <summary>Decides how old a creation's data is. The oldest files carry no number, and are dated by when they were written.</summary>
public static class FileVersionManager
{
    public const FileVersion LastVersion = FileVersion.V00009;
    public const int AnimationLastVersion = 2;

    /// <summary>
    /// Reward models that count as V00006 rather than V00005 when their data version is not 2, 3 or
    /// 4.
    /// </summary>
    private static readonly string[] UpdatedModels =
    [
        "H_Blueman",
        "H_RedMascotte",
        "A_Turtle",
        "A_Turtle2",
        "OH_Table",
        "HP_Eyes",
        "HP_Face",
        "OH_Door",
        "V_PoliceCar",
        "OH_TableAndChairs",
        "OH_Chair",
    ];

    /// <summary>When each of the versions 1 to 4 stopped being written.</summary>
    private static readonly DateTime[] VersionEnds =
    [
        new(2019, 4, 24, 21, 58, 0),
        new(2019, 4, 29, 12, 35, 0),
        new(2019, 5, 4, 15, 10, 0),
        new(2020, 5, 15, 8, 0, 0),
    ];

    /// <summary>The version of a creation that has been read.</summary>
    public static FileVersion GetFileVersion(SavedData? savedData, string filePath, bool isModel) =>
        savedData is null || (!isModel && !File.Exists(filePath))
            ? LastVersion
            : GetFileVersion(savedData.DataVersion, isModel, isModel ? savedData.FileName : filePath);

    /// <summary>The version of a creation that has not been read.</summary>
    public static FileVersion GetFileVersion(string? filename, string? filePath, bool isModel)
    {
        // A model is looked up by name alone, so filePath is ignored here; a creation is the
        // reverse and uses only its path.
        if (isModel)
            return string.IsNullOrWhiteSpace(filename)
                ? LastVersion
                : GetFileVersion(GetDataVersionFromRewardModelData(filename), isModel, filename);
        return File.Exists(filePath)
            ? GetFileVersion(GetDataVersionFromCreationData(filePath), isModel, filePath)
            : LastVersion;
    }

    public static FileVersion GetFileVersion(int dataVersion, bool isModel, string filePathOrModelName)
    {
        // A number above the current one is logged and treated as the newest version, before the
        // switch could date the file instead.
        if (dataVersion > Constants.CurrentDataVersion)
        {
            Log.Error(
                $"GetFileVersion: Unexpected dataVersion > CurrentDataVersion.  dataVersion: {dataVersion} Constants.CurrentDataVersion: {Constants.CurrentDataVersion}"
            );
            return LastVersion;
        }
        // The numbered arms come first, so a stored 3 gives V00007 for models and files alike,
        // whatever the name or date.
        return dataVersion switch
        {
            2 => FileVersion.V00006,
            3 => FileVersion.V00007,
            4 => FileVersion.V00008,
            _ when isModel => UpdatedModels.Contains(filePathOrModelName) ? FileVersion.V00006 : FileVersion.V00005,
            _ => GetVersionBasedOnFileModificationDate(filePathOrModelName),
        };
    }

    public static FileVersion GetVersionBasedOnFileModificationDate(string filePath) =>
        GetVersionBasedOnModificationDate(FilesHelpers2.GetLastModificationDate(filePath));

    /// <summary>
    /// Each end that the date has reached adds one: past the first two ends gives V00001 + 2 =
    /// V00003, and past all four gives V00005. A date equal to an end already belongs to the next
    /// version.
    /// </summary>
    public static FileVersion GetVersionBasedOnModificationDate(DateTime date) =>
        FileVersion.V00001 + VersionEnds.Count(end => date >= end);

    /// <summary>
    /// Animations count from V00007, so 0, 1 and 2 give V00007, V00008 and V00009. Enum arithmetic
    /// is unchecked against the members, so raising AnimationLastVersion needs a matching
    /// FileVersion.
    /// </summary>
    public static FileVersion GetAnimationFileVersion(int animationVersion)
    {
        if (animationVersion is >= 0 and <= AnimationLastVersion)
            return FileVersion.V00007 + animationVersion;
        Log.Error($"Unexpected animationVersion: {animationVersion}");
        return LastVersion;
    }

    public static bool NeedRecenterElementsOnFloor(FileVersion version) => version < FileVersion.V00005;

    /// <summary>
    /// A model that is not found takes the current data version, which passes the upper limit
    /// check.
    /// </summary>
    private static int GetDataVersionFromRewardModelData(string modelName) =>
        ModelLoader.Find(modelName)?.DataVersion ?? Constants.CurrentDataVersion;

    private static int GetDataVersionFromCreationData(string filePath)
    {
        FromFlatDataCreationGetter.GetDataVersionFromCreationData(filePath, out var dataVersion);
        return dataVersion;
    }
}
