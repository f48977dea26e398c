/*
 * Holds the current guide animation player and forwards the controls to it.
 * DefineAnimationParameters must come first: it picks a type from the list for the difficulty and
 * builds the matching player, whose configuration and target are set up in its constructor.
 * GetConfig and PlayAnimation throw without a player, whereas Pause, Resume and Reset can be
 * called at any time.
 */
namespace Corvane.Puzzle.Animations;

/// <summary>Chooses the level's guide animation and makes the player that plays it.</summary>
public sealed class PuzzleAnimationsOrchestrator
{
    /// <summary>
    /// Each value joins a target, either the guide picture, the guide model or the painted pieces,
    /// with the quantity to change. Only the pieces have a position variant.
    /// </summary>
    public enum AnimationType
    {
        GuidePictureRotation,
        GuidePictureResize,
        Guide3DModelRotation,
        Guide3DModelResize,
        Real3DModelRotation,
        Real3DModelResize,
        Real3DModelPosition,
    }

    public enum WhichAnimType
    {
        All,
        OnlyRotate,
        OnlyResize,
    }

    // Turns outnumber stretches; a slide of the pieces is kept out of play.
    private static readonly IReadOnlyList<AnimationType> _animationTypes =
    [
        AnimationType.GuidePictureRotation,
        AnimationType.GuidePictureRotation,
        AnimationType.GuidePictureResize,
        AnimationType.Guide3DModelRotation,
        AnimationType.Guide3DModelRotation,
        AnimationType.Guide3DModelResize,
        AnimationType.Real3DModelRotation,
        AnimationType.Real3DModelRotation,
        AnimationType.Real3DModelResize,
        AnimationType.Real3DModelResize,
    ];

    // There is no guide picture on the hardest difficulty, so only the pieces move.
    private static readonly IReadOnlyList<AnimationType> _hardestAnimationTypes =
    [
        AnimationType.Real3DModelRotation,
        AnimationType.Real3DModelResize,
    ];

    /// <summary>
    /// Null until DefineAnimationParameters has run; each further call replaces it.
    /// </summary>
    private PuzzleAnimationPlayer? _puzzleAnimationPlayer;

    /// <summary>A new player for the next cycle; the previous one is dropped as it is.</summary>
    public void DefineAnimationParameters() => _puzzleAnimationPlayer = CreateAnimationPlayer();

    public PuzzleAnimationConfigurator GetConfig() => Player.Config;

    public void PlayAnimation() => Player.Animate();

    public void Pause() => _puzzleAnimationPlayer?.Pause();

    public void Resume() => _puzzleAnimationPlayer?.Resume();

    /// <summary>Ends every tween of the scene and puts the current target back.</summary>
    public void Reset()
    {
        // Cancels here as well as in the player's own Reset, so that tweens end even when no
        // player has been defined.
        Tween.CancelEverything();
        _puzzleAnimationPlayer?.Reset();
    }

    public PuzzleAnimationPlayer CreateAnimationPlayer() => CreateAnimationPlayer(GetAnimationTypeIndex());

    /// <summary>
    /// The flag must agree with the class: true for the pieces, false for the guide model. It
    /// selects the stretch factors, and those for the pieces can exceed 1. Real3DModelPosition is
    /// in neither pick list, so it is reached only by passing it here directly.
    /// </summary>
    public static PuzzleAnimationPlayer CreateAnimationPlayer(AnimationType type) =>
        type switch
        {
            AnimationType.GuidePictureRotation => new GuideImageAnimationPlayer(AnimParamType.Rotation),
            AnimationType.GuidePictureResize => new GuideImageAnimationPlayer(AnimParamType.Resize),
            AnimationType.Guide3DModelRotation => new Guide3DModelAnimationPlayer(AnimParamType.Rotation, false),
            AnimationType.Guide3DModelResize => new Guide3DModelAnimationPlayer(AnimParamType.Resize, false),
            AnimationType.Real3DModelRotation => new Real3DModelAnimationPlayer(AnimParamType.Rotation, true),
            AnimationType.Real3DModelResize => new Real3DModelAnimationPlayer(AnimParamType.Resize, true),
            AnimationType.Real3DModelPosition => new Real3DModelAnimationPlayer(AnimParamType.Position, true),
            _ => throw new ArgumentOutOfRangeException(nameof(type), "Not implemented for " + type),
        };

    /// <summary>
    /// Duplicates in the lists weight the pick. Below the hardest difficulty six of ten entries are
    /// turns and four move the pieces; on the hardest, turn and stretch have one entry each.
    /// </summary>
    public static IReadOnlyList<AnimationType> GetAnimationTypes() =>
        PuzzleDataManager.Instance.PuzzleDifficulty == PuzzleDifficulty.Hardest
            ? _hardestAnimationTypes
            : _animationTypes;

    public static AnimationType GetAnimationTypeIndex() =>
        PuzzleDataManager.Instance.GetValueFromParameters(GetAnimationTypes());

    public static AnimationType GetAnimationTypeIndex(WhichAnimType whichAnimType) =>
        whichAnimType == WhichAnimType.All
            ? GetAnimationTypeIndex()
            : throw new ArgumentOutOfRangeException(nameof(whichAnimType), "Undefined for " + whichAnimType);

    /// <summary>
    /// Turns a call made too early into a clear exception instead of a null reference.
    /// </summary>
    private PuzzleAnimationPlayer Player =>
        _puzzleAnimationPlayer ?? throw new InvalidOperationException("No guide animation is defined yet");
}
