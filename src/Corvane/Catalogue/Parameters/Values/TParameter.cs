/*
 * Keeps a current, a default and a saved value, which Reinit, SaveCurrentValue and
 * RestorePreviousValue assign to one another. With a reference type these assignments share one
 * object, so a subclass must replace Value rather than alter it.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>A parameter that holds a value.</summary>
public abstract class TParameter<T>(ParameterType parameterType, SoundType3D soundType, T defaultValue)
    : Parameter(parameterType, soundType)
{
    public T Value { get; set; } = defaultValue;
    public T DefaultValue { get; set; } = defaultValue;
    public T SavedValue { get; set; } = defaultValue;

    protected static AimingObject AimingObject => AimingObjectManager.Instance.AimingObject;

    public T GetValue() => Value;

    public override void Reinit() => Value = DefaultValue;

    public override void SaveCurrentValue() => SavedValue = Value;

    public override void RestorePreviousValue() => Value = SavedValue;
}
