/*
 * Holds whether new elements are fixed, float or fall, and applies that choice to the selection on
 * request. SetValue stores the type, then UpdateUIAndSelectedElements recolours the buttons and,
 * if the flag is set, goes on to the top elements of the selection. Reinit and
 * RestorePreviousValue take the same path with the flag off, so they change the value and the
 * buttons but leave the selected elements alone.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>The physical behaviour of the next element.</summary>
public sealed class KinematicGravityParameter : TParameter<KinematicType>
{
    public KinematicGravityParameter()
        : base(ParameterType.KinematicGravity, SoundType3D.Kinematic, KinematicType.Fix)
    {
        ButtonFieldName1 = "KinematicsSwitcherR";
        ActionType = ActionType.KinematicsSwitcher;
        UseNavigation = true;
    }

    public static void UpdateUIAndSelectedElements(bool updateSelectedElements, KinematicType kinematicType)
    {
        // All buttons are cleared before the current one is coloured; the other way round the new
        // colour would be lost.
        KinematicsManager.Instance.UncolorButtons();
        KinematicsManager.Instance.ColorCurrentButton(true);
        if (!updateSelectedElements)
            return;
        UpdateTopElementsOfSelectedElements(kinematicType);
        InfoManager.Instance.SetKinematicInfo(false);
    }

    /// <summary>A model is one body, so the behaviour goes to the top elements, which become the selection.</summary>
    public static void UpdateTopElementsOfSelectedElements(KinematicType kinematicType)
    {
        if (!SelectedElements.Instance.AnySelectedElements(false))
            return;
        // Must come before the command below, so that the change is made with the top elements as
        // the selection.
        SelectedElements.Instance.SelectTopElementsInsteadOfCurrentElements();
        // Fix leaves the 3D buttons as they are; the other types hide them.
        if (kinematicType != KinematicType.Fix)
            ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Hide3DButtons();
        OnUpdateFactory.ExecuteAndSave(
            new OnKinematicChange(),
            new KinematicSetter(kinematicType),
            Vector2.Zero,
            ActionCommandType.Kinematic
        );
        // Comes last because the icon follows the selection, which both steps above may have
        // changed.
        KinematicsManager.Instance.UpdateIconBasedOnSelection();
    }

    /// <summary>
    /// A new KinematicType needs its own arm here, or this throws.
    /// </summary>
    public static ActionType GetActionType(KinematicType kinematicType) =>
        kinematicType switch
        {
            KinematicType.Fix => ActionType.FixedElement,
            KinematicType.ZeroGravity => ActionType.ZeroGravity,
            KinematicType.Gravity => ActionType.Gravity,
            _ => throw new NotImplementedException($"GetActionType not implemented for {kinematicType}"),
        };

    public void SetValue(KinematicType kinematicType, bool updateSelectedElements)
    {
        // Stored before the UI update, since ColorCurrentButton is not told which type is current.
        Value = kinematicType;
        UpdateUIAndSelectedElements(updateSelectedElements, kinematicType);
    }

    public override List<string> GetSpecificButtons() =>
        [
            "KinematicPanel",
            "FixKinematicButton",
            "ZeroGravityKinematicButton",
            "GravityKinematicButton",
            "MouseModeButtonB",
            "MouseModeButtonR",
        ];

    public override void OnParameterActivation() => InfoManager.Instance.SetKinematicSwitcher();

    public override void Reinit() => SetValue(DefaultValue, updateSelectedElements: false);

    public override void RestorePreviousValue() => SetValue(SavedValue, updateSelectedElements: false);
}
