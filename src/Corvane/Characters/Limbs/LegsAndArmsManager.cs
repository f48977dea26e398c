/*
 * Swings the limbs of a model to and fro according to its speed and brings them back to rest when
 * it stops. InitializeCharacter comes first: it collects the body parts, saves their rest pose and
 * creates the LegRotationCounter, without which nothing swings. From then on
 * RotateOrResetLegsAndArms is called with the current speed and either resets the limbs or lets
 * Swing advance the counter and turn them. The overload for agents works out that speed itself.
 * Counter and coefficients live on each top element, so one instance serves many models.
 */
namespace Corvane.Characters.Limbs;

/// <summary>Swings the legs and arms of walking models.</summary>
public sealed partial class LegsAndArmsManager
{
    /// <summary>
    /// Counter units per unit of time at speed 1: a frame of 0.02 advances the count by 510.
    /// </summary>
    private const float CountsPerSecond = 30 * 850;
    private const float MinSpeed = 0.01f;
    private const float MinAgentSpeed = 0.0001f;
    /// <summary>
    /// Under this angle Swing turns the limbs even when the model is out of sight, as they are all
    /// but at rest.
    /// </summary>
    private const float RestAngle = 0.001f;

    private ErrorOnce angleError;
    private ErrorOnce velocityError;

    public static LegsAndArmsManager Instance => field ??= new();

    public static void InitializeCharacter(GeneratedElement? topElement, bool isVehicle)
    {
        // A model on the move is left as it is, so its parts are not collected again and its
        // counter does not start over.
        if (topElement is null || topElement.IsMoving(out _))
            return;
        // Has to come before the next two calls: one walks through the rotating parts, the other
        // measures a leg found among them.
        topElement.InitBodyParts(isVehicle);
        InitAllRotatedPartsSetIsAnimating(topElement);
        InitCounter(topElement);
        topElement.AddVisibilityComponentIfNeeded();
    }

    public static void InitAllRotatedPartsSetIsAnimating(GeneratedElement topElement)
    {
        foreach (var part in topElement.BodyParts?.RotatingParts.SelectMany(group => group) ?? [])
        {
            // A part that already swings is not in its rest pose.
            if (!part.IsAnimating)
                part.SaveAllRotationCenterInfo();
            part.SetIsAnimating();
        }
    }

    public static void InitCounter(GeneratedElement topElement)
    {
        var ratio = LegSizeRatioComputer.GetLegSizeRatio(topElement);
        // The power tempers the effect of leg length: a ratio of 4 with a power of 0.5 gives 2,
        // while a standard ratio of 1 stays 1 whatever the power.
        topElement.LegSizeCoeff = MathF.Pow(ratio, ScenesManager.Instance.InGameManagerMB.LegRatioPowerCoeff);
        topElement.LegRotationCounter = new WalkAnim(topElement.LegSizeCoeff).CreateCounter();
    }

    public static void UpdateLegsSpeedCoeff(GeneratedElement topElement, bool isNavMeshAgentNavigation) =>
        topElement.BodyParts?.LegsAndArms.ForEach(limb => limb.SetLegRotationControllerCoeff(isNavMeshAgentNavigation));

    public void RotateOrResetLegsAndArms(GeneratedElement topElement, float speed)
    {
        // NaN is tested first because it compares false with MinSpeed and would otherwise reach
        // Swing. Resetting a slow model is done even during a pause, while a faster one just keeps
        // its present pose until the pause ends.
        if (float.IsNaN(speed))
            Log.Error("Speed is Nan");
        else if (topElement.LegRotationCounter is not { } counter)
            return;
        else if (speed < MinSpeed)
            ResetCharacterLegsAndArmsPositionAndAngle(topElement);
        else if (!ShootersManager.Instance.IsPaused)
            Swing(topElement, counter, speed);
    }

    public void RotateOrResetLegsAndArms(ElementAgent elementAgent)
    {
        if (!NavMeshAgentsManager.Instance.IsOn)
            return;
        var agent = elementAgent.Agent;
        var isWalking =
            agent.Exists() && agent.Speed >= MinAgentSpeed && !elementAgent.IsAutomaticCurrentlyIdleAnimation();
        // The speed is a share of agent.Speed: a velocity of 1.5 with a Speed of 3 gives 0.5. An
        // agent that is missing, idle or has almost no Speed gets 0, which avoids a division by
        // zero and makes the call below reset the limbs.
        var speed = isWalking ? agent.Velocity.Length() / agent.Speed : 0;
        if (float.IsNaN(speed))
            velocityError.Report($"Velocity is Nan: {speed}");
        else
            RotateOrResetLegsAndArms(elementAgent.Element, speed);
    }

