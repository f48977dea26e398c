namespace Corvane.Colors.Game.Viewing;

/// <summary>Looks at the guide copy from where the player looks, so that the picture and the pieces match.</summary>
public sealed class GuidePictureCameraMB : BaseBehaviour
{
    protected override void LateUpdate()
    {
        var view = CameraHelper.Instance.MainCameraCamera.Transform;
        (Transform.Position, Transform.Rotation) = (view.Position, view.Rotation);
    }
}
