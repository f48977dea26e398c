/*
 * Keeps the current resize type and shows it through the icon and the colour of the resize
 * buttons. Init, the explicit setter and the switch all go through Set, so the display follows
 * each change; only the switch adds a sound and an info message.
 */
namespace Corvane.Tools.Gizmo.Views;

/// <summary>Whether resizing moves one face, or both about the centre.</summary>
public sealed class ResizeTypeManager
{
    public static ResizeTypeManager Instance => field ??= new();

    public ResizeType ResizeType { get; private set; } = ResizeType.Asymetrical;
    public bool IsSymetricalResize => ResizeType == ResizeType.Symetrical;
    /// <summary>
    /// Defined as the opposite of symmetrical, so Undefined would count as asymmetrical too.
    /// </summary>
    public bool IsASymetricalResize => !IsSymetricalResize;

    public void Init() => Set(ResizeType.Asymetrical);

    public void SetResizeTypeToSymetrical() => Set(ResizeType.Symetrical);

    public void SwitchResizeType()
    {
        SoundsController.Instance.PlaySwitchSound();
        Set(IsSymetricalResize ? ResizeType.Asymetrical : ResizeType.Symetrical);
        DisplaySymetricalAsymetricalInfo();
    }

    public void UpdateResizeIconAndButtons()
    {
        SelectedElements.Instance.RecomputeHasSomeSelectedElementAtLeastAChildWhichIsNotTheOnlyElement();
        ButtonsIconsManager.Instance.Setter.SetResizeIcon(IsSymetricalResize);
        ScenesManager.Instance.InGameManagerMB.UpdateResizeButtonsColor(IsSymetricalResize);
    }

    public void DisplaySymetricalAsymetricalInfo() => InfoManager.Instance.SetResizeTypeInfo(IsSymetricalResize);

    private void Set(ResizeType type)
    {
        // Stored before the refresh, which reads IsSymetricalResize to choose the icon and the
        // colours.
        ResizeType = type;
        UpdateResizeIconAndButtons();
    }
}
