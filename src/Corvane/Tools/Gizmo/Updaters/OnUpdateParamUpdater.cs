namespace Corvane.Tools.Gizmo.Updaters;

/// <summary>Takes a change that is meant for the next creation, and not for elements.</summary>
public abstract class OnUpdateParamUpdater(ParameterType parameterType)
{
    public ParameterType ParameterType { get; } = parameterType;

    protected static AimingObject AimingObject => AimingObjectManager.Instance.AimingObject;
    protected static ParametersValuesManager Parameters => ParametersValuesManager.Instance;

    public virtual void UpdateParam(Vector2 amount) { }

    public virtual void UpdateAimingObject() { }

    public virtual bool GetResult() => false;
}
