namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>
/// Slides the direction signs back and forth along the way they point, during races and replays. The signs are
/// the track's own markers, so each goes back where it was placed when its slide stops.
/// </summary>
public sealed class DirectionSignsAnimator
{
    public static DirectionSignsAnimator Instance => field ??= new();

    private const float SlideDistance = 1;
    private const float SlideDuration = 1;

    private readonly Dictionary<int, Vector3> placedPositions = [];

    public void ActivateDeactivateDirectionSignsAnimations(bool isActivate)
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        if (isActivate)
            AnimateDirectionSigns();
        else
            StopDirectionSignsAnimations();
    }

    public void AnimateDirectionSigns() =>
        TracksDataManager.Instance.GetCurrentTrackDirectionSigns().ForEach(StartTranslationAnimation);

    public void StopDirectionSignsAnimations() =>
        TracksDataManager.Instance.GetCurrentTrackDirectionSigns().ForEach(StopTranslationAnimation);

    /// <summary>Stops one sign's slide, and puts it back where it was placed.</summary>
    public void StopTranslationAnimation(GeneratedElement directionSignElement)
    {
        Tween.CancelAll(directionSignElement.GameObject1);
        if (placedPositions.Remove(directionSignElement.id, out var placed))
            directionSignElement.GameObject1.Transform.Position = placed;
    }

    /// <summary>From one unit behind the sign to one unit ahead each second, then back in a jump.</summary>
    public void StartTranslationAnimation(GeneratedElement directionSignElement)
    {
        var transform = directionSignElement.GameObject1.Transform;
        Tween.CancelAll(directionSignElement.GameObject1);
        // A slide started again goes from where the sign was placed, not from where the last one left it.
        if (!placedPositions.TryGetValue(directionSignElement.id, out var placed))
            placedPositions[directionSignElement.id] = placed = transform.Position;
        var forward = transform.Forward;
        transform.Position = placed - forward * SlideDistance;
        Tween
            .Move(directionSignElement.GameObject1, placed + forward * SlideDistance, SlideDuration)
            .WithEase(Ease.InOutSine)
            .Loop();
    }

    public bool IsSliding(GeneratedElement sign) => placedPositions.ContainsKey(sign.id);

    /// <summary>Where the sign was placed: where it stands, unless it slides away from there.</summary>
    public Vector3 GetPlacedPosition(GeneratedElement sign) =>
        placedPositions.TryGetValue(sign.id, out var placed) ? placed : sign.GameObject1.Transform.Position;
}
