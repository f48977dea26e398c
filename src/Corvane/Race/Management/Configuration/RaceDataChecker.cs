namespace Corvane.Race.Management.Configuration;

/// <summary>Reads a model's file without building it.</summary>
public static class RaceDataChecker
{
    /// <summary>While set, the creation reader builds no track objects from the file.</summary>
    public static bool IsGettingData { get; private set; }

    public static bool GetModelData(string modelName, bool isIncluded, out SavedData? creation)
    {
        IsGettingData = true;
        LoadingReturnedCode code;
        try
        {
            DataLoader.Instance.LoadSavedDataFromFilePath(modelName, isIncluded, out _, out code, out creation);
        }
        finally
        {
            IsGettingData = false;
        }
        return code == LoadingReturnedCode.Success;
    }

    public static bool NbCheckpoints(
        RaceConfigurationMB raceConfigurationMB,
        out int nbCheckpoints,
        out string trackName
    )
    {
        raceConfigurationMB.GetSelectedModelData(
            RaceSelectedModelType.Track,
            out trackName,
            out var isIncluded,
            out _,
            out _
        );
        var isRead = GetModelData(trackName, isIncluded, out var creation);
        nbCheckpoints =
            isRead && creation is not null ? creation.Ges.Count(element => element.T == CategoryType.Checkpoints) : 0;
        return isRead;
    }
}
