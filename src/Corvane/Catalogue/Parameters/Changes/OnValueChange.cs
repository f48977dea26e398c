namespace Corvane.Catalogue.Parameters.Changes;

/// <summary>The updater of a parameter that is chosen rather than dragged, so that the drag amount means nothing to it.</summary>
public abstract class OnValueChange(ParameterType parameterType) : OnUpdateParamUpdater(parameterType)
{
    public override void UpdateParam(Vector2 amount) { }

    public override void UpdateAimingObject() { }

    public override bool GetResult() => false;
}