    /// <summary>Brings a limb whose deletion was undone in line with the rest of its model.</summary>
    public void RotateOrResetLegsAndArms1(GeneratedElement element, int originalTopParentId)
    {
        // A model with an agent takes up its walk again; otherwise the limbs of the original top
        // parent are put to rest, and a null parent is ignored.
        if (NavMeshAgentsManager.Instance.TryGetAgent(element.Id, out var agent))
            RotateOrResetLegsAndArms(agent);
        else
            ResetCharacterLegsAndArmsPositionAndAngle(
                GeneratedElementsManager.Instance.GetElementWithoutError(originalTopParentId)
            );
    }

    /// <summary>
    /// Covers legs and arms only; ResetCharacter does the neck, head, eyes and tail as well. A null
    /// element or one without body parts is passed over.
    /// </summary>
    public void ResetCharacterLegsAndArmsPositionAndAngle(GeneratedElement? topElement)
    {
        if (topElement?.BodyParts is not { } body)
            return;
        foreach (var limb in body.LegsAndArms)
        {
            // The limb that aims in shooting mode must keep its direction even when the character
            // stands still.
            if (IsGoneOrAiming(limb))
                continue;
            RotateElementManager.InitGO1ToStartDragLocalAngleAndPosition(limb);
            limb.GameObject1.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Puts head, tail and limbs back to rest.</summary>
    public void ResetCharacter(GeneratedElement? characterTopElement)
    {
        // Null is only logged here; the null-conditional calls below and the reset itself then do
        // nothing.
        if (characterTopElement is null)
            Log.Error("Unexpected characterTopElement is null");
        characterTopElement?.BodyParts?.SubParts.ForEach(group => group.Reset());
        ResetCharacterLegsAndArmsPositionAndAngle(characterTopElement);
    }

    public bool SkipRotation(GeneratedElement limb) => IsPartOfSeatingCharacter(limb) || IsGoneOrAiming(limb);

    public bool IsPartOfSeatingCharacter(GeneratedElement limb) => limb.IsPartOfASeatingCharacter;

    private static bool IsGoneOrAiming(GeneratedElement limb) =>
        !RotateElementManager.CanTurn(limb) || limb.IsTheShootingMemberInShootingMode();

    private static float UpdateCountGetAngle(GeneratedElement topElement, CounterUpDown counter, float speed)
    {
        // The swing widens with speed and narrows with leg size: with a controller coefficient of
        // 1, a speed of 0.5 and a LegSizeCoeff of 2, it is a quarter of LegRotationWalkMaxAngle.
        // MaxAngle caps it for fast models.
        var amplitude = MathF.Min(
            topElement.LegRotationControllerCoeff * speed * WalkAnim.LegRotationWalkMaxAngle / topElement.LegSizeCoeff,
            ScenesManager.Instance.InGameManagerMB.MaxAngle
        );
        // The limits are renewed before the count moves, so that the step is taken within the
        // amplitude of the current speed.
        counter.UpdateMinMax(-amplitude, amplitude);
        counter.UpdateCount(GameTime.Delta * speed * CountsPerSecond);
        return counter.GetValue();
    }

    private void Swing(GeneratedElement topElement, CounterUpDown counter, float speed)
    {
        var angle = UpdateCountGetAngle(topElement, counter, speed);
        // Stops here so that NaN never gets into the limbs' rotations.
        if (float.IsNaN(angle))
        {
            angleError.Report($"currentAngle is Nan for element {topElement.Id} currentAngle: {angle}");
            return;
        }
        if (topElement.BodyParts?.LegsAndArms is not { Count: > 0 } limbs)
            return;
        // The limbs pass each other when the angle crosses zero, and that is when a step sounds.
        // This stands before the visibility test, so steps are played for unseen models too; a
        // model without a registered item makes none.
        if (counter.CrossZero && ItemsManager.Instance.Items.TryGetValue(topElement.Id, out var item))
            item.PlayStep();
        // Out of sight the counter runs on, so that the limbs come back in phase.
        if (!IsTestingAnimation && MathF.Abs(angle) >= RestAngle && !topElement.IsVisibleBasedOnCamera())
            return;
        // Left leg and right arm go one way, the other limbs the opposite way, as in a natural
        // walk: at an angle of 10 the left leg gets 10 and the right leg -10. Limbs of seated
        // characters, gone limbs and the aiming one are left out.
        foreach (var limb in limbs)
            if (!SkipRotation(limb))
                RotateElementManager.RotateXAxis(limb, limb.IsLeftLeg() || limb.IsRightArm() ? angle : -angle);
    }
}
