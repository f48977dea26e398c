/*
 * Drives the sound sources of one vehicle: a looping engine, a drift sound and, where the vehicle
 * has a hit point object, a crash sound. Init has to run first, because it creates the sources
 * that the other methods use. Update then takes the speed from the vehicle's velocity, or during a
 * replay from SetSpeed, and lets the gearbox turn it into the engine's pitch. The drift methods
 * set loudness from wheel slip and start or stop that sound, while PlayCollisionSound limits how
 * often crashes are heard. Clear ends it all by destroying the sources.
 */
namespace Corvane.Vehicles.Effects;

/// <summary>A vehicle's engine, tyre and crash sounds.</summary>
public sealed class VehicleSoundsMB : Component
{
    private const float DriftSoundVolumeCoeff = 0.44f * 0.154f;
    private const float AIDriftVolumeCoeff = 0.55f;
    private const float DriftPitchVariance = 0.35f;
    private const float MinDurationBetween2Collisions = 1;
    private const float AlwaysHeardCollisionVolume = 0.5f;
    private const int QuietEngineIndex = 1;

    private readonly Gearbox _gearbox = new();
    private VehicleManager _vehicle = null!;
    private SoundSource _engine = null!;
    private SoundSource _drift = null!;
    private SoundSource? _collision;
    private float _engineSpecificVolumeCoeff = 1;
    private float _currentSpeed;
    private float _previousCollisionTime;

    /// <summary>The player's effects volume, from 0 to 1.</summary>
    private float _volume;

    public bool IsChangingGear => _gearbox.IsChangingGear;

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;

    public void Init(VehicleManager vehicleManager)
    {
        _vehicle = vehicleManager;
        _engine = AddSource(Owner);
        _engine.Loop = true;
        _engine.Pitch = Gearbox.IdlePitch;
        ChooseEngineClip();
        _drift = AddSource(Owner);
        _drift.Clip = Game.DriftSound;
        if (_vehicle.VehicleCollisionManager.VehicleCollisionParticleEmitter.CollisionGO_black is { } hitPoint)
            _collision = AddSource(hitPoint);
        // The sources and the engine's coefficient must be in place by now, since this call
        // multiplies that coefficient into the engine's volume.
        UpdateSFXVolume(SceneParts.Get<InGameMenu>().GetSFXVolume());
        if (!ToolModeTester.Instance.IsInPreRaceOrPreRaceWaitMode())
            StartEngine();
    }

    /// <summary>Takes the effects volume, from 0 to 100.</summary>
    public void UpdateSFXVolume(float sfxVolume)
    {
        _volume = sfxVolume / 100;
        // An sfxVolume of 50 gives a _volume of 0.5; the clip at QuietEngineIndex, with a
        // coefficient of 2, then plays at 1.
        _engine.Volume = _volume * _engineSpecificVolumeCoeff;
        _drift.Volume = _volume;
        _collision?.Volume = _volume;
    }

    /// <summary>Gives the km/h during a replay, when the body has no velocity of its own.</summary>
    public void SetSpeed(float speed) => _currentSpeed = speed;

    public void StartEngine()
    {
        if (_engine.IsLive)
            _engine.Play();
    }

    public void StopEngine() => _engine.Stop();

    public void ActivateSound(bool isOn = true)
    {
        // Both sources are switched, but only the engine is started again here; the drift sound
        // waits for the next HandleDriftSound.
        _engine.Enabled = _drift.Enabled = isOn;
        if (isOn)
            StartEngine();
        else
            StopEngine();
    }

    public void DeactivateSound() => ActivateSound(false);

    /// <summary>Tries out the next engine clip; it is heard while the game's tested index is in use.</summary>
    public void SetNextEngineSound()
    {
        StopEngine();
        // Wraps round: with 27 clips, index 26 is followed by 0. The list must hold at least one
        // clip for the remainder to exist.
        Game.EngineIndex = (Game.EngineIndex + 1) % Game.EngineSoundClips.Count;
        ChooseEngineClip();
        StartEngine();
    }

    public void HandleDriftSound(IReadOnlyList<Wheel> wheels)
    {
        // Every frame of each racer: loops by index, which make no enumerator; the slips are summed as the query did.
        var isSliding = false;
        // Stops at the first skidding wheel. At zero volume no wheel is looked at, so the drift
        // sound is stopped below instead of playing unheard.
        for (var i = 0; _volume > 0 && !isSliding && i < wheels.Count; i++)
            isSliding = wheels[i].IsSkidding;
        if (isSliding)
        {
            // Once one wheel slides, the slip of all the wheels counts, as a sum and not an
            // average.
            var slip = 0.0;
            for (var i = 0; i < wheels.Count; i++)
                slip += Math.Abs(wheels[i].SidewaysSlip) + Math.Abs(wheels[i].ForwardSlip);
            UpdateDriftVolume((float)slip);
        }
        HandleDriftSound(isSliding);
    }

