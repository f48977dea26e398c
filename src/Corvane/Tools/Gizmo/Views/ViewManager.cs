namespace Corvane.Tools.Gizmo.Views;

/// <summary>Knows which handles stand around the selection.</summary>
public sealed class ViewManager
{
    public static ViewManager Instance => field ??= new();

    public ViewType CurrentViewType
    {
        get;
        set
        {
            if (value == ViewType.Undefined)
            {
                Log.Error("Unexpected trying to set CurrentViewType as Undefined");
                return;
            }
            if (Constants.SetViewChangeLogs)
                Log.Info($"CurrentViewType: {field} -> {value}");
            field = value;
        }
    } = ViewType.Position;

    public ViewType SavedViewType { get; set; }

    // Where the editor's camera stood when the player took control of a model, so that going back to building puts
    // the view back as it was rather than where the follow camera left it.
    private EditorCamera? editorCamera;

    /// <summary>On while the saved view is being restored.</summary>
    public bool IsReseting { get; set; }

    public bool IsPositionView() => CurrentViewType == ViewType.Position;

    public bool IsRotateView() => CurrentViewType == ViewType.Rotate;

    public bool IsResizeView() => CurrentViewType == ViewType.Resize;

    public bool IsSetRotationCenterView() => CurrentViewType == ViewType.SetRotationCenter;

    public bool IsForwardView() => CurrentViewType == ViewType.Forward;

    public bool IsNavigationView() => CurrentViewType == ViewType.Navigation;

    public bool IsEmbarkView() => CurrentViewType == ViewType.Embark;

    /// <param name="maySwitch">Asking for the view that already shows switches its variant.</param>
    public void SetViewType(ViewType assignedViewType, bool maySwitch) =>
        ViewUpdater.SetViewType(assignedViewType, maySwitch);

    /// <summary>Chooses the view of a button that a help animation presses.</summary>
    public void SetViewType(string mainFieldName, bool maySwitch)
    {
        if (mainFieldName == FieldNames.PositionViewButton)
            SetViewType(ViewType.Position, maySwitch);
        else if (mainFieldName == FieldNames.RotateViewButton)
            SetViewType(ViewType.Rotate, maySwitch);
        else if (mainFieldName is FieldNames.ResizeViewButton or FieldNames.SetRotationCenterViewButtonMask)
            this.SetViewAsResizeView(maySwitch);
    }

    public void SetInitialViewType()
    {
        editorCamera = null;
        SetViewType(ViewType.Position, false);
    }

    public void SetViewAsForwardView(bool maySwitch) => SetViewType(ViewType.Forward, maySwitch);

    public void SaveCurrentView() => SavedViewType = CurrentViewType;

    public void ResetSavedView()
    {
        if (SavedViewType == ViewType.Undefined)
            return;
        IsReseting = true;
        try
        {
            SetViewType(SavedViewType, false);
        }
        finally
        {
            IsReseting = false;
        }
    }

    /// <summary>Leaves the views that make no sense without a selection.</summary>
    public void ResetToPositionViewIfNeeded(bool onAnyMode)
    {
        if (
            CurrentViewType is not (ViewType.Duplicate or ViewType.Forward or ViewType.Navigation)
            || !(onAnyMode || ToolModeTester.Instance.IsInMouseMode())
        )
            return;
        SetViewType(ViewType.Position, true);
        SaveCurrentView();
    }

    public void TakeCharacterControl()
    {
        if (!SelectedElements.Instance.AnySelectedElements())
        {
            Log.Info("Cannot take character control, because Nothing is selected");
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        }
        else if (ShouldSkipTakeControl())
            InfoManager.Instance.DisplayTooBigToTakeControl();
        else
        {
            CustomEventCounters.Instance.StoreTakeCharacterControl();
            SaveCurrentView();
            WalkSelection();
            BehaviorsMB.Instance.TakeCharacterControl();
        }
    }

    /// <summary>
    /// Hands the selection to the player to walk or steer, from the run button or the steering handles' button alike,
    /// and remembers where the editor's camera stands for going back to building.
    /// </summary>
    public void WalkSelection()
    {
        // Asked again while a follow camera has the view, it keeps the editor's camera that it already holds.
        if (!VirtualCameraManager.Instance.Isfollowing())
            editorCamera = EditorCamera.Current();
        this.SetViewAsNavigationView(false);
    }

    /// <summary>Puts the editor's camera back where it stood before the player took control, once.</summary>
    public void RestoreEditorCamera()
    {
        if (editorCamera is not { } camera)
            return;
        editorCamera = null;
        camera.Apply();
    }

    /// <summary>Whether the selected model is a building, or too big to walk.</summary>
    public bool ShouldSkipTakeControl() =>
        SelectedElements.Instance.GetFirstSelectedElement() is { } element
        && element.GetTopParentElement(true, out var top)
        && !top.IsAVehicle()
        && !top.IsAMovableCategory(out _)
        && NavMeshAgentsManager.SkipBigElementsAndBuildingdsAndCars(top);
}

/// <summary>The editor's camera rig: where its container stands and turns, how the camera turns in it, what it orbits.</summary>
internal readonly record struct EditorCamera(
    Vector3 Position,
    Quaternion ContainerRotation,
    Quaternion CameraRotation,
    Vector3 Target
)
{
    public static EditorCamera Current()
    {
        var rig = CameraHelper.Instance;
        return new(
            rig.MainCameraContainerTransform.Position,
            rig.MainCameraContainerTransform.Rotation,
            rig.MainCameraTransform.LocalRotation,
            TargetManager.Instance.GetTargetPosition()
        );
    }

    public void Apply()
    {
        var rig = CameraHelper.Instance;
        rig.MainCameraContainerTransform.Position = Position;
        rig.MainCameraContainerTransform.Rotation = ContainerRotation;
        rig.MainCameraTransform.LocalPosition = Vector3.Zero;
        rig.MainCameraTransform.LocalRotation = CameraRotation;
        TargetManager.Instance.SetTargetPosition(Target);
    }
}
