namespace Corvane.Model.Bodies;

/// <summary>Sets up the physics of a model: one body on its top element, made of the colliders of all its shapes.</summary>
public static partial class KinematicHelpers
{
    private const float DefaultMass = 1.1f;
    private const float MinMass = 0.2f;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static RigidBody? GetRigidbody(GeneratedElement element) =>
        element.Rigidbody ??= PoseOf(element)?.Get<RigidBody>();

    public static RigidBody? GetOrAddRigidbody(GeneratedElement element) =>
        element.Rigidbody ??= PoseOf(element)?.GetOrAdd<RigidBody>();

    public static RigidBody? AddRigidBody(GeneratedElement element)
    {
        var body = GetOrAddRigidbody(element);
        if (body is not null)
            UpdateRigidBodyKinematicAndGravity(body, element);
        return body;
    }

    /// <summary>
    /// Makes the element's model behave as its kinematic type says. A car being driven moves as its vehicle makes it,
    /// whatever its type: a racer's car put back by undo came back as the fixed model that it was built as, and stood
    /// on the grid.
    /// </summary>
    public static RigidBody? UpdateRigidBody(GeneratedElement element, bool skipUpdateMass = false)
    {
        if (GetOrAddRigidbody(element) is not { } body)
            return null;
        if (!IsDrivenOnItsOwn(element))
            FollowKinematicType(element, body, skipUpdateMass);
        AddCollisionHandler(element);
        return body;
    }

    private static void FollowKinematicType(GeneratedElement element, RigidBody body, bool skipUpdateMass)
    {
        var mass = skipUpdateMass ? DefaultMass : MassOf(element);
        var game = ScenesManager.Instance.InGameManagerMB;
        var keepsColliders = ToolModeTester.Instance.IsInReactionMode();

        // A moving body needs convex colliders, so they change before it starts to move and after it has stopped.
        if (IsKinematic(element.KinematicType))
        {
            if (!keepsColliders)
                game.ConvertToConvexMeshIfNeededWithDelay(element);
            UpdateRigidBody(body, element.KinematicType, mass, skipUpdateMass);
        }
        else
        {
            if (!keepsColliders)
                ConvertToConvexMeshIfNeededOnElementAndChildren(element);
            // Held until the delay is over, since any speed that it gathered would carry a weightless body away.
            if (element.KinematicType == KinematicType.ZeroGravity)
                body.IsKinematic = true;
            game.ChangeKinematicAfterFewFrames(element, body, mass, skipUpdateMass);
        }
    }

    public static void UpdateRigidBody(
        RigidBody? rigidbody,
        KinematicType kinematicType,
        float mass,
        bool skipUpdateMass
    )
    {
        if (!rigidbody.Exists())
        {
            Log.Error("Unexpected no rigidbody");
            return;
        }
        UpdateRigidBodyKinematicAndGravity(rigidbody, kinematicType);
        if (!skipUpdateMass)
            UpdateMass(rigidbody, mass);
    }

    public static void UpdateRigidBodyKinematicAndGravity(RigidBody rigidbody, GeneratedElement element) =>
        UpdateRigidBodyKinematicAndGravity(rigidbody, element.KinematicType);

    public static void UpdateRigidBodyKinematicAndGravity(RigidBody rigidbody, KinematicType kinematicType)
    {
        if (kinematicType is KinematicType.Undefined or KinematicType.FixToGravity)
            Log.Error($"Unexpected kinematicType: {kinematicType} on {rigidbody.Owner.Name}");
        rigidbody.IsKinematic = IsKinematic(kinematicType);
        rigidbody.UsesGravity = !rigidbody.IsKinematic && kinematicType != KinematicType.ZeroGravity;
        if (ToolModeTester.Instance.IsInReactionMode())
            rigidbody.AngularDrag = 0;
    }

    public static bool IsKinematic(KinematicType kinematicType) => kinematicType == KinematicType.Fix;

    /// <summary>Gives a loaded top element its body, moving as it was when saved.</summary>
    public static void LoadRigidBody(GeneratedElement element)
    {
        if (element.HasAParent() || AddRigidBody(element) is not { } body || element.IsFix())
            return;
        UpdateRigidBody(element, skipUpdateMass: true);
        body.Velocity = element.Velocity;
        body.AngularVelocity = element.AngularVelocity;
    }

    public static void UpdateMass(RigidBody? rigidbody, float mass)
    {
        if (rigidbody.Exists())
            rigidbody.Mass = VolumeComputer.GetClampedMass(mass, false, DominoManager.Instance.Data.DominoMass);
    }

    /// <summary>Weighs a body again: that of the element's model when checking, else the element's own.</summary>
    public static void UpdateMass(GeneratedElement element, bool checkElementExist = true)
    {
        var weighed = element;
        if (checkElementExist && !element.GetTopParentElement(true, out weighed, false))
            return;
        // A model on its way out, such as a car falling and fading as it is deleted, keeps the weight it falls with:
        // there is nothing left to weigh when a part comes off it, as a driver getting out leaves its seat.
        if (checkElementExist && (weighed.isRemoved || weighed.isGettingRemoved))
            return;
        var asVehicle = !GamesManager.Instance.IsPuzzleStyleGame && !GamesManager.Instance.IsDominoGame;
        if (GetRigidbody(weighed) is not { } body)
            return;
        try
        {
            if (VolumeComputer.ComputeMass(weighed, checkElementExist, asVehicle, out var mass, MinMass))
                UpdateMass(body, mass);
        }
        catch (Exception exception)
        {
            // The body keeps its last mass; the change that asked for the weighing goes on.
            Log.Error($"exception: {exception.Message}");
        }
    }

