/*
 * Holds the state and operations behind an element's motion: animation flags and ids, limbs,
 * navigation agents and the physics body. Rarely needed values live in the shared extras object,
 * and their getters supply a default while it is absent. SetKinematic is the entry point for
 * changing how physics treats the element, since it also frees it from its parent and updates the
 * body. IsMoving asks the navigation agents while IsPhysicsMoving asks the body, so one can be
 * true when the other is false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Elements;

// What moves an element: animations, limbs, navigation agents and physics.
public sealed partial class GeneratedElement
{
    /// <summary>
    /// Both the default leg coefficient and the one used under an agent; SaveAllRotationCenterInfo
    /// also puts it back before a rotation.
    /// </summary>
    private const float AgentLegSwing = 0.75f;
    /// <summary>
    /// Compared with a squared length, which saves a square root: a speed of 0.2 gives 0.04 and
    /// counts as moving, 0.05 gives 0.0025 and does not.
    /// </summary>
    private const float MinAgentSquaredSpeed = 0.01f;
    /// <summary>
    /// Also a squared limit: a spin of 0.8 gives 0.64 and counts, 0.7 gives 0.49 and does not.
    /// </summary>
    private const float MinSquaredSpin = 0.5f;

    /// <summary>While set, the pose in the scene belongs to an animation and is not stored.</summary>
    public bool isAnimating;

    public bool IsAnimating
    {
        get => isAnimating;
        set => isAnimating = value;
    }
    public bool IsPartOfASeatingCharacter
    {
        get => Has(States.PartOfASeatingCharacter);
        set => Mark(States.PartOfASeatingCharacter, value);
    }
    public bool IsGettingAutomaticBehavior
    {
        get => Has(States.GettingAutomaticBehavior);
        set => Mark(States.GettingAutomaticBehavior, value);
    }
    public bool IsGettingDoneAutomatically
    {
        get => Has(States.GettingDoneAutomatically);
        set => Mark(States.GettingDoneAutomatically, value);
    }
    public CounterUpDown? LegRotationCounter
    {
        get => extras?.LegRotationCounter;
        set => ExtraIf(value is not null)?.LegRotationCounter = value;
    }
    public float LegSizeCoeff
    {
        get => extras?.LegSizeCoeff ?? 1;
        // Writing 1 does not ask for extras to be created, because the getter already gives 1
        // without them. The default here and in the getter must stay the same.
        set => ExtraIf(value != 1)?.LegSizeCoeff = value;
    }
    public float LegRotationControllerCoeff
    {
        get => extras?.LegRotationControllerCoeff ?? AgentLegSwing;
        // The same rule with AgentLegSwing as the default, so 0.75 is the value that needs no
        // storage.
        set => ExtraIf(value != AgentLegSwing)?.LegRotationControllerCoeff = value;
    }
    public BodyParts? BodyParts
    {
        get => extras?.BodyParts;
        set => ExtraIf(value is not null)?.BodyParts = value;
    }
    /// <summary>
    /// A BodyParts object can exist before its SubParts are filled, so its presence alone is not
    /// enough.
    /// </summary>
    public bool AreBodyPartsInitialized => BodyParts?.SubParts is not null;

    /// <summary>None also once the body has been destroyed.</summary>
    public RigidBody? Rigidbody
    {
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>A race checkpoint's box, which the racers pass through.</summary>
    public BoxCollider? BoxCollider
    {
        get => extras?.BoxCollider;
        set => ExtraIf(value is not null)?.BoxCollider = value;
    }
    public CollisionMB? CollisionMB { get; set; }

    /// <summary>The velocity read from the file, which the body gets when it is loaded.</summary>
    public Vector3 Velocity
    {
        get => extras?.Velocity ?? Vector3.Zero;
        // A zero velocity reads back as zero without extras, so elements at rest need none for it.
        set => ExtraIf(!IsPlainZero(value))?.Velocity = value;
    }
    public Vector3 AngularVelocity
    {
        get => extras?.AngularVelocity ?? Vector3.Zero;
        set => ExtraIf(!IsPlainZero(value))?.AngularVelocity = value;
    }

    private KinematicType kinematicType;

    public KinematicType KinematicType
    {
        get => kinematicType;
        // Undefined is stored as Fix. This only records the type; the parent and the body are left
        // to SetKinematic.
        set => kinematicType = value == KinematicType.Undefined ? KinematicType.Fix : value;
    }

    /// <summary>Only fixed elements stay part of a model; any other is first set free.</summary>
    public void SetKinematic(KinematicType newType)
    {
        // The element leaves its model before the type is stored and the body updated. Turning a
        // child to Gravity therefore detaches it first, while turning it to Fix keeps its parent.
        if (newType != KinematicType.Fix && HasAParent())
            ParentGroup.ResetParentElement();
        kinematicType = newType;
        // A domino put back to wait for the chain, by undo, stands as a new one does until the chain reaches it.
        if (newType == KinematicType.FixToGravity)
            KinematicHelpers.WaitForReaction(this);
        else
            KinematicHelpers.UpdateRigidBody(this, false);
    }

    public void StopMovement()
    {
        // A removed or fixed element has no motion to stop, so its scene object is not examined.
        if (isRemoved || IsFix())
            return;
        // A live element whose pose object has gone is discarded rather than left half working.
        if (!GameObject1.Exists())
            Discard("GameObject1 is null");
        else if (KinematicHelpers.GetRigidbody(this) is { } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    public void SetIsAnimating()
    {
        // The pose is taken from the scene just before the flag goes up, as the last one not owned
        // by the animation. A second call while animating must not repeat this, or it would store
        // a pose from the middle of the animation.
        if (!isAnimating)
            GEPositionHelpers.ResetPositionAndAngleFromTransforms(this, false);
        isAnimating = true;
    }

    public void ResetIsAnimating() => isAnimating = false;

    public void SetIsGettingDoneAutomatically() => IsGettingDoneAutomatically = true;

    public void ResetIsGettingDoneAutomatically() => IsGettingDoneAutomatically = false;

    public void AddAnimationId(int animationId) => (Extra.AnimationIds ??= []).Add(animationId);

    /// <summary>
    /// Leaves the extras alone when there are none, so removing an unknown id does nothing.
    /// </summary>
    public void RemoveAnimation(int animationId) => extras?.AnimationIds?.Remove(animationId);

    public bool HasNotDeletedRotationAnimation() =>
        extras?.AnimationIds is { } ids && AnimationsManager.Instance.IsAnyNotDeletedAnimation(ids);

    /// <summary>
    /// First throws when no undeleted animation is left, so ask HasNotDeletedRotationAnimation
    /// beforehand. The three methods below depend on this one and share the condition.
    /// </summary>
    public int GetNotDeletedRotationAnimationId() =>
        AnimationsManager.Instance.GetNotDeletedAnimationsIds(extras?.AnimationIds ?? []).First();

    public RotationAnimation GetNotDeletedRotationAnimation() =>
        AnimationsManager.Instance.GetAnimation(GetNotDeletedRotationAnimationId());

    public bool IsFirstNotDeletedRotationAnimation() =>
        AnimationsManager.Instance.IsFirstRotationAnimation(GetNotDeletedRotationAnimationId());

    public bool IsLastNotDeletedRotationAnimation() =>
        AnimationsManager.Instance.IsLastRotationAnimation(GetNotDeletedRotationAnimationId());

    /// <summary>
    /// Legs swing at 0.75 under a navigation agent and at the full 1 otherwise.
    /// </summary>
    public void SetLegRotationControllerCoeff(bool isNavMeshAgentNavigation) =>
        LegRotationControllerCoeff = isNavMeshAgentNavigation ? AgentLegSwing : 1;

    public void InitBodyParts(bool isVehicle)
    {
        // An existing object is kept, so isVehicle counts only on the first call, while the parts
        // are initialised again on every call.
        BodyParts ??= new BodyParts(isVehicle);
        BodyParts.InitBodyParts(this);
    }

    /// <summary>Lets a creature's limbs rest while no camera sees it.</summary>
    public void AddVisibilityComponentIfNeeded()
    {
        // A detector that has been destroyed fails Exists, so it does not prevent a new one from
        // being added.
        if (
            GamesManager.Instance.IsRacingGame
            || LegsAndArmsManager.Instance.IsTestingAnimation
            || extras?.VisibilityDetector.Exists() == true
        )
            return;
        if (GameObject2.Get<VisibilityDetectorComponentMB>().Exists())
            Log.Error($"visibilityDetectorComponent already here. go: {GameObject2.Name}");
        ResetMeshRenderer(GameObject2);
    }

    /// <summary>Watches from now on whether a camera sees this object.</summary>
    public bool ResetMeshRenderer(SceneObject go)
    {
        if (LegsAndArmsManager.Instance.IsTestingAnimation)
            return false;
        // The detector carries the element's id, and the reference kept here is the one that
        // IsVisibleBasedOnCamera reads.
        Extra.VisibilityDetector = go.Add(new VisibilityDetectorComponentMB { Id = id });
        return true;
    }

    public void RemoveVisibilityDetectorComponent()
    {
        if (extras?.VisibilityDetector is not { } detector)
            return;
        detector.DestroyNow();
        // Cleared so that AddVisibilityComponentIfNeeded can attach a detector again later.
        extras.VisibilityDetector = null;
    }

    /// <summary>
    /// Without a live detector the answer is false, unless the limb manager forces visibility for
    /// this id.
    /// </summary>
    public bool IsVisibleBasedOnCamera() =>
        LegsAndArmsManager.Instance.ShouldForceAnimationVisibility(id)
        || (extras?.VisibilityDetector is { } detector && detector.Exists() && detector.IsVisibleBasedOnCamera);

    /// <summary>Whether a navigation agent is walking or driving the model that this element belongs to.</summary>
    public bool IsMoving([NotNullWhen(true)] out GeneratedElement? topElement, bool checkSpeedNotNull = false)
    {
        // Set first because a playing animation ends the test before the agents manager can assign
        // it. With checkSpeedNotNull, a false result can still leave a top element here.
        topElement = null;
        return !AnimationPlayer.Instance.IsPlayingOrPreparingAnimation
            && NavMeshAgentsManager.Instance.IsMovingHasAnActiveAgent(id, out topElement)
            && topElement is not null
            && (!checkSpeedNotNull || HasSomeSpeed(topElement));
    }

    public bool HasSomeSpeed(GeneratedElement topElement)
    {
        // The agent is looked up by the top element's id, since it drives the whole model and not
        // the single part.
        var elementAgent = NavMeshAgentsManager.Instance.GetElementAgent(topElement.id);
        if (elementAgent?.Agent is { } agent)
            return agent.Velocity.LengthSquared() > MinAgentSquaredSpeed;
        Log.Error(
            $"Unexpected null {(elementAgent is null ? "element Agent" : "elementAgent.Agent")} for {topElement.id}"
        );
        return false;
    }

    /// <summary>
    /// Climbs to the top parent and asks that element, without a speed check, so a model whose
    /// agent is active but standing still also counts.
    /// </summary>
    public bool IsPartOfAMovingItem([NotNullWhen(true)] out GeneratedElement? topElement) =>
        GetTopParentElement(false, out topElement) && topElement.IsMoving(out _);

    /// <summary>
    /// Asks on behalf of the whole model, whereas HasAnAgent looks only for an agent under this
    /// element's own id.
    /// </summary>
    public bool HasAnAgentAtTopLevel() =>
        NavMeshAgentsManager.Instance.IsMovingHasAnActiveAgent(Registry.ReplaceByTopElement(this).id, out _);

    public bool HasAnAgent() => NavMeshAgentsManager.Instance.ExistAgent(id, out _);

    public void ResetCharacterNavigationIfNeeded()
    {
        // Reset only when the player has control and no agent is active at the top, so that the
        // limbs of a character being navigated are not disturbed.
        if (IsPlayerControlled() && !HasAnAgentAtTopLevel())
            LegsAndArmsManager.Instance.ResetCharacter(this);
    }

    public bool ShouldSetAutoNavIfNeeded() => !IsPlayerControlled();

    public bool IsFix() => KinematicType == KinematicType.Fix;

    public bool IsKinematicTypeGravity() => KinematicType == KinematicType.Gravity;

    public bool IsFixToGravity() => KinematicType == KinematicType.FixToGravity;

    public bool IsGravityOrFixToGravity() => IsKinematicTypeGravity() || IsFixToGravity();

    public bool HasARigidbody() => Rigidbody is not null;

    /// <summary>
    /// Either turning or travelling is enough, so a ball spinning on the spot counts. The Rigidbody
    /// getter already turns a destroyed body into null.
    /// </summary>
    public bool IsPhysicsMoving() =>
        Rigidbody is { } body
        && !isRemoved
        && !isGettingRemoved
        && (
            body.AngularVelocity.LengthSquared() > MinSquaredSpin
            || body.Velocity.LengthSquared() > TestDataMB.Instance.IsPhysicsMovingLimitCoeff
        );

    public void UpdateCollider(bool shouldActivate, bool isTrigger)
    {
        // An element without a shape object or a collider is passed over silently.
        if (!GameObject2.Exists() || GameObject2.Get<Collider>() is not { } collider)
            return;
        collider.Enabled = shouldActivate;
        collider.IsTrigger = isTrigger;
    }

    /// <summary>
    /// Played at the stored centre, which is not read afresh from the scene object.
    /// </summary>
    public void PlaySound(SoundType3D soundType, float volume = 1) =>
        SoundsController.Instance.PlaySound(soundType, RealCenterWorldPosition, 1, volume);

    private bool IsPlayerControlled() => CharacterMovementsMB.IsCharacterControllerActive(this);
}
