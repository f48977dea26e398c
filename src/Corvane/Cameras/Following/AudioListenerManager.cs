/*
 * Moves the hearing point by enabling or disabling the main camera's listener and by adding or
 * destroying one on the followed model. HandleAudioListener is the entry point for following;
 * RemoveAudioListener ends it but leaves the camera's listener as it was, so the caller switches
 * that back on.
 */
namespace Corvane.Cameras.Following;

/// <summary>Decides from where the scene is heard: the main camera, player 1's view, or a followed model.</summary>
public sealed class AudioListenerManager
{
    private GeneratedElement? _followedTopElement;

    public static AudioListenerManager Instance => field ??= new();

    /// <summary>Whether a model carries the listener.</summary>
    public bool _isCameraFollowing { get; private set; }

    public void ActivateAudioListenerOnCamera(bool isActivate = true) =>
        CameraHelper.Instance.MainCameraObj.AudioListener.Enabled = isActivate;

    public void DeActivateAudioListenerOfCamera() => ActivateAudioListenerOnCamera(false);

    public SoundListener AttachAudioListenerOnV1() =>
        VirtualCameraManager.Instance.GetVCam1().Owner.GetOrAdd<SoundListener>();

    public void HandleAudioListener(GeneratedElement topParent)
    {
        if (_isCameraFollowing && topParent == _followedTopElement)
            return;
        // Must come before the assignment below: it finds the old listener through
        // _followedTopElement, and would otherwise look on the new model.
        RemoveAudioListener();
        (_followedTopElement, _isCameraFollowing) = (topParent, true);
        // The camera goes silent only if a listener was really added; a missing model leaves it as
        // it was.
        if (AttachAudioListener())
            DeActivateAudioListenerOfCamera();
    }

    public void RemoveAudioListener()
    {
        ResetIsFollowing();
        _followedTopElement?.GameObject1?.Get<SoundListener>()?.DestroyNow();
    }

    /// <returns>Whether a listener had to be added.</returns>
    public bool AttachAudioListener()
    {
        var carrier = _followedTopElement?.GameObject1;
        if (!carrier.Exists() || carrier.Get<SoundListener>() is not null)
            return false;
        carrier.Add<SoundListener>();
        return true;
    }

    public void ResetIsFollowing() => _isCameraFollowing = false;
}
