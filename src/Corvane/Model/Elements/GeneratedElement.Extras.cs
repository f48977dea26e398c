namespace Corvane.Model.Elements;

// What only some elements have: a walker's limbs, a label, a guide's piece, a copy's source, a jump, a velocity, a model's
// name, animations, a highlight, a watcher of the camera, a removal of children in progress, a race checkpoint's box.
public sealed partial class GeneratedElement
{
    // Most elements of a large creation are plain shapes that have none of these, so they are made on the first
    // value that is not the usual one, which keeps each element smaller and quicker to make and to follow.
    private Extras? extras;

    private Extras Extra => extras ??= new();

    // The extras to write a value to: made for an unusual value, and once made, kept up to date with every value.
    private Extras? ExtraIf(bool unusual) => unusual || extras is not null ? Extra : null;

    // A negative zero is kept as it was given.
    private static bool IsPlainZero(Vector3 value) =>
        value == Vector3.Zero && !float.IsNegative(value.X) && !float.IsNegative(value.Y) && !float.IsNegative(value.Z);

    private sealed class Extras
    {
        public GeneratedElement? RelatedGuideElement;
        public GeneratedElement? DuplicatedElement;
        public int DuplicateSideId;
        public SceneObject? DirectionGo;
        public JumpTrackData? JumpTrackData;
        public SceneObject? LabelGO;
        public UiRect? LabelRectTransform;
        public CounterUpDown? LegRotationCounter;
        public float LegSizeCoeff = 1;
        public float LegRotationControllerCoeff = AgentLegSwing;
        public BodyParts? BodyParts;
        public Vector3 Velocity;
        public Vector3 AngularVelocity;
        public string? ModelName;
        public List<int>? AnimationIds;
        public GeneratedElementHighlighter? Highlighter;
        public VisibilityDetectorComponentMB? VisibilityDetector;
        public GeneratedElementChildrenRemover? ChildrenRemover;
        public BoxCollider? BoxCollider;
    }
}
