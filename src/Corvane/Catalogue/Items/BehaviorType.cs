namespace Corvane.Catalogue.Items;

/// <summary>What a world item does when left alone. Creation files store these numbers.</summary>
public enum BehaviorType
{
    Undefined = 0,
    Fix = 1,
    Automatic = 2,
    Idle = 3,
    GoToHomeAndInteract = 4,
    GoToWorkAndInteract = 5,
    GoToLeisureAndInteract = 6,
    Follow = 7,
    Escape = 8,
    MoveByClick = 9,
    OnSchedule = 10,
    MoveElements = 11,
}
