namespace Corvane.UI.InGame.Fields;

/// <summary>A field's entry in the registry; its object is null when the scene lacks it.</summary>
public sealed record ButtonData(SceneObject? gameObject, float timeToStopToDisplayButton = 0);
