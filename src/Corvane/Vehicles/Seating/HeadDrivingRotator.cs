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
        var driver = vehicle.CharacterTopElement;
        AddParts(driver?.BodyParts);
        if (vehicle.VehicleTopElement is { } top)
        {
            LegsAndArmsManager.InitializeCharacter(top, true);
            top.InitBodyParts(isVehicle: true);
            AddParts(top.BodyParts, driver);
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

    // The driver sits in the vehicle, but none of it is the vehicle's own: a driver whose box is named a head is not
    // known as a figure by its name, and would be turned whole as the vehicle's head.
    private void AddParts(BodyParts? parts, GeneratedElement? driver = null)
    {
        if (parts is null)
            return;
        bool IsOwn(GeneratedElement part) =>
            driver is null || !SeatingElementsHelpers.IsPartOfSeatingCharacter(part, driver);
        HeadAndNeckTopElements =
        [
            .. HeadAndNeckTopElements.Union(
                parts.HeadElements.Elements.Concat(parts.NeckElements.Elements).Where(IsOwn)
            ),
        ];
        EyesAndTailsTopElements =
        [
            .. EyesAndTailsTopElements.Union(
                parts.EyesElements.Elements.Concat(parts.TailsElements.Elements).Where(IsOwn)
            ),
        ];
    }
}
