/*
 * Keeps whether rotations are global or local, local at the start, and answers which space a
 * rotation should use. A switch updates the icon, the handles' angle and the info message, while
 * Init only resets the type and its icon.
 */
namespace Corvane.Tools.Gizmo.Views;

/// <summary>Whether rotations follow the world's axes or each element's own.</summary>
public sealed class RotateTypeManager
{
    public static RotateTypeManager Instance => field ??= new();

    public RotateType RotateType { get; private set; } = RotateType.Local;
    public bool IsGlobal => RotateType == RotateType.Global;
    public bool IsLocal => !IsGlobal;

    public bool IsGlobalAndIsInRotateView() => IsGlobal && ViewManager.Instance.IsRotateView();

    /// <summary>
    /// The create modes win over the chosen type: with Global set, the result is still Space.Self
    /// there, and Space.World in other modes.
    /// </summary>
    public Space GetSpace() =>
        IsLocal || ToolModeTester.Instance.IsInCreateOrCharacterCreateMode() ? Space.Self : Space.World;

    public void Init()
    {
        RotateType = RotateType.Local;
        UpdateRotateIconAndButtons();
    }

    public void SwitchRotateType()
    {
        SoundsController.Instance.PlaySwitchSound();
        // Changed before the calls below, since the icon and the info are both taken from
        // IsGlobal.
        RotateType = IsGlobal ? RotateType.Local : RotateType.Global;
        UpdateRotateIconAndButtons();
        Buttons3DAngleSetter.Instance.Set3DUIAngle();
        DisplayGlobalLocalInfo();
    }

    public void UpdateRotateIconAndButtons()
    {
        SelectedElements.Instance.RecomputeHasSomeSelectedElementAtLeastAChildWhichIsNotTheOnlyElement();
        ButtonsIconsManager.Instance.Setter.SetRotateIcon(IsGlobal);
    }

    public void DisplayGlobalLocalInfo() => InfoManager.Instance.SetRotateTypeInfo(IsGlobal);
}
