namespace Corvane.Tools.Gizmo.Updaters;

/// <summary>A move, which means nothing for the next creation.</summary>
public sealed class OnDragPositionParamUpdater(ParameterType parameterType) : OnUpdateParamUpdater(parameterType);
