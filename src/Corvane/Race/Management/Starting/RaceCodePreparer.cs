using System.Reflection;
using Corvane.Characters.Agents;
using Corvane.Engine.Platform;
using Corvane.Helpers.Objects;
using Corvane.Persistence.Loading;
using Corvane.Race.AI.Drivers;
using Corvane.Race.Management.Racers;
using Corvane.Race.Tracks.Checkpoints;
using Corvane.Tools.Duplication;
using Corvane.Tutorials.Games;
using Corvane.Vehicles.Collisions;
using Corvane.Vehicles.Driving;
using Corvane.Vehicles.Effects;
using Corvane.Vehicles.Wheels;

namespace Corvane.Race.Management.Starting;

/// <summary>
/// Has the code that a race first runs only once it is under way compiled on another core while the race is prepared:
/// the racers' first contacts, a car losing its parts, the sparks and sounds of a crash, the torn parts pushed off the
/// track, and the checkpoints and the start line. Left to its first call, each of these stopped the main thread for
/// the compiling in the race's first seconds, for up to 60 ms in a frame.
/// </summary>
/// <remarks>
/// Once in a process: what is compiled stays so. Where the game's code comes compiled beforehand, this costs only the
/// look-ups, and it compiles what that code lacks or the processor refuses.
/// </remarks>
public static class RaceCodePreparer
{
    private static int _started;

    /// <summary>The thread at work, or that was.</summary>
    internal static Thread? Preparer { get; private set; }

    /// <summary>Starts on the first race's preparation; later calls do nothing.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            Preparer = CodePreparer.Start("Race code", Code());
    }

    /// <summary>In the order in which a race is likely to need them.</summary>
    internal static IEnumerable<MemberInfo> Code() =>
        [
            // The first contacts between racers.
            .. CodePreparer.ContactCode(),
            typeof(CollisionMB),
            typeof(OnCollisionHelpers),
            typeof(OnCollisionBodyAnimator),
            typeof(VehicleCollisionParticleEmitter),
            typeof(CollisionSoundsPlayer),
            typeof(VehicleSoundsMB),
            typeof(AudioSources),
            // A car losing its parts: the parts copied as free elements and given bodies of their own.
            typeof(VehicleCollisionManager),
            typeof(CarControllerMB),
            typeof(Wheel),
            typeof(ElementsDuplicator),
            typeof(GeneratedElements),
            typeof(Tracks.TracksManager),
            typeof(DataLoadInstantiator),
            typeof(NavMeshObstaclesManager),
            typeof(KinematicHelpers),
            typeof(DestroyedElementsManager),
            typeof(GarbageMagnetor),
            // The racers' first overtaking, the checkpoints, the start line and the sparks.
            typeof(AutoDriveBrain),
            typeof(CheckpointCrossingMB),
            typeof(RaceCheckpointsCrosser),
            .. CodePreparer.Methods(typeof(RacerTutorialManager), nameof(RacerTutorialManager.Handle2ndLapStart)),
            .. CodePreparer.EffectsCode(),
            // What a car's parts ask of their elements, last: most of it has run by then.
            typeof(GeneratedElement),
        ];
}
