/*
 * Works out how large a bullet looks, in two stages that ShooterManagerMB drives. The full size is
 * set once, when the object is made, and each frame of the flight then scales the object towards
 * it.
 */
namespace Corvane.World.Shooting;

/// <summary>Sizes a bullet so that it can be seen from afar and suits what it hits.</summary>
public static class BulletSizer
{
    private const float StartSize = 0.35f;

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;

    public static Vector3 GetBulletFinalSize(
        GeneratedElement? touchedElement,
        BulletType bulletType,
        Vector3 targetPosition
    )
    {
        float size = DistanceFromCameraCoeff(targetPosition) * Game.BulletSize;
        if (touchedElement is not null)
            size *= GetBulletSizeFromElement(touchedElement) * (bulletType == BulletType.Delete ? 0.5f : 1);
        return new(size);
    }

    /// <summary>
    /// The distance is squared already, so an exponent of 0.5 would make the size grow in
    /// proportion to the distance.
    /// </summary>
    public static float DistanceFromCameraCoeff(Vector3 targetPosition) =>
        MathF.Pow(DistanceHelper.Instance.GetSqrDistanceFromCamera(targetPosition), Game.BulletCoeff);

    public static float GetBulletSizeFromElement(GeneratedElement element) =>
        MathF.Min(element.ComputeAverageSize(), Game.MaxSizeFromElementForBullet);

    /// <summary>
    /// Grows evenly from 0.35 to 1: of 10 steps, index 0 gives 0.35 and index 5 gives 0.675. Zero
    /// steps means full size, which also avoids dividing by zero.
    /// </summary>
    public static float GetBulletLerpedSize(int movePositionIndex, int stepsNumber) =>
        stepsNumber == 0 ? 1 : StartSize + (1 - StartSize) * Scalar.Clamp01((float)movePositionIndex / stepsNumber);

    public static void UpdateBulletSizeBasedOnIndex(Bullet bullet, int movePositionIndex, int stepsNumber)
    {
        if (!bullet.IsThrownElement)
            bullet.BulletGO.Transform.LocalScale =
                bullet.FinalSize * GetBulletLerpedSize(movePositionIndex, stepsNumber);
    }
}
