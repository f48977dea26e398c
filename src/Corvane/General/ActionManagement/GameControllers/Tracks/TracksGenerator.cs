namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>Lays a new track on the object that holds it: clears the old one, lays the path and its decorations.</summary>
public sealed class TracksGenerator
{
    /// <summary>Only the object of this name is a generated track, whose children may all be cleared.</summary>
    public const string GeneratedTrackName = "Track01";

    private readonly Transform trackTransform = Finder.Find<InGameManagerMB>().TrackTransform;

    public static TracksGenerator Instance => field ??= new();

    public TrackMB TrackMB => trackTransform.Owner.Get<TrackMB>()!;

    public void GenerateTrack()
    {
        Log.Info("GenerateTrack");
        ClearTrack();
        BuildTrack();
        ResetCar();
        Log.Info("Track Generated");
    }

    public void ClearTrack()
    {
        if (trackTransform.Name != GeneratedTrackName)
        {
            Log.Error("Unexpected track name");
            return;
        }
        TransformHelper.RemoveAllChildrenGameObjectImmediately(trackTransform, Constants.TrackLayerId);
    }

    public void BuildTrack()
    {
        TracksPathBuilder.Instance.CreateBezierPath(trackTransform);
        TracksDecorator.Instance.CreateDecorationsFollowingTheTrack(trackTransform);
    }

    /// <summary>Stops the car and puts it at the start, facing along the path.</summary>
    public void ResetCar()
    {
        if (TrackMB.CarGo is not { } car)
        {
            Log.Error("Unexpected no car on the track");
            return;
        }
        if (car.Get<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        car.Transform.Rotation = TracksPathBuilder.Instance.GetInitialQuaternion();
        car.Transform.Position = TrackMB.CarInitialPosition;
        // The physics takes the new pose in at its next query or step.
        car.Transform.LocalPosition += new Vector3(0, TrackMB.CarInitialY, 0);
    }
}
