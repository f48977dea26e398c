namespace Corvane.App.Games;

/// <summary>What sets one game apart from the others, and the model that is being played in it.</summary>
public class Game(int gameId, GameType gameType)
{
    /// <summary>The number under which best times are stored; not always the game type's value.</summary>
    public int GameId { get; set; } = gameId;
    public GameType GameType { get; set; } = gameType;
    public BestTimesManager BestTimesManager { get; set; } = new();
    public SavedData? SavedData { get; set; }
    public bool IsSavedDataDefined => SavedData is not null;

    /// <summary>The creation's elements as they were when it was loaded.</summary>
    public List<GeneratedElement>? Elements { get; set; }
    public string ModelName { get; set; } = Constants.BoxBoy;

    /// <summary>Whether the model is one of the game's own rather than one of the player's.</summary>
    public bool IsIncludedModel { get; set; } = true;
    public bool IsIntro { get; private set; }

    private string LevelId => SavedData is null ? "" : GetGuid().ToString();

    public virtual int GetDifficultyIndex() => -1;

    public virtual int GetModeIndex() => -1;

    /// <summary>Prepares what a player sees on their very first visit.</summary>
    public virtual void Intro() { }

    public virtual void OnTermsAndConditionsValidatedAction() { }

    public virtual void InitGame() { }

    /// <summary>Leaves a side screen, such as the settings, for this game's own screen.</summary>
    public virtual void ReturnInGame() => ScenesManager.Instance.ShowHomeScreen();

    public virtual void SendQuitCustomEvent() { }

    public void ResetData() => Elements = null;

    public void SetModelData(string modelName, bool isIncludedModel) =>
        (ModelName, IsIncludedModel) = (modelName, isIncludedModel);

    public void StoreModelData(SavedData savedData)
    {
        ModelName = savedData.FileName ?? "";
        SavedData = savedData;
        Elements = [.. GeneratedElementsManager.Instance.Elements.Values];
    }

    public Guid GetGuid() => SavedData!.Guid;

    /// <summary>Files a finishing time; false when it could not be stored.</summary>
    public bool StoreBestTimeIfNewRecord(float newTime, out bool isNewRecord, out float bestTime)
    {
        (isNewRecord, bestTime) = (false, newTime);
        if (SavedData is null)
        {
            Log.Error("Unexpected null SavedData");
            return false;
        }
        try
        {
            var record = new BestTimeRecordData
            {
                BestTime = newTime,
                Difficulty = GetDifficultyIndex(),
                GameId = GameId,
                LevelId = LevelId,
                ModeId = GetModeIndex(),
                PlayerName = "",
            };
            return BestTimesManager.AddRecordAndSaveInFile(record, out isNewRecord, out bestTime);
        }
        catch (Exception exception)
        {
            Log.Error("exception during save data: " + exception);
            return false;
        }
    }

    public IEnumerable<BestTimeRecordData> GetBestTimes() =>
        BestTimesManager.GetBestTimes(GameId, GetModeIndex(), LevelId, GetDifficultyIndex());

    protected void RunAsIntro(Action intro)
    {
        IsIntro = true;
        try
        {
            intro();
        }
        finally
        {
            IsIntro = false;
        }
    }
}
