/*
 * Maps each SoundType3D to the name by which AudioSources looks up its table entry. Kinds in
 * WithoutEntry are logged and get the tick; a few others have a name set by hand, and the rest use
 * their enum name.
 */
namespace Corvane.Audio;

/// <summary>Which entry of the sound table each kind of sound plays.</summary>
public static class SoundsDefinition
{
    private const string Tick = "Tick";

    /// <summary>The sounds that start again even while they are still playing.</summary>
    public static readonly IReadOnlyList<SoundType3D> SoundsPlayedDirectly =
    [
        SoundType3D.Instantiation,
        SoundType3D.Delete,
        SoundType3D.Prefab,
    ];

    /// <summary>
    /// Tested before the switch, so a kind listed here gets the tick even if a case is added for it
    /// below.
    /// </summary>
    private static readonly SoundType3D[] WithoutEntry =
    [
        SoundType3D.NoSound,
        SoundType3D.Update,
        SoundType3D.Navigation,
        SoundType3D.ParentElement,
        SoundType3D.Transparency,
        SoundType3D.Kinematic,
        SoundType3D.Duplicate,
        SoundType3D.Hurt,
    ];

    public static string GetSound(SoundType3D soundType)
    {
        if (WithoutEntry.Contains(soundType))
        {
            Log.Info($"GetSound not defined for: {soundType}");
            return Tick;
        }

        // Jump gives "Jump", so renaming an enum member also changes the entry that is looked for.
        return soundType switch
        {
            SoundType3D.Collision or SoundType3D.Undo or SoundType3D.Redo or SoundType3D.SelectTool => Tick,
            SoundType3D.CarOpenDoor => "CarDoorOpen",
            SoundType3D.CarCloseDoor => "CarDoorClose",
            _ => soundType.ToString(),
        };
    }
}
