/*
 * Runs a sequence of game levels, from free creation through tutorials made of objectives.
 * LevelsManager holds the current level, and its CheckObjective passes the check to that level
 * when it is a tutorial. The tutorial tests one objective per call and, after the last, calls back
 * into LevelsManager.NextLevel, which has LevelFactory build the following level.
 */
namespace Corvane.Tutorials.Games;

/// <summary>
/// The numbers are the playing order: NextLevel adds one to its index and casts it to this type, so
/// a gap or a reordering changes which level follows.
/// </summary>
public enum LevelType
{
    FreeCreationLevel = 0,
    CameraTutorial = 1,
    CreateElementsAndOneColorTutorial = 2,
    MultiColorTutorial = 3,
    DeleteTutorial = 4,
    SizeTutorial = 5,
    DepthTutorial = 6,
}

/// <summary>A level of the game: free creation, or a tutorial of objectives met one after another.</summary>
public class Level(LevelType levelType, bool isTutorial)
{
    public bool IsTutorial => isTutorial;
    public LevelType LevelType => levelType;

    public virtual List<string> GetSpecificButtons() => [];

    public void AddSpecificButtons() { }
}

public sealed class FreeCreationLevel() : Level(LevelType.FreeCreationLevel, false);

/// <summary>A level whose objectives are checked in turn; the last one met starts the next level.</summary>
public class Tutorial(LevelType levelType) : Level(levelType, true)
{
    /// <summary>
    /// Stays at -1 until the first check of a non-empty list raises it to 0; from then on it is the
    /// place in Objectives of the one to meet next.
    /// </summary>
    private int objectiveIndex = -1;

    public List<Objective> Objectives { get; } = [];
    public int ObjectiveIndex => objectiveIndex;

    /// <summary>
    /// True only when the whole tutorial is finished, not for each objective. With two objectives,
    /// meeting the first moves the index from 0 to 1 and returns false; meeting the second moves it
    /// to 2, which equals Count, so the next level starts and the result is true.
    /// </summary>
    public bool CheckSuccess()
    {
        // An empty list counts as not won; without this test the indexer below would throw.
        if (Objectives.Count == 0)
            return false;
        objectiveIndex = Math.Max(objectiveIndex, 0);
        if (!Objectives[objectiveIndex].CheckSuccess())
            return false;
        DisplayObjectiveSuccessMessage();
        objectiveIndex++;
        if (objectiveIndex < Objectives.Count)
            return false;
        DisplayTutorialSuccessMessage();
        // Replaces CurrentLevel, so later checks through the manager go to the new level and not
        // to this one, whose index is now past its list.
        LevelsManager.Instance.NextLevel();
        return true;
    }

    public static void DisplayObjectiveSuccessMessage() => Log.Info(nameof(DisplayObjectiveSuccessMessage));

    public static void DisplayTutorialSuccessMessage() => Log.Info(nameof(DisplayTutorialSuccessMessage));
}

public sealed class CameraTutorial : Tutorial
{
    public CameraTutorial()
        : base(LevelType.CameraTutorial) =>
        Objectives.AddRange([new CameraHRotationObjective(), new CameraVRotationObjective()]);

    public override List<string> GetSpecificButtons() => [FieldNames.NoButton];
}

public sealed class CreateElementsAndOneColorTutorial() : Tutorial(LevelType.CreateElementsAndOneColorTutorial)
{
    public override List<string> GetSpecificButtons() => [FieldNames.ColorParameterButtonR];
}

public sealed class MultiColorTutorial() : Tutorial(LevelType.MultiColorTutorial)
{
    public override List<string> GetSpecificButtons() =>
        [FieldNames.ColorParameterButtonR, FieldNames.PaintButtonB, FieldNames.PaintButtonR];
}

public sealed class DeleteTutorial() : Tutorial(LevelType.DeleteTutorial);

public sealed class SizeTutorial() : Tutorial(LevelType.SizeTutorial);

/// <summary>A task of a tutorial level, with the words that tell it.</summary>
public abstract class Objective(string information)
{
    /// <summary>The key of the words shown to the player as the task.</summary>
    public string Information => information;

    /// <summary>
    /// Asked again on each check until it returns true, after which the tutorial moves on to the
    /// next objective.
    /// </summary>
    public abstract bool CheckSuccess();
}

public sealed class CameraHRotationObjective() : Objective("CameraHRotationObjective")
{
    public override bool CheckSuccess() => false;
}

public sealed class CameraVRotationObjective() : Objective("CameraVRotationObjective")
{
    public override bool CheckSuccess() => false;
}

public static class LevelFactory
{
    /// <summary>
    /// A new object each time, so a tutorial entered again starts with its index at -1. A level
    /// type without an arm here throws.
    /// </summary>
    public static Level CreateLevel(LevelType levelType) =>
        levelType switch
        {
            LevelType.FreeCreationLevel => new FreeCreationLevel(),
            LevelType.CameraTutorial => new CameraTutorial(),
            LevelType.CreateElementsAndOneColorTutorial => new CreateElementsAndOneColorTutorial(),
            LevelType.MultiColorTutorial => new MultiColorTutorial(),
            LevelType.DeleteTutorial => new DeleteTutorial(),
            LevelType.SizeTutorial => new SizeTutorial(),
            _ => throw new NotImplementedException($"Not implemented for {levelType}"),
        };
}

/// <summary>Holds the current level; the game starts on free creation.</summary>
public sealed class LevelsManager
{
    /// <summary>
    /// Starts at 0, the value of FreeCreationLevel, to agree with the initial CurrentLevel.
    /// </summary>
    private int currentLevelIndex;

    public static LevelsManager Instance => field ??= new();

    public Level CurrentLevel { get; private set; } = new FreeCreationLevel();
    public int CurrentLevelIndex => currentLevelIndex;

    public void NextLevel()
    {
        currentLevelIndex++;
        CurrentLevel = LevelFactory.CreateLevel((LevelType)currentLevelIndex);
    }

    public void SetLevel(Level level) => CurrentLevel = level;

    public void CheckObjective()
    {
        if (!CurrentLevel.IsTutorial)
            return;
        // Reached when a level says it is a tutorial without deriving from Tutorial, as a plain
        // Level built with true would.
        if (CurrentLevel is not Tutorial tutorial)
            throw new NullReferenceException(
                $"CheckObjective - CurrentLevel {currentLevelIndex} is not a tutorial level"
            );
        tutorial.CheckSuccess();
    }
}
