/*
 * Readies the controlled character for the gun modes and points its limb or guns at a target.
 * Activating stops automatic navigation, shows the gun and holds the limb forward; deactivating
 * lowers the limb, hides the guns and may drop the selection. Aiming has two steps: the whole
 * character turns level toward the target, then the limb or the guns tilt by the remaining
 * vertical angle. That second step needs the level target computed by the first. Angles are in
 * degrees and given for a limb, and RotateGuns converts them for guns that turn alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Characters.Guns;

/// <summary>Arms the controlled character for the create, shoot and paint modes, and aims it.</summary>
public sealed class ForShootingCharacterPreparer
{
    /// <summary>
    /// A limb hangs at 0 and points forward at -90, while a gun that turns by itself points forward
    /// at 0.
    /// </summary>
    private const float ForwardAngle = -90;
    /// <summary>
    /// Keeps the division in ElevationFrom defined for a target straight above or below; at the
    /// character's own position it would be 0/0.
    /// </summary>
    private const float MinTargetDistance = 0.001f;
    private const string NoCharacter = "no selected character";

    public static ForShootingCharacterPreparer Instance => field ??= new();

    /// <summary>For a character without a limb to aim with, the guns turn by themselves.</summary>
    public static void RotateGuns(ItemGunsRelatedData gunsData, float angle)
    {
        foreach (var gun in GunsManager.GetGuns(gunsData))
        {
            // The gun is lined up with its character again before each turn, so that the tilt does
            // not start from the previous aim.
            SetAndStoreInitialGunPositionAndAngle(gun);
            // Converts from limb to gun angle: -90 becomes 0, and -80, a target 10 degrees below,
            // becomes 10.
            RotateElementManager.RotateXAxis(gun, angle - ForwardAngle);
        }
    }

    public void ActivateCharacterMode()
    {
        CharacterMovementsMB.PrepareNavigationControllersIfNeeded();
        // During smooth learning the first-seconds state is left as it is.
        if (!ToolsUnlocker.Instance.IsInSmoothLearning)
            NavigationInfoVisibility.Instance.SetFirstSecondsDone();
        PrepareCharacter();
        VirtualCameraManager.Instance.StopRecenterToTargetHeading();
    }

    public void DeactivateCharacterMode()
    {
        // A character that gets into a vehicle with its gun out drives on as the player's, as one that walked up does.
        if (!ToolModeSelector.IsSettingACharacterMode)
            ToolModeSelector.Instance.ReleaseCharacterIfNeeded();
        ReinitCharacter(true);
    }

    public void PrepareCharacter()
    {
        StopAutoNav();
        GunsManager.Instance.DisplayGunInShootingMember();
        RotateShootingMemberForward();
    }

    public void StopAutoNav()
    {
        // A missing selection is only logged, so PrepareCharacter still goes on to the gun and the
        // limb.
        if (CharacterMovementsMB.IsSelectedElementNotNull())
            CharacterMovementsMB.StopNavByClickAndAutoNav();
        else
            Log.Error(NoCharacter);
    }

    public void ReinitCharacter(bool mayDeselect)
    {
        ResetShootingArm();
        GunsManager.Instance.HideGuns();
        // Even when deselecting is allowed, the selection survives a switch to another mode that
        // keeps the character.
        if (mayDeselect && !ToolModeSelector.Instance.IsSwitchingToOtherModeWithCharacter)
            SelectedElements.Instance.DeselectSelectedElements();
    }

    public void ResetShootingArm() => HoldAt(0);

    public void RotateShootingMemberForward() => HoldAt(ForwardAngle);

    public void RotateArmOrGuns(ItemGunsRelatedData gunsData, float angle)
    {
        // Without a limb the guns turn instead. A limb that exists but cannot turn leaves
        // everything still; the guns do not take over.
        if (gunsData.ShootingArmOrShootingMember is not { } member)
            RotateGuns(gunsData, angle);
        else if (RotateElementManager.CanTurn(member))
            RotateElementManager.RotateXAxis(member, angle);
    }

    public void MaybeRotateTowardShotTarget(Vector3 hitPosition)
    {
        // The arm aims from the character that was just turned, which is not always the one in hand: asking for that
        // one would stop the shooting for a character that is only the current one.
        if (RotateCharacterTowardTargetIfNeeded(hitPosition, out var levelTarget, out var character))
            RotateArmOrGunsOfCurrentItem(ElevationFrom(character.GO1Position(), hitPosition, levelTarget));
    }

    public bool RotateCharacterTowardTargetIfNeeded(Vector3 hitPosition, out Vector3 levelTarget) =>
        RotateCharacterTowardTargetIfNeeded(hitPosition, out levelTarget, out _);

    private bool RotateCharacterTowardTargetIfNeeded(
        Vector3 hitPosition,
        out Vector3 levelTarget,
        [NotNullWhen(true)] out GeneratedElement? character
    )
    {
        levelTarget = Vector3.Zero;
        character = null;
        if (!ToolModeTester.Instance.IsInAGunMode())
            return false;
        // The selected element comes first, then the current character, then the previous one, so
        // a shot can still turn a character that is no longer selected.
        character =
            CharacterMovementsMB.SelectedElement
            ?? CurrentCharacterManager.Instance.CurrentCharacterMainElement
            ?? CurrentCharacterManager.Instance.PreviousCharacterMainElement;
        if (character is null)
        {
            Log.Error(NoCharacter);
            return false;
        }
        // Taking the character's own height makes LookAt turn it sideways only; with the real
        // height the whole body would tilt.
        levelTarget = hitPosition with { Y = character.GO1Position().Y };
        character.GameObject1.Transform.LookAt(levelTarget);
        character.ResetAngleFromTransform();
        ShootingMemberForwardReseter.Instance.IncreaseResetShootingMemberTime();
        return true;
    }

    /// <summary>
    /// Expects the levelTarget that RotateCharacterTowardTargetIfNeeded returned for the same
    /// target, since the distance is measured to it.
    /// </summary>
    public void RotateShootingMemberTowardTarget(Vector3 target, Vector3 levelTarget) =>
        RotateArmOrGunsOfCurrentItem(ComputeVerticalAngleTowardTarget(target, levelTarget));

    private void RotateArmOrGunsOfCurrentItem(float dip)
    {
        // The dip is added to the forward angle, so a target 10 degrees lower gives -80. Without a
        // current item nothing turns.
        if (CurrentCharacterManager.Instance.GetCurrentItem() is { } item)
            RotateArmOrGuns(item.GunsData, ForwardAngle + dip);
    }

    /// <summary>In degrees, positive when the target is lower than the character.</summary>
    public float ComputeVerticalAngleTowardTarget(Vector3 target, Vector3 levelTarget)
    {
        // Without a character position the mode returns to mouse and the angle is 0, which callers
        // take as level aim.
        if (!CharacterMovementsMB.GetCharacterPosition(out var position))
        {
            Log.Error(NoCharacter);
            ToolModeSelector.Instance.SetMouseMode();
            return 0;
        }
        return ElevationFrom(position, target, levelTarget);
    }

    private static float ElevationFrom(Vector3 position, Vector3 target, Vector3 levelTarget)
    {
        // With the character at height 2, the target at 0 and a level distance of 2, the result is
        // atan(2 / 2), or 45 degrees downward.
        var distance = MathF.Max(Vector3.Distance(position, levelTarget), MinTargetDistance);
        return MathF.Atan((position.Y - target.Y) / distance) * Scalar.RadiansToDegrees;
    }

    private static void SetAndStoreInitialGunPositionAndAngle(GeneratedElement gun)
    {
        // The rotation is set before the local pose is stored, so the stored pose is the one
        // aligned with the character. A gun without a top parent keeps its rotation.
        var transform = gun.GameObject1.Transform;
        if (gun.TopParent is { } character)
            transform.Rotation = character.GameObject1.Transform.Rotation;
        (gun.StartDragLocalPosition, gun.StartDragLocalAngle) = (transform.LocalPosition, transform.LocalRotation);
    }

    private void HoldAt(float angle)
    {
        ShootingMemberForwardReseter.Instance.StopCharacterAnimReset();
        // With no item found, nothing turns and nothing is logged here.
        if (GunsManager.Instance.GetItem(false, out _, out var item))
            RotateArmOrGuns(item.GunsData, angle);
    }
}