    public static void UpdateElementMass(int elementId)
    {
        if (Registry.GetElementWithoutError(elementId) is { } element)
            UpdateMass(element, true);
    }

    public static void AddCollisionHandler(GeneratedElement element)
    {
        // A pose object from the pool may still carry the component of its last element.
        element.CollisionMB = element.GameObject1.GetOrAdd<CollisionMB>();
        element.CollisionMB.Element = element;
    }

    /// <summary>
    /// An element whose parent has changed gives up its own body, since its model's body holds its colliders. A car
    /// being driven that is still a model of its own keeps the body that it drives on, which its vehicle holds: a
    /// racer's car brought back by undo stood on the grid without one.
    /// </summary>
    public static void AddOrRemoveRigidBody(GeneratedElement element)
    {
        if (element.isRemoved)
            return;
        // At once: a new body may be asked for within this frame.
        if (!IsDrivenOnItsOwn(element))
            RemoveComponentIfExist<RigidBody>(element.GameObject1, immediate: true);
        // A piece put back by undo may have begun to tip as it fell on its way out.
        element.CollisionMB?.ForgetPushes();
    }

    // The vehicle set up the body of a car as it was boarded, and sets it as the race goes; it takes it away on leaving.
    private static bool IsDrivenOnItsOwn(GeneratedElement element) =>
        !element.HasAParent() && element.GameObject1.Get<CarControllerMB>() is not null;

    /// <summary>Takes the body away, so that the element stands still without one until the chain reaction wakes it.</summary>
    public static void WaitForReaction(GeneratedElement element)
    {
        if (PoseOf(element) is not { } pose)
            return;
        // At once: play may start within this frame, and the reaction wakes only an element without a body.
        RemoveComponentIfExist<RigidBody>(pose, immediate: true);
        element.CollisionMB?.ForgetPushes();
        if (!ToolModeTester.Instance.IsInReactionMode())
            ConvertToConvexMeshIfNeededOnElementAndChildren(element);
    }

    public static void DestroyRigidBody(SceneObject gameObject) => RemoveComponentIfExist<RigidBody>(gameObject);

    public static void DestroyRigidBody1(GeneratedElement element) => DestroyRigidBody(element.GameObject1);

    public static void DestroyRigidBody2(GeneratedElement element) => DestroyRigidBody(element.GameObject2);

    public static void DestroyRigidBodies(GeneratedElement element)
    {
        DestroyRigidBody1(element);
        DestroyRigidBody2(element);
    }

    public static void ConvertToPhysics(IEnumerable<GeneratedElement> elementsToConvert)
    {
        foreach (var element in elementsToConvert)
        {
            if (element.isRemoved)
                Log.Error($"Unexpected removed element: {element.id}");
            else
                Convert(element);
        }
    }

    /// <summary>Wakes the piece of the dominos game that this element belongs to.</summary>
    public static void Convert(GeneratedElement element)
    {
        if (!Registry.GetTopTrunkParentElement(element.id, out var top, useCachedElements: true))
            Log.Error($"Did not find top parent element for {element.id}");
        else if (top.IsFixToGravity())
            ConvertToPhysics(top);
        else
            AddRigidBodyAndCollisionIfNotAlready(top);
    }

    public static void ConvertToPhysics(GeneratedElement elementToConvert)
    {
        if (!GamesManager.Instance.IsDominoGame)
        {
            Log.Error($"Unexpected convert to physics on {elementToConvert.id}");
            return;
        }
        if (elementToConvert.HasARigidbody())
            return;
        if (elementToConvert.IsFix())
        {
            Log.Error($"Unexpected fix element: {elementToConvert.id} kType: {elementToConvert.KinematicType}");
            return;
        }
        ConvertToPhysicsInner(elementToConvert);
        DominosCameraAutoFollower.Instance.OnElementConvertedToPhysics(elementToConvert);
    }

    public static void ConvertToPhysicsInner(GeneratedElement elementToConvert)
    {
        elementToConvert.KinematicType = KinematicType.Gravity;
        UpdateRigidBody(elementToConvert);
    }

    public static void AddRigidBodyAndCollisionIfNotAlready(GeneratedElement element)
    {
        if (!element.HasARigidbody())
            UpdateRigidBody(element);
    }

    private static float MassOf(GeneratedElement element)
    {
        if (VolumeComputer.ComputeMass(element, false, false, out var mass, MinMass))
            return mass;
        Log.Error($"Could not compute mass. Use default value for {element.id}");
        return DefaultMass;
    }

    private static SceneObject? PoseOf(GeneratedElement element)
    {
        if (element.GameObject1.Exists())
            return element.GameObject1;
        Log.Error($"Unexpected null GameObject on element {element.id}");
        return null;
    }
}
