/*
 * Gathers small, stateless operations on rotations: comparing them, turning them into text or from
 * their stored form, and drawing random ones about the vertical axis. Angles go in and out as
 * Euler degrees.
 */
using System.Globalization;

namespace Corvane.Helpers.Geometry;

/// <summary>Compares, describes and draws rotations.</summary>
public static class RotationsHelpers
{
    /// <summary>W is not compared.</summary>
    public static bool QuaternionEquals(Quaternion lhs, Quaternion rhs, float epsilon) =>
        Vector3Helpers.Vector3Equals(new(lhs.X, lhs.Y, lhs.Z), new(rhs.X, rhs.Y, rhs.Z), epsilon);

    public static string QuaternionToString(Quaternion quaternion, string format = "0.00")
    {
        // The text shows the Euler angles first and then the raw X, Y, Z and W, with a decimal
        // point whatever the machine's culture.
        float[] components = [quaternion.X, quaternion.Y, quaternion.Z, quaternion.W];
        var texts = components.Select(component => component.ToString(format, CultureInfo.InvariantCulture));
        return $"( {GraphicObjectsToString.VectorToString2(quaternion.EulerAngles)} / {string.Join(", ", texts)})";
    }

    /// <summary>
    /// Copies the four components as they are, without normalizing; a null argument throws.
    /// </summary>
    public static Quaternion ConvertToQuaternion(QuaternionF2? quaternionF2)
    {
        var stored = quaternionF2!.Value;
        return new Quaternion(stored.X, stored.Y, stored.Z, stored.W);
    }

    /// <summary>The rotation <paramref name="b"/> as seen from <paramref name="a"/>.</summary>
    public static Quaternion GetRelativeRotation(Quaternion a, Quaternion b) => Quaternion.Inverse(a) * b;

    /// <summary>
    /// Turns a count of quarter turns into degrees, so 3 gives 270. In the testing mode the count
    /// comes from the configuration panel, which makes the angle repeatable.
    /// </summary>
    public static int ComputeRandomY90Degrees() =>
        90
        * (
            Constants.IsTestingFurnishingHouseSpecificAngle
                ? ScenesManager.Instance.NewWorldConfigurationPanelMB.Nb90DegreesRotations
                : Rng.Range(0, 4)
        );

    public static Quaternion ComputeRandomY90DegreesQuaternion() =>
        Quaternion.FromEuler(0, ComputeRandomY90Degrees(), 0);

    /// <summary>
    /// Both bounds are integers, so the heading is a whole number of degrees.
    /// </summary>
    public static Quaternion ComputeRandomYQuaternion() => Quaternion.FromEuler(0, Rng.Range(0, 360), 0);

    /// <summary>The first rotation stands for the group; false, with the identity, when there is none.</summary>
    public static bool GetAverageAngle(IEnumerable<Quaternion> angles, out Quaternion averageAngle)
    {
        // The sequence is started twice, here and by Any, so it must give the same items when
        // enumerated again.
        averageAngle = angles.FirstOrDefault(Quaternion.Identity);
        return angles.Any();
    }

    public static Quaternion GetQuaternionWithYReset(Quaternion angle) =>
        Quaternion.FromEuler(angle.EulerAngles with { Y = 0 });

    /// <summary>
    /// For unit quaternions the size of the dot is the cosine of half the angle between them: 60
    /// degrees apart gives about 0.866.
    /// </summary>
    public static bool AreOrientedToSameDirectionBasedOnDotProduct(
        Quaternion quaternion1,
        Quaternion quaternion2,
        float dotLimit
    ) => Quaternion.Dot(quaternion1, quaternion2) >= dotLimit;
}
