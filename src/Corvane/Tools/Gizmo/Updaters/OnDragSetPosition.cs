namespace Corvane.Tools.Gizmo.Updaters;

/// <summary>A move along the view, which means nothing for the next creation.</summary>
public class OnDragSetPosition() : OnUpdateParamUpdater(ParameterType.Position);
