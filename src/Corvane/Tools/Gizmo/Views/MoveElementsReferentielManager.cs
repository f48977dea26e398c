/*
 * Holds one flag for the axes that moves follow, global at the start, and pushes it to the
 * handles' angle and the position icon. Init resets it silently, while a switch also plays a sound
 * and shows the info.
 */
namespace Corvane.Tools.Gizmo.Views;

/// <summary>Whether moves follow the world's axes or each element's own.</summary>
public sealed class MoveElementsReferentielManager
{
    public static MoveElementsReferentielManager Instance => field ??= new();

    public bool IsGlobalTranslate { get; private set; } = true;
    public bool IsLocalTranslate => !IsGlobalTranslate;

    public bool IsGlobalTranslateAndIsInMoveElement() => IsGlobalTranslate && ViewManager.Instance.IsPositionView();

    /// <summary>
    /// The global flag of a mode counts only while that mode's own view shows, so a global move
    /// setting gives false in the resize view.
    /// </summary>
    public bool IsGlobalTranslateOrRotate() =>
        IsGlobalTranslateAndIsInMoveElement() || RotateTypeManager.Instance.IsGlobalAndIsInRotateView();

    public void Init()
    {
        IsGlobalTranslate = true;
        UpdateView();
    }

    public void UpdateView()
    {
        Buttons3DAngleSetter.Instance.Set3DUIAngle();
        ButtonsIconsManager.Instance.Setter.SetPositionIcon(IsGlobalTranslate);
    }

    public void SwitchTranslateElementReferentiel()
    {
        // Flipped first, because the refresh and the info below read the flag.
        IsGlobalTranslate = !IsGlobalTranslate;
        SoundsController.Instance.PlaySound(SoundType3D.ResizeSwitch);
        UpdateView();
        DisplayMoveGlobalLocalInfo();
    }

    public void DisplayMoveGlobalLocalInfo() => InfoManager.Instance.SetMoveGlobalLocalInfo(IsGlobalTranslate);
}
