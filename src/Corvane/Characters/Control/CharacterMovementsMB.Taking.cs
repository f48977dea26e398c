/*
 * Puts a selected model under the player's control and decides whether its capsule or its
 * navigation agent may move it. PrepareManualCharacterControllers attaches the components, sizes
 * the capsule, makes sure that the model has an item, and then announces it as the current
 * character. The result is kept in static state, chiefly CharacterMovements, SelectedElement and
 * modelSize, which the physics step reads. Afterwards control passes back and forth by enabling
 * the capsule, once the agent has been removed, or disabling it.
 */
namespace Corvane.Characters.Control;

// Taking control of a model, and handing it between the player and its navigation agent.
public sealed partial class CharacterMovementsMB
{
    private const float SlopeLimit = 60;
    private const float SkinShare = 0.1f;

    // The contact margin would leave nothing of a tiny model's capsule.
    private const float MinRadius = 0.02f;

    public static void PrepareNavigationControllersIfNeeded()
    {
        if (CharacterMovements is null)
            PrepareManualCharacterControllers(false);
    }

    /// <summary>Takes control of the model of the first selected element.</summary>
    public static void PrepareManualCharacterControllers(bool shouldDeactivateJoystick)
    {
        shouldInitializeCharacter = true;
        // With nothing selected, a model already under control is prepared again, and without one
        // the method ends at the next check.
        if (SelectedElements.Instance.GetFirstSelectedElement() is { } selected)
            AttachToModelOf(selected);
        if (CharacterMovements?.CharacterController is not { } controller)
            return;
        // Reached when AttachToModelOf finds no top element: it clears SelectedElement, while the
        // component of the earlier model remains.
        if (SelectedElement is not { } model)
        {
            Log.Error("Unexpected null _selectedElement");
            return;
        }

        SizeController(controller, model);
        // The item has to exist before SetCurrentCharacter, which stores the standing size in it
        // and logs an error when there is none.
        if (!NavMeshAgentsManager.HasItem(model.Id))
            ItemsManager.Instance.CreateAndAddItem(model.Id, null);
        CurrentCharacterManager.Instance.SetCurrentCharacter(model);
        InitializeCharacter();
        // Makes the next physics step call ResetJump, so no jump or footing from an earlier spell
        // of control carries over.
        isJumpInitialized = false;
        if (shouldDeactivateJoystick)
            DeactivateNavByJoystick();
        if (!RaceStarterMB.IsEndOfPrepareRace)
            VirtualCameraManager.Instance.FollowIfNotYet();
        NavigationControllers.Instance.ShowJoystickVisual();
        if (!RaceModelsInstantiator.IsPreparingDriver)
            BehaviorsMB.Instance.TakeCharacterControl();
    }

    /// <summary>Selects a character and takes control of it; 0 and -1 stand for none.</summary>
    public static void InitializeCharacter(int characterTopElementId)
    {
        if (characterTopElementId is 0 or -1)
            return;
        SelectedElements.Instance.SelectElement(characterTopElementId, logInfo: "Select main character");
        ViewManager.Instance.TakeCharacterControl();
    }

    /// <summary>Prepares the limbs of the controlled model.</summary>
    public static void InitializeCharacter() => LegsAndArmsManager.InitializeCharacter(SelectedElement, false);

    /// <summary>
    /// Sets the element alone, without component or capsule, so HasCharacterController can still be
    /// false afterwards.
    /// </summary>
    public static void InitSelectedElement() =>
        SelectedElement = SelectedElements.Instance.GetFirstSelectedElement() is { } selected
            ? GeneratedElementsManager.Instance.ReplaceByTopElement(selected)
            : null;

    /// <summary>
    /// Half of the smaller of height and mean width, less the margin. With a margin of 0.1, a size
    /// of 0.6 x 1.8 x 0.4 gives (0.5 - 0.1) / 2 = 0.2, while a model 0.1 wide gives 0 and is raised
    /// to MinRadius.
    /// </summary>
    public static float GetRadius(Vector3 size) =>
        MathF.Max(
            MinRadius,
            (MathF.Min(size.Y, (size.X + size.Z) / 2) - ScenesManager.Instance.InGameManagerMB.ContactMargin) / 2
        );

    /// <summary>The controlled model has a layer of its own, so that its ground probe does not meet it.</summary>
    public static void UpdateLayers(bool setDefaultGELayer)
    {
        if (SelectedElement is not { } model || !model.GameObject1.Exists())
            return;
        if (setDefaultGELayer)
            model.SetLayerToGeneratedElements(andSubElements: true);
        else
            model.SetLayerToMovingGeneratedElements(andSubElements: true);
    }

