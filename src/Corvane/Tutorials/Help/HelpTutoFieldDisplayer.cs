namespace Corvane.Tutorials.Help;

/// <summary>Holds the tutorial's level, and shows only the fields that it has reached.</summary>
public sealed partial class HelpTutoFieldDisplayer
{
    /// <summary>The level of a finished tutorial, at which every field is shown.</summary>
    public const int TutoMaxLevel = 16;
    public const int SelectedElementActionsButtonNum = 2;

    private const int FirstLevelWith3DButtons = 4;
    private const int FirstConfigurationWithLevels = 7;

    public static HelpTutoFieldDisplayer Instance => field ??= new();

    // Done until the configuration says otherwise, so one that cannot be read hides no button.
    public int CurrentTutoLevel { get; private set; } = TutoMaxLevel;

    public bool IsOnGoingTutorial => ReachedLevel < TutoMaxLevel;

    public static int GetFieldMinimumLevelNumber(string fieldName) => HelpFieldLevels.Of(fieldName);

    /// <summary>Takes the stored level, where 0 means that the tutorial was never started.</summary>
    public void InitCurrentTutoLevel(int level)
    {
        var isOld =
            ConfigurationManager.Instance.Configuration.ConfigurationVersionNumber < FirstConfigurationWithLevels;
        CurrentTutoLevel = level == 0 || isOld ? TutoMaxLevel : level;
        // The tutorial teaches the creation game's tools: the other games keep the screen they open on.
        if (!IsOnGoingTutorial || !GamesChecker.IsQVZ())
            return;
        // A child who comes back in the middle of the tutorial finds help on the lesson of the level reached, its
        // tool framed as when that lesson ended, and the lesson's number written.
        LoadAnimationFromInit();
        UpdateLevelText();
    }

    public bool IsTooLowLevelFor3DButtons() => ReachedLevel < FirstLevelWith3DButtons;

    public bool CanBeDisplayed(string fieldName)
    {
        var minimum = GetFieldMinimumLevelNumber(fieldName);
        var player = AnimationPlayer.Instance;
        // The first lesson shows the whole screen, whatever the level.
        return ReachedLevel >= minimum
            || (player.IsPlaying && (player.IsPlayingDemo || player.CurrentAnimationIndex >= minimum));
    }

    // Without the tutorial nobody could climb from a stored level, so it holds nothing back.
    private int ReachedLevel => BuiltGames.HasHelp ? CurrentTutoLevel : TutoMaxLevel;
}
