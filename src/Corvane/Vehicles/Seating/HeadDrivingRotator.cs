namespace Corvane.Vehicles.Seating;

/// <summary>Turns heads, eyes and tails with the steering: the driver's, and those of a vehicle shaped like a creature.</summary>
public sealed class HeadDrivingRotator(VehicleManager vehicle)
{
    private const float MaxYAngle = 30;

    public List<GeneratedElement> HeadAndNeckTopElements { get; private set; } = [];
    public List<GeneratedElement> EyesAndTailsTopElements { get; private set; } = [];

    private IEnumerable<GeneratedElement> AllParts => HeadAndNeckTopElements.Concat(EyesAndTailsTopElements);

    public void InitHeads()
    {
        ClearLists();
        AddParts(vehicle.CharacterTopElement?.BodyParts);
        if (vehicle.VehicleTopElement is { } top)
        {
            LegsAndArmsManager.InitializeCharacter(top, true);
            top.InitBodyParts(isVehicle: true);
            AddParts(top.BodyParts);
        }
        foreach (var part in AllParts)
            part.SetIsAnimating();
    }

    public void RotateHeadsAndOtherParts(float horizontalInput, bool isReset)
    {
        if (vehicle.CarControllerMB is { IsCurrentlyAnimationHeadBecauseOfCollision: true })
            return;
        foreach (var part in AllParts.Where(part => !part.isRemoved))
        {
            RotateElementManager.RotateYAxis(part, horizontalInput * MaxYAngle, false);
            if (isReset)
                AnimatedParts.PutBack(part);
        }
    }

    public void ResetHeadsAndOtherParts() => RotateHeadsAndOtherParts(0, isReset: true);

    public void ClearLists() => (HeadAndNeckTopElements, EyesAndTailsTopElements) = ([], []);

    private void AddParts(BodyParts? parts)
    {
        if (parts is null)
            return;
        HeadAndNeckTopElements =
        [
            .. HeadAndNeckTopElements.Union(parts.HeadElements.Elements).Union(parts.NeckElements.Elements),
        ];
        EyesAndTailsTopElements =
        [
            .. EyesAndTailsTopElements.Union(parts.EyesElements.Elements).Union(parts.TailsElements.Elements),
        ];
    }
}
