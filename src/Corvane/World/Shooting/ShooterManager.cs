/*
 * Finds what lies under a screen point and decides what the shot does there. A hit element goes to
 * Paint or Delete, which run the command through UpdateOnTouchFactory, while a shot that meets no
 * element goes to ShootOnNothing, which only fires a bullet. New elements come in through
 * ShootInstantiatedElement instead, with an object that already exists. The flights and the
 * delayed removals themselves are run by ShooterManagerMB, found in the scene on first use.
 */
namespace Corvane.World.Shooting;

/// <summary>Turns a tap into a shot that paints, deletes or places something.</summary>
public sealed class ShooterManager
{
    private const float SkyDepth = 40;

    public static ShooterManager Instance => field ??= new();

    private ShooterManagerMB Flights => field ??= SceneParts.Get<ShooterManagerMB>();

    private static Vector2 Crosshair => CreateModeTransparentElementManager.Instance.TargetedScreenPosition;

    public void ShootBulletForDelete() => Shoot(Crosshair, BulletType.Delete);

    public void ShootBulletForPaint() => Shoot(Crosshair, BulletType.Paint);

    public void Shoot(Vector2 click2D, BulletType bulletType)
    {
        // Comes before the contact test, because the aim may move, and the test and the command
        // must both use the moved point.
        click2D = AimedForTheLesson(click2D, bulletType);
        MouseModeDragActionDetector.GetContactPosition(
            click2D,
            out var touched,
            out bool isOnElement,
            out bool isOnFloor,
            out var point,
            out var hit
        );
        // With neither element nor floor under the tap there is nothing to stop the bullet, so it
        // flies to a point SkyDepth away in that direction.
        if (!isOnElement && !isOnFloor)
            point = ScreenHelper.ConvertVectorScreenToWorld(new(click2D, SkyDepth));
        // An element hit with a null or empty list also counts as a miss, since there is nothing
        // to run a command on.
        if (!isOnElement || touched is not [var element, ..])
        {
            ShootOnNothing(bulletType, point, isOnFloor);
            return;
        }
        // A shot at the player's own character or at a gun ends here, without a command, a count
        // or a bullet.
        if (IsBulletOnSelf(element))
            return;
        CustomEventCounters.Instance.StoreShoot(bulletType);
        ForShootingCharacterPreparer.Instance.MaybeRotateTowardShotTarget(point);
        if (bulletType == BulletType.Paint)
            Paint(click2D, element);
        else if (bulletType == BulletType.Delete)
            Delete(click2D, element, point, hit);
        else
            Log.Error($"Undefined for {bulletType}");
    }

    /// <summary>Fires a bullet that runs no command.</summary>
    public void ShootOnNothing(
        BulletType bulletType,
        Vector3 hitWorldPosition,
        bool wasOnSomething,
        GeneratedElement? touchedElement = null,
        RayHit? hit = null
    )
    {
        // Types other than these two fire nothing. Only paint looks at wasOnSomething: it then
        // plays its splash when the ball lands, not when it is fired.
        if (bulletType == BulletType.Paint)
            ShootBulletForPaint(hitWorldPosition, wasOnSomething ? Splash : null, touchedElement, hit);
        else if (bulletType == BulletType.Delete)
            Flights.ShootGameObject(bulletType, hitWorldPosition, null, Color.Black, null, touchedElement, hit);

        void Splash() => SoundsController.Instance.PlaySound(SoundType3D.PaintImpact, hitWorldPosition);
    }

    public void ShootBulletForPaint(
        Vector3 paintedElementPosition,
        Action? endOfActionExecutor,
        GeneratedElement? touchedElement,
        RayHit? hit = null
    )
    {
        // Read before the random color may be renewed below, so this ball flies in the color that
        // was current when it was fired.
        var color = ParametersValuesManager.Instance.GetColorValue();
        Flights.ShootGameObject(
            BulletType.Paint,
            paintedElementPosition,
            endOfActionExecutor,
            color,
            null,
            touchedElement,
            hit
        );
        ColorPickersManager.Instance.UpdateRandomColorIfNeeded(true);
    }