    public void HandleDriftSound(bool isSliding)
    {
        // A sound that is already playing is left alone, so its pitch stays as chosen at the start
        // of the slide.
        if (!isSliding)
            _drift.Stop();
        else if (_drift is { IsPlaying: false, IsLive: true } && MayStartDriftSound())
        {
            // Speed scales the random pitch by 0.5 at a standstill, 1 at 25 km/h and 1.5 from 50
            // km/h upward.
            _drift.Pitch =
                AudioSources.GetPitchFromPitchVariance(DriftPitchVariance)
                * (Scalar.Clamp01(_currentSpeed / 50) + 0.5f);
            _drift.Play();
        }
    }

    /// <summary>
    /// The coefficient is about 0.068, so at full effects volume a slip sum of 2 gives about 0.136
    /// for the player and 0.075 for an AI vehicle.
    /// </summary>
    public void UpdateDriftVolume(float amount) =>
        _drift.Volume = DriftSoundVolumeCoeff * amount * _volume * (_vehicle.IsAI ? AIDriftVolumeCoeff : 1);

    public void StopDriftSound() => HandleDriftSound(false);

    public void PlayCollisionSound(float volume)
    {
        // A crash of 0.6 is due at once, while one of 0.3 has to come more than a second after the
        // last accepted crash.
        var isDue =
            volume > AlwaysHeardCollisionVolume
            || GameTime.Now - _previousCollisionTime > MinDurationBetween2Collisions;
        if (!isDue || !_collision.Exists() || _vehicle is { IsAI: true, IsFarFromCamera: true })
            return;
        // Noted only after the checks, so a crash that was turned away does not delay the next
        // one.
        _previousCollisionTime = GameTime.Now;
        _collision.Stop();
        _collision.Clip = SoundsController.Instance.AudioSources.GetCollisionSoundWithData(volume).Clip;
        _collision.Volume = _volume * volume;
        if (_volume > 0)
            _collision.Play();
    }

    public void StopCollisionSound() => _collision?.Stop();

    public void StopAllSounds()
    {
        StopEngine();
        StopDriftSound();
        StopCollisionSound();
    }

    public void Clear()
    {
        // Stopping has to come before the sources are destroyed, because it works on them.
        StopAllSounds();
        _engine.DestroyNow();
        _drift.DestroyNow();
        _collision?.DestroyNow();
    }

    protected override void Update()
    {
        var modes = ToolModeTester.Instance;
        var isReplay = modes.IsInRaceReplayMode();
        if (!isReplay)
            _currentSpeed = _vehicle.Velocity.Length() * CarControllerMB.MetresPerSecondToKph;

        // The comparison with false also catches null, so a vehicle without a driver item or
        // enterer idles too. In a replay the gearbox gets an input of 0 and works from speed and
        // ground contact.
        if (
            modes.IsInPreRaceOrPreRaceWaitMode()
            || _vehicle.DriverItem?.VehicleEnterer.JustEnteredTheVehicle() != false
        )
            _gearbox.Idle();
        else
            _gearbox.Update(
                _currentSpeed,
                isReplay ? 0 : Math.Abs(_vehicle.CarControllerMB?.VerticalInput ?? 0),
                _vehicle.IsGrounded
            );
        _engine.Pitch = _gearbox.Pitch;
    }

    private static SoundSource AddSource(SceneObject owner) => owner.Add<SoundSource>(AudioHelpers.Spatial);

    private static bool MayStartDriftSound() =>
        GamesManager.Instance.IsCorvaneGame
        || (GamesManager.Instance.IsRacingGame && RaceManager.Instance.IsRacing && !RaceManager.Instance.IsRacePaused);

    private void ChooseEngineClip()
    {
        // Only races name their vehicles; elsewhere the model's own name tells the engine.
        var name = _vehicle.VehicleModelName is "" ? _vehicle.VehicleTopElement?.ModelName : _vehicle.VehicleModelName;
        var index = Game.UseTestedIndex
            ? Game.EngineIndex
            : VehicleEngineSoundsDefiner.GetEngineAudioClipIndexFromName(name);
        _engineSpecificVolumeCoeff = index == QuietEngineIndex ? 2 : 1;
        // An index past the end of the list gives no clip instead of an exception.
        _engine.Clip = Game.EngineSoundClips.ElementAtOrDefault(index);
    }
}
