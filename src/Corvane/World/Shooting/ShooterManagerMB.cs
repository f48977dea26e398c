/*
 * Runs each shot as a routine: ShootGameObject prepares the bullet and lists it, Fly moves it
 * frame by frame, and Land finishes it. Delayed removals follow the same pattern, with
 * DestroyAfter waiting and Destruct finishing. The two lists hold what is still unfinished, and
 * Land and Destruct act only if they can take their entry out, so nothing listed is finished
 * twice. DeleteRemainingBullets relies on this to complete everything early.
 */
using System.Collections;

namespace Corvane.World.Shooting;

/// <summary>Flies the bullets, and removes deleted elements once their bullet has had time to arrive.</summary>
public sealed class ShooterManagerMB : BaseBehaviour
{
    /// <summary>
    /// GetStepsNumber divides the distance by this speed and by the frame time. At 60 frames a
    /// second, a distance of 12.3 gives 20.5, cut to 20 steps, and a distance of 30 gives 50,
    /// capped at 25.
    /// </summary>
    private const float BulletSpeed = 36;
    private const int MinSteps = 4;
    private const int MaxSteps = 25;

    private readonly List<Bullet> bullets = [];
    private readonly List<GeneratedElement> awaitingDestruction = [];
    private int deleteBulletCount;
    private int paintBulletCount;

    /// <summary>How many frames a flight takes.</summary>
    public static int GetStepsNumber(float distance) =>
        GamesManager.Instance.IsColorGame
            ? MinSteps
            : (int)Scalar.Clamp(distance / BulletSpeed / MathF.Max(GameTime.Delta, 1e-4f), MinSteps, MaxSteps);

    public void ShootGameObject(
        BulletType bulletType,
        Vector3 targetPosition,
        Action? endOfActionExecutor,
        Color color,
        SceneObject? reusedGameObject,
        GeneratedElement? touchedElement,
        RayHit? hit
    )
    {
        // A refused shot is never listed, so its arrival action does not run.
        if (!targetPosition.IsValid)
        {
            Log.Error($"element position is Nan {targetPosition}");
            return;
        }
        var bullet = BulletFactory.CreateBullet(bulletType);
        (bullet.TargetPosition, bullet.Target, bullet.Hit, bullet.OnArrival) = (
            targetPosition,
            touchedElement,
            hit,
            endOfActionExecutor
        );
        // The muzzle is read after the character is told to turn, so a turn that takes effect at
        // once is reflected in the start point.
        ForShootingCharacterPreparer.Instance.MaybeRotateTowardShotTarget(targetPosition);
        (bullet.StartPosition, var up) = GetMuzzle(bulletType);
        // A thrown element brings its own object and keeps its size and color. A shape is made
        // only when no object is given, and if that fails the shot is dropped before it is listed.
        if ((reusedGameObject ?? CreateBulletObject(bullet, color, up)) is not { } flying)
            return;
        bullet.BulletGO = flying;
        bullets.Add(bullet);
        SoundsController.Instance.PlayShootSound(bulletType);
        StartRoutine(Fly(bullet));
    }

    public void PlayRealDestructionAfterDelay(GeneratedElement element, bool useProgressiveDelete, float delay)
    {
        awaitingDestruction.Add(element);
        StartRoutine(DestroyAfter(element, useProgressiveDelete, delay));
    }

    /// <summary>Cuts everything short without losing it: paint lands, thrown elements take their place, deleted ones go.</summary>
    public void DeleteRemainingBullets()
    {
        // Routines stop first so that none resumes during or after the cleanup. The loops walk
        // over copies, because Land and Destruct remove entries from the lists themselves.
        StopAllRoutines();
        foreach (var bullet in bullets.ToList())
            Log.Guard(() => Land(bullet, pushes: false));
        foreach (var element in awaitingDestruction.ToList())
            Log.Guard(() => Destruct(element, useProgressiveDelete: false));
    }

