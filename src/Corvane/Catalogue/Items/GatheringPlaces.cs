namespace Corvane.Catalogue.Items;

/// <summary>
/// The places where the first lessons gather creatures for the child to see and tap: in rows ahead of the player's
/// character, as the view looks at it, so that all of them are in sight, also in a narrow upright window. Places
/// around the character would put half of them behind it or behind the camera.
/// </summary>
public static class GatheringPlaces
{
    // Metres ahead of the character, and a share of the half-width that the view shows at that depth; the nearest
    // first, since the first lessons gather only a few. None stands straight ahead, where the character hides it.
    private static readonly (float Ahead, float Across)[] Places =
    [
        (5, -0.5f),
        (5, 0.5f),
        (9, -0.25f),
        (9, 0.25f),
        (9, -0.75f),
        (9, 0.75f),
        (13, -0.5f),
        (13, 0.5f),
    ];

    // When the camera is not behind the character, as far as a follow camera usually is.
    private const float UsualCameraDistance = 6;

    /// <summary>The place of the creature <paramref name="index"/>, in front of the character as the view looks now.</summary>
    public static Vector3 InView(int index, Vector3 character) => Ahead(index, character, ViewHeading(character));

    /// <summary>
    /// The place of the creature <paramref name="index"/> ahead of a character that walks to <paramref name="destination"/>:
    /// the follow camera turns with the walk, so that what is ahead is then on the way.
    /// </summary>
    public static Vector3 AheadOfAWalk(int index, Vector3 character, Vector3 destination)
    {
        var walk = Flat(destination - character).Normalized;
        return Ahead(index, destination, walk == Vector3.Zero ? ViewHeading(character) : walk);
    }

    private static Vector3 Ahead(int index, Vector3 character, Vector3 heading)
    {
        var (ahead, across) = Places[Math.Abs(index) % Places.Length];
        var right = new Vector3(heading.Z, 0, -heading.X);
        float halfWidth = (CameraDistance(character) + ahead) * TanHalfWidth();
        return character + heading * ahead + right * (across * halfWidth);
    }

    private static Vector3 ViewHeading(Vector3 character)
    {
        var heading = Camera.Main is { } camera ? Flat(camera.Transform.Forward).Normalized : Vector3.Zero;
        return heading == Vector3.Zero ? Flat(character - CameraPosition(character)).Normalized : heading;
    }

    private static float CameraDistance(Vector3 character)
    {
        float distance = Flat(character - CameraPosition(character)).Length();
        return distance > 0 ? distance : UsualCameraDistance;
    }

    private static Vector3 CameraPosition(Vector3 character) => Camera.Main?.Transform.Position ?? character;

    private static float TanHalfWidth()
    {
        float aspect = Camera.Main?.Aspect ?? 1;
        float fieldOfView = Camera.Main?.FieldOfView ?? 60;
        return MathF.Tan(fieldOfView * MathF.PI / 360) * aspect;
    }

    private static Vector3 Flat(Vector3 direction) => direction with { Y = 0 };
}
