namespace Corvane.Dominos.Contraptions;

/// <summary>Turns selected elements into flippers driven by the panel's press button, and marks a reaction's start and end.</summary>
public sealed class ContraptionsManager
{
    private const float LowestDegrees = -75;

    private List<Hinge> hingeJoints = [];

    public static ContraptionsManager Instance => field ??= new();

    /// <summary>Degrees a second that a flipper's motor aims at.</summary>
    public int FlipperMotorVelocity { get; set; } = 4000;

    public int FlipperMotorForce { get; set; } = 100;

    /// <summary>On while the panel's contraption button is held.</summary>
    public bool IsContraptionButtonPressed { get; set; }

    public IReadOnlyList<Hinge> HingeJoints => hingeJoints;

    public static HingeMotor RotateFlipper(float velocity, float force) => new(velocity, force);

    public void AddHingeOnSelectedElement()
    {
        if (SelectedElements.Instance.GetFirstSelectedElement() is not { } element)
        {
            Log.Error("Nothing selected");
            return;
        }
        var hinge = element.GameObject1.Add<Hinge>();
        SetHingeParameters(hinge);
        hingeJoints.Add(hinge);
    }

    public void SetSelectedElementAsStartElement() => SetSelectedCategory(CategoryType.ReactionStart);

    public void SetSelectedElementAsEndElement() => SetSelectedCategory(CategoryType.ReactionEnd);

    /// <summary>Held, the flippers turn towards their lowest limit; let go, back towards rest.</summary>
    public void UpdateMotors()
    {
        var velocity = IsContraptionButtonPressed ? -FlipperMotorVelocity : FlipperMotorVelocity;
        foreach (var hinge in hingeJoints)
            if (hinge.Exists())
                hinge.Motor = RotateFlipper(velocity, FlipperMotorForce);
    }

    public void ResetContraptions()
    {
        foreach (var hinge in hingeJoints)
        {
            if (!hinge.Exists())
                continue;
            hinge.UsesMotor = false;
            hinge.Destroy();
        }
        hingeJoints.Clear();
        hingeJoints = [];
    }

    private static void SetHingeParameters(Hinge hinge)
    {
        hinge.Axis = Vector3.UnitX;
        hinge.UsesMotor = true;
        hinge.UsesLimits = true;
        hinge.Limits = new(LowestDegrees, 0);
    }

    private static void SetSelectedCategory(CategoryType category)
    {
        if (SelectedElements.Instance.GetFirstSelectedElement() is { } element)
            element.CategoryType = category;
        else
            Log.Error("Nothing selected");
    }
}