    private static (Vector3 Position, Vector3 Up) GetMuzzle(BulletType bulletType)
    {
        var gun = bulletType switch
        {
            BulletType.Paint => GunType.Paint,
            BulletType.Instantiate => GunType.Create,
            _ => GunType.Shoot,
        };
        // Without the matching gun in a shooting mode, the shot starts 0.4 to the right of the
        // camera and 0.12 below it.
        if (ToolModeTester.Instance.IsAShootingMode() && GunsManager.Instance.HasGun(gun))
            return (GunsManager.Instance.GetGunExtremityPosition(gun), GunsManager.Instance.GunUp(gun));
        var camera = CameraHelper.Instance.GetMainCameraTransform();
        return (camera.Position + 0.4f * camera.Right - 0.12f * camera.Up, Vector3.Up);
    }

    private SceneObject? CreateBulletObject(Bullet bullet, Color color, Vector3 up)
    {
        if (
            !PrefabsManager.Instance.Instantiate(
                bullet.PrefabType,
                false,
                Constants.BulletsLayerId,
                out var shape,
                maybeBuilding: true
            )
        )
        {
            Log.Error("bullet not instantiated");
            return null;
        }
        shape.Name =
            bullet.BulletType == BulletType.Delete
                ? $"DeleteBullet_{deleteBulletCount++}"
                : $"PaintBall_{paintBulletCount++}";
        // Fly sets the position by hand on each frame, and a rigid body would let physics move the
        // shape as well.
        KinematicHelpers.DestroyRigidBody(shape);
        ColorAccessor.Instance.Set(shape, color);
        // Reads the target and its position, so ShootGameObject must fill these in before it calls
        // this method.
        bullet.FinalSize = BulletSizer.GetBulletFinalSize(bullet.Target, bullet.BulletType, bullet.TargetPosition);

        var transform = shape.Transform;
        transform.SetParent(ScenesManager.Instance.InGameManagerMB.BulletsTransform);
        transform.Position = bullet.StartPosition;
        transform.LookAt(bullet.TargetPosition, up);

        // The shape's tip is its top.
        transform.Rotate(new Vector3(90, 0, 0));
        return shape;
    }

    private IEnumerator Fly(Bullet bullet)
    {
        // The step count comes from the distance between camera and target and is fixed at launch,
        // so a later change of frame rate alters how long the flight lasts.
        DistanceHelper.Instance.GetCameraDistanceToPosition(bullet.TargetPosition, out float distance);
        int steps = GetStepsNumber(distance);
        // The index stops short of the target: with 4 steps the bullet is shown at 0, 1/4, 2/4 and
        // 3/4 of the way, and Land covers the rest. If the object vanishes the loop ends early,
        // and Land then drops the bullet without its arrival action.
        for (int index = 0; index < steps && bullet.BulletGO.Exists() && bullet.StartPosition.IsValid; index++)
        {
            bullet.BulletGO.Transform.Position = Vector3.Lerp(
                bullet.StartPosition,
                bullet.TargetPosition,
                (float)index / steps
            );
            BulletSizer.UpdateBulletSizeBasedOnIndex(bullet, index, steps);
            yield return Wait.Frame;
        }
        Land(bullet, pushes: true);
    }

    private void Land(Bullet bullet, bool pushes)
    {
        // A flying object vanishes when its creation is closed, and then there is nothing left to finish.
        if (!bullets.Remove(bullet) || !bullet.BulletGO.Exists())
            return;
        bullet.BulletGO.Transform.Position = bullet.TargetPosition;
        // Flights that are cut short skip the push, so a deleted target is not set in motion, but
        // their arrival actions still run.
        if (pushes)
            bullet.End();
        // A thrown object stays in the world as the new element, so only the other shapes go back
        // to the pool.
        if (!bullet.IsThrownElement)
            GOPooler.Instance.RecycleBullet(bullet.BulletGO, bullet.PrefabType);
        // Runs last, with the object in place and the bullet off the list, so an action that ends
        // all flights cannot land this one again.
        bullet.OnArrival?.Invoke();
    }

    private IEnumerator DestroyAfter(GeneratedElement element, bool useProgressiveDelete, float delay)
    {
        yield return Wait.Seconds(delay);
        Destruct(element, useProgressiveDelete);
    }

    private void Destruct(GeneratedElement element, bool useProgressiveDelete)
    {
        // An element whose object is already gone still leaves the list, but nothing more is done
        // to it.
        if (!awaitingDestruction.Remove(element) || !element.GameObject1.Exists())
            return;
        DeleteParameterSetter.Destruction(element, useProgressiveDelete);
        GeneratedElementHighlighter.SetTransparencyHighlight();
    }
}
