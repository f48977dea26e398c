/*
 * Toggles between two states: starting stores the top element's rotation and begins the turn,
 * stopping cancels the turn and puts that rotation back. The top element is looked up anew for
 * each, and the shared instance carries the state from one call to the next.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Puzzle.Guide;

/// <summary>Starts or stops an endless turn of the creation's top element, at most once a second.</summary>
public sealed class ModelRotator
{
    private const float MinSwitchInterval = 1;

    private bool _isRotating;
    private float _lastSwitchTime;
    private Quaternion _initialRotation;

    public static ModelRotator Instance => field ??= new();

    public void RotateOrStopRotateIfTime()
    {
        if (GameTime.Now - _lastSwitchTime < MinSwitchInterval)
            return;
        // Only an accepted switch moves the time: after one at 10.0, a call at 10.6 is ignored and
        // one at 11.0 passes.
        _lastSwitchTime = GameTime.Now;
        RotateOrStopRotate();
    }

    public void RotateOrStopRotate()
    {
        var wasRotating = _isRotating;
        _isRotating = !_isRotating;
        if (wasRotating)
            StopRotatingModel();
        else
            RotateModel();
    }

    public static bool GetGO([NotNullWhen(true)] out SceneObject? model)
    {
        if (GeneratedElementsManager.Instance.GetTopElement(out var top))
        {
            model = top.GameObject1;
            return true;
        }
        model = null;
        Log.Error("Cannot get top parent");
        return false;
    }

    public void RotateModel()
    {
        if (!GetGO(out var model))
            return;
        // Read before the turn starts, as this is the pose StopRotatingModel returns to.
        _initialRotation = model.Transform.Rotation;
        PuzzleLevelSelectionMB.Rotate360Degree(model);
    }

    public void StopRotatingModel()
    {
        if (!GetGO(out var model))
            return;
        // Cancelled before the rotation is restored, so that a running turn does not overwrite it.
        Tween.CancelAll(model);
        model.Transform.Rotation = _initialRotation;
    }
}
