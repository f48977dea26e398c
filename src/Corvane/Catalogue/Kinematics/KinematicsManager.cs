/*
 * Applies fixed, zero-gravity or gravity behaviour to elements and keeps the physics button's icon
 * in step. A stored type enters through SetKinematicType, which saves it as the parameter value,
 * while a press goes through PhysicsButton to SetKinematicTypeFromUI, which changes the top
 * elements of the selection. The toggle and the icon share isPhysicFixed, which
 * UpdateIconBasedOnSelection takes from the first selected element, so it must run before a press
 * that is meant to follow that element's state.
 */
namespace Corvane.Catalogue.Kinematics;

/// <summary>Applies a physical behaviour to the selection and drives the physics button.</summary>
public sealed class KinematicsManager
{
    public const KinematicType DefaultKinematicType = KinematicType.Fix;

    /// <summary>
    /// While true, the next press of the physics button gives Gravity; while false, it gives Fix.
    /// </summary>
    private bool isPhysicFixed;
    /// <summary>
    /// Starts as Undefined, which ToSelectable never returns, so the first SetKinematicType call
    /// cannot count as a repeat.
    /// </summary>
    private KinematicType previousKinematicType;

    public static KinematicsManager Instance => field ??= new();

    public Dictionary<KinematicType, Kinematic> Kinematics { get; } =
        new[] { KinematicType.Fix, KinematicType.ZeroGravity, KinematicType.Gravity }.ToDictionary(
            type => type,
            type => new Kinematic(type)
        );

    public void InitTotDefaultValue() =>
        ParametersValuesManager.Instance.SaveKinematicTypeInParams(DefaultKinematicType, updateSelectedElements: true);

    /// <summary>Takes over the behaviour stored with a creation's parameters.</summary>
    public void SetKinematicType(KinematicType kinematicType, bool skipTitle, bool updateSelectedElements)
    {
        // Mapped before the comparison, so a stored FixToGravity is compared, remembered and saved
        // as Fix.
        kinematicType = ToSelectable(kinematicType);
        if (kinematicType == previousKinematicType)
            ParameterSelector.Instance.ResetIsInUpdateParameterInCreateOrSelectMode();
        previousKinematicType = kinematicType;
        ParametersValuesManager.Instance.SaveKinematicTypeInParams(kinematicType, updateSelectedElements);
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        InfoManager.Instance.SetKinematicInfo(skipTitle);
    }

    public void SetKinematicTypeFromUI(KinematicType kinematicType)
    {
        SoundsController.Instance.PlayClickSound();
        KinematicGravityParameter.UpdateTopElementsOfSelectedElements(kinematicType);
        // Comes after the update, which needs the selection to find its top elements.
        if (kinematicType == KinematicType.Gravity)
            SelectedElements.Instance.DeselectSelectedElements(true);
    }

    /// <summary>Fixes the selected models in place.</summary>
    public void ResetKinematicType() =>
        KinematicGravityParameter.UpdateTopElementsOfSelectedElements(KinematicType.Fix);

    /// <summary>Switches the selection between fixed and falling.</summary>
    public void PhysicsButton()
    {
        var kinematicType = isPhysicFixed ? KinematicType.Gravity : KinematicType.Fix;
        // Flipped here, not read back from the selection, since choosing Gravity deselects the
        // elements. From true, one press gives Gravity and the next gives Fix.
        isPhysicFixed = !isPhysicFixed;
        SetKinematicTypeFromUI(kinematicType);
        UpdateIconFromCurrentValue();
        InfoManager.Instance.SetKinematicInfo(kinematicType);
    }

    public void UpdateIconFromCurrentValue() =>
        ScenesManager.Instance.InGameManagerMB.SetPhysicsButtonIcon(isPhysicFixed);

    public void UpdateIconBasedOnSelection()
    {
        // With nothing selected, the flag and the icon keep their last state.
        if (!SelectedElements.Instance.AnySelectedElements(true))
            return;
        if (SelectedElements.Instance.GetFirstSelectedElement() is not { } element)
        {
            Log.Error("Unexpected no selected element");
            return;
        }
        if (!element.GetTopParentElement(false, out var top, true))
        {
            Log.Error($"Unexpected could not get top element for element {element}");
            return;
        }
        // ZeroGravity counts as not fixed, so the next press on such a model gives Fix.
        isPhysicFixed = top.KinematicType == KinematicType.Fix;
        UpdateIconFromCurrentValue();
    }

    /// <summary>
    /// An Undefined or FixToGravity value has no entry in Kinematics; ToSelectable turns it into
    /// Fix, so the lookup cannot throw.
    /// </summary>
    public Kinematic GetCurrentKinematic() =>
        Kinematics[ToSelectable(ParametersValuesManager.Instance.GetKinematicValue())];

    public void UncolorButtons()
    {
        foreach (var kinematic in Kinematics.Values)
            ButtonHelpers.Instance.Uncolor(kinematic.Button);
    }

    public void ColorCurrentButton(bool isSelected) =>
        ButtonHelpers.Instance.ColorSelectedUnselected(
            GetCurrentKinematic().Button,
            isSelected,
            Constants.SelectedButtonColor
        );

    /// <summary>
    /// There is no fallback here: Undefined and FixToGravity throw, so pass a type that has an
    /// entry in Kinematics.
    /// </summary>
    public ActionType GetActionType(KinematicType kinematicType) =>
        kinematicType switch
        {
            KinematicType.Fix => ActionType.FixedElement,
            KinematicType.ZeroGravity => ActionType.ZeroGravity,
            KinematicType.Gravity => ActionType.Gravity,
            _ => throw new NotImplementedException($"not implemented for {kinematicType}"),
        };

    // A file may hold a type that has no button; all of those stand still until told otherwise.
    private KinematicType ToSelectable(KinematicType kinematicType) =>
        Kinematics.ContainsKey(kinematicType) ? kinematicType : DefaultKinematicType;
}
