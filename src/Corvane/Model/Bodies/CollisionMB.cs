using System.Collections;

namespace Corvane.Model.Bodies;

/// <summary>Plays the sound of a model's collisions and, in the dominos game, helps a piece to topple the next.</summary>
public sealed class CollisionMB : BaseBehaviour
{
    private const float LoudestSquaredSpeed = 250;

    /// <summary>
    /// The cosine of how far a piece leans from where it stood once it has started to tip, however slowly: 2°.
    /// </summary>
    public static readonly float TippedCosine = MathF.Cos(2 * MathF.PI / 180);

    private bool skipComingCollision = true;
    private Vector3 force;
    private Vector3 positionWhereToPushElement;
    private float pressStartTime = float.NegativeInfinity;
    private float? autoForceStartTime;
    private bool hasReceivedAutoForce;
    private (RigidBody Body, Vector3 Up)? standing;

    public static bool IsHandlingCollision { get; private set; }

    public GeneratedElement Element { get; set; } = null!;
    public bool IsReadyToCollide => (Element.WasPressed && !skipComingCollision) || Element.WasCollided;

    private static TestDataMB Tuning => TestDataMB.Instance;

    public void SetSkipComingCollision() => skipComingCollision = true;

    /// <summary>Starts the short push of the player's finger.</summary>
    public void InitAddPressingForwardForce(Vector3 force, Vector3 positionWhereToPushElement)
    {
        this.force = force;
        this.positionWhereToPushElement = positionWhereToPushElement;
        pressStartTime = GameTime.Now;
    }

    /// <summary>
    /// Ends the pushes under way, as if the piece had never been touched nor tipped: its body has gone, and one that
    /// it gets again starts at rest.
    /// </summary>
    public void ForgetPushes()
    {
        pressStartTime = float.NegativeInfinity;
        autoForceStartTime = null;
        hasReceivedAutoForce = false;
    }

    /// <summary>
    /// Whether the other side is a piece that can be knocked. A deleted piece whose object has not gone yet knocks
    /// nothing, and is no surprise. Nor is the model shown to be built again: its objects bear the ids of its own
    /// elements, not of the creation's, so one of them could be taken for a piece of the chain.
    /// </summary>
    public bool IsOtherElementOkToCollide(Collision collision) =>
        collision.Collider.Owner.Layer != Constants.ModelGeneratedElementLayerId
        && !IsOfADeletedElement(collision.Collider.Owner)
        && TouchedObjectHelper.GetElementFromGameObject(collision.Collider.Owner, out var other, false)
        && other?.CollisionMB is { IsDestroyed: false, IsReadyToCollide: true };

    private static bool IsOfADeletedElement(SceneObject hit) =>
        TouchedObjectHelper.Parse(hit.Name, out var id, false)
        && GeneratedElementsManager.Instance.Elements.TryGetValue(id, out var element)
        && (element.IsRemoved || element.IsGettingRemoved);

    public static int GetCollisionForce(Collision collision) =>
        (int)(collision.Impulse.Length() / GameTime.PhysicsStep);

    public static float GetVolume(Collision collision) =>
        MathF.Min(collision.RelativeVelocity.LengthSquared() / LoudestSquaredSpeed, 1);

    public static SoundType3D GetCollisionSound(bool isCollected) =>
        isCollected ? SoundType3D.Delete : SoundType3D.Collision;

    public bool ShouldPlaySound() => !Element.isRemoved && !Element.isGettingRemoved;

    /// <summary>Spins a tipping piece faster, up to a limit.</summary>
    public void AddForceByIncreasingRotationSpeed()
    {
        if (
            Element.Rigidbody is { } body
            && Tuning.ReactionElementMaxSqrSpeed
                > body.AngularVelocity.LengthSquared() * Tuning.ReactionElementIncreaseSpeedCoeff
        )
            body.AddTorque(body.AngularVelocity.Normalized * Tuning.ReactionElementAddedTorque);
    }

    protected override void Start()
    {
        if (GamesManager.Instance.IsDominoGame)
            StartRoutine(AcceptCollisionsAfterThisFrame());
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        IsHandlingCollision = true;
        try
        {
            if (GamesManager.Instance.IsDominoGame)
                HandleDominoContact(collision);
            else if (ShouldPlaySound())
                SoundsController.Instance.PlaySound(GetCollisionSound(false), Transform.Position, 1, 1);
        }
        finally
        {
            IsHandlingCollision = false;
        }
    }

    protected override void PhysicsUpdate()
    {
        if (!GamesManager.Instance.IsDominoGame)
            return;
        if (GameTime.Now - pressStartTime < Tuning.AddPressForceDuration)
        {
            Push();
            hasReceivedAutoForce = true;
        }
        else if (!hasReceivedAutoForce)
        {
            HandleAutoForce();
        }
    }

    private IEnumerator AcceptCollisionsAfterThisFrame()
    {
        yield return Wait.EndOfFrame;
        skipComingCollision = false;
    }

    private void HandleDominoContact(Collision collision)
    {
        if (ShouldPlaySound())
            DominoCollisionHandler.PlaySound(collision, this);
        if (skipComingCollision)
            return;
        if (IsOtherElementOkToCollide(collision))
            new DominoCollisionHandler().HandleDominoCollision(this, collision);
        else if (IsReadyToCollide)
            DominoCollisionHandler.WakeAStandingDominoHit(collision);
    }

    // One short push as the piece starts to tip, stronger the more pieces it has to knock over.
    private void HandleAutoForce()
    {
        if (autoForceStartTime is null && IsStartingToTip())
            StartAddingAutoForce();
        if (autoForceStartTime is not { } start)
            return;
        hasReceivedAutoForce = GameTime.Now - start >= Tuning.AutoForceMaxDuration;
        if (hasReceivedAutoForce)
            return;
        ReactionForcesComputer.DrawLine(Element, positionWhereToPushElement, force);
        Push();
    }

    // A piece that spins fast enough has started to tip, and so has one that the chain has reached and that leans on
    // from where it stood when it got its body: pieces that lean on each other in a row, as along a sharp curve, are
    // pushed over together as slowly as the first is, and none of them would ever spin fast enough to be helped. One
    // that only settles as it gets its body is no part of the chain yet, and waits for it.
    private bool IsStartingToTip()
    {
        if (Element.Rigidbody is not { } body)
            return false;
        var up = Transform.Up;
        if (standing?.Body != body)
            standing = (body, up);
        return body.AngularVelocity.LengthSquared() > Tuning.MinAngularForThatTriggersAutoForce
            || (Element.WasCollided && Vector3.Dot(up, standing.Value.Up) < TippedCosine);
    }

    private void StartAddingAutoForce()
    {
        autoForceStartTime = GameTime.Now;
        Vector3 forward = ReactionElementDirectionComputer.ComputeForwardDirection(Element);
        positionWhereToPushElement = ReactionForcesComputer.ComputePositionWhereToPush(Element, forward);
        force = Tuning.AutoForce * GeneratedElementsAccessor.GetReactionDirectActiveChildren(Element).Count * forward;
    }

    // A piece whose body was taken away while it was pushed, by an undo or a fixing, has nothing left to push: the push
    // ends there.
    private void Push()
    {
        if (Element.Rigidbody is { } body)
        {
            body.AddForceAtPosition(force, positionWhereToPushElement);
            return;
        }
        Log.Info($"No body to push on element {Element.id}");
        pressStartTime = float.NegativeInfinity;
        autoForceStartTime = null;
        hasReceivedAutoForce = true;
    }
}
