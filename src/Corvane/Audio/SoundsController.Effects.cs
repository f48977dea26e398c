/*
 * Turns game events into sounds: the methods pick a SoundType3D, and where needed a volume or a
 * pitch, and pass it to PlaySound, which drops it during an undo or a redo. Several events share
 * one kind, so changing a table entry can change more than one of them. Moves, turns and resizes
 * go through PlayByAmount, which derives the pitch from the square root of the amount, while
 * Restart is for sounds that must begin again from the start.
 */
namespace Corvane.Audio;

public sealed partial class SoundsController
{
    private static GameSceneButtonsMB Tuning => ButtonHelpers.GameSceneButtonsMB;

    public void PlayClickSound() => PlaySound(SoundType3D.SelectTool);

    public void PlayCreateSound() => PlaySound(SoundType3D.Instantiation);

    public void PlayRaceCreateSound() => PlaySound(SoundType3D.Instantiation);

    public void PlayImportSound() => PlaySound(SoundType3D.Instantiation);

    public void PlayReplaceSound() => PlaySound(SoundType3D.Instantiation);

    public void PlayDragSound() => PlaySound(SoundType3D.DragPosition);

    public void PlayColorSound() => PlaySound(SoundType3D.Color);

    public void PaintDoneAutoChange() => PlaySound(SoundType3D.CenterView);

    public void PlayPaintWrongImpactSound() => PlaySound(SoundType3D.ChangeParent);

    public void PlaySwitchSound() => PlaySound(SoundType3D.ResizeSwitch);

    public void PlayParentChangedSound() => PlaySound(SoundType3D.ChangeParent);

    public void PlayParentResetSound() => PlaySound(SoundType3D.ResetParent);

    public void PlaySetDefaultParentSound() => PlaySound(SoundType3D.SetDefaultParent);

    public void PlayShootBulletSound() => PlaySound(SoundType3D.ShootBullet);

    public void PlayCreationSavedSound() => PlaySound(SoundType3D.CreationSaved);

    public void PlayCreationLoadedSound() => PlaySound(SoundType3D.CreationLoaded);

    public void PlayJumpSound() => PlaySound(SoundType3D.Jump);

    public void PlayWinSound() => PlaySound(SoundType3D.Jump);

    /// <summary>
    /// Hurt has no entry of its own, so SoundsDefinition logs it and the tick is heard.
    /// </summary>
    public void PlayHurtSound() => PlaySound(SoundType3D.Hurt);

    public void PlayCrossCheckpointSound() => PlaySound(SoundType3D.CheckpointCrossed);

    public void PlayCrossStartlineSound() => PlaySound(SoundType3D.StartlineCrossed);

    public void PlayRaceEndSound() => PlaySound(SoundType3D.RaceEnd);

    public void PlayOpenCarDoorSound() => PlaySound(SoundType3D.CarOpenDoor);

    public void PlayCloseCarDoorSound() => PlaySound(SoundType3D.CarCloseDoor);

    public void PlayRespawnSound() => PlaySound(SoundType3D.Respawn);

    public void PlayPortalSound(Vector3 position) => PlaySound(SoundType3D.Instantiation, position);

    public void PlayDestroyedSound(Vector3 position) => PlaySound(SoundType3D.Delete, position);

    /// <summary>
    /// The volume is passed by name because the overload with a position takes the pitch variation
    /// before it.
    /// </summary>
    public void PlayHitWallSound(float volume, Vector3 position) =>
        PlaySound(SoundType3D.HitWall, position, volume: volume);

    public void PlayPaintImpactSound(bool isSuccess = true) =>
        PlaySound(isSuccess ? SoundType3D.PaintImpact : SoundType3D.ChangeParent);

    /// <summary>
    /// A bullet type without a case throws here, before PlaySound is reached, so a new type needs
    /// its own line.
    /// </summary>
    public void PlayShootSound(BulletType bulletType) =>
        PlaySound(
            bulletType switch
            {
                BulletType.Delete => SoundType3D.ShootBullet,
                BulletType.Paint => SoundType3D.ShootPaintBall,
                BulletType.Instantiate => SoundType3D.ThrowElement,
                _ => throw new ArgumentException($"Not implemented for {bulletType}"),
            }
        );

    /// <summary>
    /// Later fields sound higher, by 0.02 a step: index 10 gives 0.67. Index 0 gives 0.47, which
    /// the clamp in GetPitch lifts to 0.5 when the entry has pitch 1 and no variance.
    /// </summary>
    public void PlayToolUnlockedSound(int unlockedFieldIndex) =>
        PlaySound(SoundType3D.SmoothIntroNextTool, pitchVariation: unlockedFieldIndex / 50f + 0.47f);

    public void PlayDailyRewardSound() => Restart(SoundType3D.DailyReward);

    public void PlayDominoSound() => Restart(SoundType3D.Domino);

    public void PlayCountDownSound() => Restart(SoundType3D.RaceStartCountDown);

    /// <summary>
    /// With a coefficient of 0.5, a move of 4 units gives a pitch factor of 1 and a move of 16
    /// gives 2. A call made while the sound still plays changes nothing, not even its pitch.
    /// </summary>
    public void PlayMoveElementSound(GeneratedElement element, Vector3 translation) =>
        PlayByAmount(SoundType3D.DragPosition, translation.Length(), Tuning.MoveSoundFrequencyCoeff);

    /// <summary>
    /// A rotation centre as first argument selects this overload, which has a frequency coefficient
    /// separate from that of moved elements.
    /// </summary>
    public void PlayMoveElementSound(Vector3 newRotationCenter, Vector3 translation) =>
        PlayByAmount(SoundType3D.DragPosition, translation.Length(), Tuning.DragSoundFrequencyCoeff);

    public void PlayRotationCenterUpdateSound(GeneratedElement element, Vector3 rotationCenter) =>
        PlayByAmount(SoundType3D.DragPosition, rotationCenter.Length(), Tuning.MoveSoundFrequencyCoeff);

    /// <summary>
    /// The sign is dropped because the square root of a negative angle would be NaN; both ways of
    /// turning sound alike.
    /// </summary>
    public void PlayRotationSound(float angle) =>
        PlayByAmount(SoundType3D.DragAngle, Math.Abs(angle), Tuning.AngleSoundFrequencyCoeff);

    /// <summary>
    /// The pitch follows the length of the whole new size, not the change in it.
    /// </summary>
    public void PlayResizeSound(GeneratedElement element, Vector3 newSize) =>
        PlayByAmount(SoundType3D.DragSize, newSize.Length(), Tuning.SizeSoundFrequencyCoeff);

    /// <summary>Larger moves, turns and sizes sound higher.</summary>
    private void PlayByAmount(SoundType3D soundType, float amount, float frequencyCoeff) =>
        PlaySound(soundType, pitchVariation: MathF.Sqrt(amount) * frequencyCoeff);

    /// <summary>
    /// Play ignores a sound whose source is still playing, so the stop has to come first.
    /// </summary>
    private void Restart(SoundType3D soundType)
    {
        StopSound(soundType);
        PlaySound(soundType);
    }
}
