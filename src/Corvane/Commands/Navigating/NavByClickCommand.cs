namespace Corvane.Commands.Navigating;

/// <summary>Records where the selected models stood before they were sent walking.</summary>
public sealed class NavByClickCommand(Vector3 destination) : Command(ActionCommandType.NavByClick, 0.3f)
{
    private readonly Dictionary<int, Pose> posesAtStart = [];
    private readonly Dictionary<int, Pose> posesAtUndo = [];

    public Vector3 Destination { get; } = destination;

    public override bool Execute()
    {
        foreach (var top in SelectedElements.Instance.GetTopElementsOfActiveSelectedElements())
            posesAtStart[top.Id] = Pose.Of(top);
        return true;
    }

    public override void UnExecute()
    {
        NavMeshAgentsManager.Instance.RemoveAgentOfElements([
            .. posesAtStart.Keys.Where(id => Registry.ExistElement(id)),
        ]);
        foreach (var (id, pose) in posesAtStart)
        {
            if (Find(id) is not { } element)
                continue;
            posesAtUndo[id] = Pose.Of(element);
            pose.ApplyTo(element);
        }
    }

    /// <summary>Puts the models where undo found them; they do not walk on.</summary>
    public override void ReExecute()
    {
        foreach (var (id, pose) in posesAtUndo)
        {
            if (Find(id) is { } element)
                pose.ApplyTo(element);
        }
    }

    // A model can go outside the history: it falls off the world, or its emptied group is cleared away.
    private static GeneratedElement? Find(int id) => Registry.GetElementWithoutError(id);

    private readonly record struct Pose(Vector3 Position, Quaternion Angle)
    {
        public static Pose Of(GeneratedElement element) =>
            new(element.GO1Position(), element.GameObject1.Transform.Rotation);

        public void ApplyTo(GeneratedElement element) =>
            GEPositionHelpers.SetPositionAndAngle(element, Position, Angle);
    }
}