    public static void ActivateCharacterController() => CharacterMovements?.ActivateDeactivateCharacterController(true);

    public static void DeactivateCharacterController() =>
        CharacterMovements?.ActivateDeactivateCharacterController(false);

    public static void DeactivateCharacterControllerIfThatElement(GeneratedElement element)
    {
        if (SelectedElement?.Id == element.Id)
            DeactivateCharacterController();
    }

    public static bool StopNavByClickAndAutoNav()
    {
        if (CharacterMovements is not { } movements)
        {
            Log.Error("Unexpected null characterMovementsMB");
            return false;
        }
        movements.StopNavByClickAndAutoNavigation(true);
        return true;
    }

    public static void ResetCharacterIfNeeded()
    {
        // The flag is set on taking control and on deactivating the joystick, and used up here, so
        // the limbs are reset once and not at every call.
        if (!shouldInitializeCharacter)
            return;
        shouldInitializeCharacter = false;
        LegsAndArmsManager.Instance.ResetCharacter(SelectedElement);
    }

    public void StopNavByClickAndAutoNavigation(bool addObstacle)
    {
        AutomaticBehaviorReseter.DefinedSetAutoNavigationAfterReleaseCharacter();
        ResetCharacterIfNeeded();
        NavMeshAgentsManager.Instance.RemoveAgentOfSelectedElementsIfAny(addObstacle);
    }

    public void ActivateDeactivateCharacterController(bool isEnable)
    {
        // Only a repeated enabling is cut short; a repeated disabling still goes on to set the
        // legs' speed again.
        if (CharacterController is not { } controller || (isEnable && controller.Enabled))
            return;
        // Capsule and agent would both move the model. On refusal the capsule stays disabled, so
        // callers have to check Enabled rather than assume success.
        if (isEnable && SelectedElement is { } model && NavMeshAgentsManager.Instance.IsMovingHasAnActiveAgent(model))
        {
            Log.Error($"Unexpected: cannot add CharacterController, there is a NavMeshAgent on {model.Id}");
            return;
        }
        controller.Enabled = isEnable;
        UpdateLegsSpeedCoeff(isEnable);
    }

    private static void AttachToModelOf(GeneratedElement selected)
    {
        if (!selected.GetTopParentElement(false, out var top))
        {
            Log.Error($"Unexpected: could not get top parent of element: {selected.Id}");
            SelectedElement = null;
            return;
        }
        var topObject = top.GameObject1;
        // A model that was still waiting to land would otherwise keep its capsule and its layer.
        if (CharacterMovements is { } previous && previous.Owner != topObject)
            previous.LeaveModel();

        // Must follow LeaveModel, which restores the layers of whatever SelectedElement names:
        // assigned earlier, the new model would be restored in place of the old one.
        SelectedElement = LastCharacterElement = top;
        // Components already on the model are reused, so taking the same model again keeps its
        // CharacterGravityAndJump.
        var movements = CharacterMovements = topObject.GetOrAdd<CharacterMovementsMB>();
        var controller = movements.CharacterController = topObject.GetOrAdd<CharacterCapsule>();
        // The agent keeps walking the model until the player gives the first input.
        if (topObject.Get<NavAgent>().Exists())
            controller.Enabled = false;
        topObject.Tag = Constants.PlayerTag;
        UpdateLayers(false);
        AutomaticBehaviorReseter.DefinedSetAutoNavigationAfterReleaseCharacterForNavByClick();
    }

    private static void SizeController(CharacterCapsule controller, GeneratedElement model)
    {
        // The size goes into the static modelSize, which the physics step later hands to the
        // ground probe.
        if (!ElementCubicSizeComputer.ComputeModelCubicSize(model, true, out modelSize, out _))
        {
            Log.Error($"Could not compute model size of {model.Id}");
            modelSize = Constants.DefaultCharacter3DSize;
        }
        controller.Radius = GetRadius(modelSize);
        // Never less than twice the radius: GetRadius is also limited by the model's height less
        // the same margin, and both floors agree at 2 * MinRadius.
        controller.Height = MathF.Max(
            2 * MinRadius,
            modelSize.Y - ScenesManager.Instance.InGameManagerMB.ContactMargin
        );
        controller.SkinWidth = controller.Radius * SkinShare;
        controller.StepOffset = modelSize.Y / 2;
        controller.SlopeLimit = SlopeLimit;
    }
}