    /// <summary>
    /// The element's own object does the flying, so no color, touched element or hit is passed. The
    /// action runs when the object arrives or when the flights are cut short, provided the object
    /// still exists.
    /// </summary>
    public void ShootInstantiatedElement(
        Vector3 createdElementWorldPosition,
        Action endOfActionExecutor,
        SceneObject? instantiatedGO
    )
    {
        if (instantiatedGO.Exists())
            Flights.ShootGameObject(
                BulletType.Instantiate,
                createdElementWorldPosition,
                endOfActionExecutor,
                default,
                instantiatedGO,
                null,
                null
            );
        else
            Log.Error("instantiatedGO is null");
    }

    /// <summary>
    /// Handed to the same component as the flights, so that TerminateBulletAnimationDirectly can
    /// bring these removals forward too.
    /// </summary>
    public void PlayRealDestructionAfterDelay(GeneratedElement element, bool useProgressiveDelete, float delay) =>
        Flights.PlayRealDestructionAfterDelay(element, useProgressiveDelete, delay);

    /// <summary>Ends every flight and every delayed removal now, with its outcome.</summary>
    public void TerminateBulletAnimationDirectly() => Flights.DeleteRemainingBullets();

    /// <summary>
    /// The lessons of painting and of erasing point at creatures, which walk on: a tap that lands on the ground where
    /// one was a moment before is for it.
    /// </summary>
    private static Vector2 AimedForTheLesson(Vector2 click2D, BulletType bulletType)
    {
        var unlocker = ToolsUnlocker.Instance;
        // Each tool has its own lesson step, and a shot of any other type is never moved.
        bool isTheLesson =
            bulletType == BulletType.Paint
                ? unlocker.IsInPaintStep
                : bulletType == BulletType.Delete && unlocker.IsInDeleteStep;
        // A tap that meets an element already is kept, and so is one with no creature near it.
        if (!isTheLesson || IsOnAnElement(click2D) || CreatureNearTap.Find(click2D) is not { } creature)
            return click2D;
        // Takes the first point along the body that really meets an element, and falls back to the
        // tap itself if none does.
        return CreatureNearTap.UpItsBody(creature).FirstOrDefault(IsOnAnElement, click2D);
    }

    private static bool IsOnAnElement(Vector2 click2D)
    {
        MouseModeDragActionDetector.GetContactPosition(click2D, out _, out bool isOnElement, out _, out _, out _);
        return isOnElement;
    }

    // A gun hangs from a helper of its own rather than from the character, and is no part of the creation:
    // shot away, it would come back as a loose element with an undo.
    private static bool IsBulletOnSelf(GeneratedElement element) =>
        (
            CharacterMovementsMB.SelectedElement is { } character
            && element.IsElementOrAnyOfHisParents(each => each == character, out _)
        ) || GunsManager.Instance.GetGunsElementsIds().Contains(element.id);

    private static void Paint(Vector2 click2D, GeneratedElement element)
    {
        if (GamesManager.Instance.IsColorGame)
        {
            // This may move the camera to a new center. The tap then paints nothing, because
            // click2D is a point on the screen and may now lie over something else.
            ColorGameManager.Instance.ColorGameCameraReCenterer.OnPaintSetObjectAsTargetObject(element);
            if (PuzzleDataManager.Instance.WasCameraJustMovedToDifferentCenter())
                return;
        }
        UpdateOnTouchFactory.Instance.ColorExecuteAndSave(click2D);
        ColorPalletLastColorsManager.Instance.ColorWasUsed();
        ToolsUnlockerChecker.Instance.CheckUnlockFromPaint();
    }

    private void Delete(Vector2 click2D, GeneratedElement element, Vector3 point, RayHit hit)
    {
        UpdateOnTouchFactory.Instance.DeleteExecuteAndSave(click2D);

        // A shot that fells a walker pushes all of it.
        if (element.IsMoving(out var walker) && HeadShotManager.ComputeJustDiedFromHeadShotOrTrunkShot(true, element))
            element = walker;
        // The command has run by now, so this bullet carries no arrival action. It only flies to
        // the point and pushes its target.
        ShootOnNothing(BulletType.Delete, point, true, element, hit);
        ToolsUnlockerChecker.Instance.CheckUnlockFromDelete();
    }
}
