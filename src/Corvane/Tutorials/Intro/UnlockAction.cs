namespace Corvane.Tutorials.Intro;

/// <summary>The steps of the introduction, in order: each is the next thing to learn. The value is the step's index.</summary>
public enum UnlockAction
{
    RotateViewTool = 0,
    DragJoystick = 1,
    Jump = 2,
    SelectACharacterOrAnimal = 3,
    PaintMode = 4,
    ColorSelection = 5,
    DeleteMode = 6,
    CreateMode = 7,
    PositionTheCreateModeCrosshair = 8,
    CreateButton = 9,
    ShapeButton = 10,
    CollectAModel = 11,
    SelectAModel = 12,
    CreateAModel = 13,
    Done = 14,
}
