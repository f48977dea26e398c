/*
 * Carries the editor settings, for instance as read from the animations file. Clone gives a copy
 * with its own colour object, and throws instead of copying a position or size that is not a
 * number.
 */
namespace Corvane.Persistence.Configuration;

/// <summary>The stored editor settings. A flag is on when it is 1; a volume or quality of zero is stored as -1.</summary>
public sealed class ParametersData
{
    public int CreationTypeIsDirect { get; set; }
    /// <summary>
    /// Runs for each new instance, even when an initializer then sets the property, so
    /// GamesManager.Instance must exist by then.
    /// </summary>
    public int CreationTypeIsSingle { get; set; } = BoolHelpers.ToInt(GamesManager.Instance.IsDominoGame);
    public int UseGrid { get; set; }
    public ColorParams? ColorParams { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Angle { get; set; }
    public Vector3 Size { get; set; }
    public int PrefabType { get; set; }
    public int ParentId { get; set; }
    public int KinematicType { get; set; }
    public float GenerationSpeed { get; set; }
    public int UseGyroscope { get; set; }
    public int IsAdvancedMode { get; set; }
    public int FXSoundVolume { get; set; } = Constants.DefaultFxSoundVolume;
    public int MusicSoundVolume { get; set; } = Constants.DefaultFxSoundVolume;
    public int Quality { get; set; } = 2;
    public int CurrentHelpAnimLevel { get; set; }

    public ParametersData Clone()
    {
        Vector3Helpers.ThrowIfNan(Position, nameof(Position));
        Vector3Helpers.ThrowIfNan(Size, nameof(Size));
        var copy = (ParametersData)MemberwiseClone();
        // MemberwiseClone copies only the reference; without this, changing the copy's colours
        // would change the source's too. Null stays null.
        copy.ColorParams = ColorParams?.Clone();
        return copy;
    }

    public override string ToString() => $"{ColorParams}";
}
