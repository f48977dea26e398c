namespace Corvane.Tools.Walking;

/// <summary>What a click means while the player steers a character by clicking.</summary>
public enum ClickAction
{
    Undefined = 0,
    StopMoveByClick = 1,
    MoveToDestination = 2,
    SelectMovableElement = 3,
    ElementReclickedStopMoving = 4,
    ElementRelickedSelectTouchedElement = 5,
    NoAction = 6,
    GoToVehicle = 7,
    EnterVehicleDirectly = 8,
    Seat = 9,
    SelectBuilding = 10,
}
