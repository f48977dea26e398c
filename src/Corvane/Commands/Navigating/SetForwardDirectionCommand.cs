using System.Diagnostics.CodeAnalysis;

namespace Corvane.Commands.Navigating;

/// <summary>
/// Records a move of the slider that says which way is the front. The slider turns the model itself, which is saved,
/// so undo and redo turn it back whatever tool is current; the slider follows only while it is shown.
/// </summary>
public sealed class SetForwardDirectionCommand : Command
{
    private readonly float previousValue = Buttons.ForwardDirectionAnglePreviousValue;
    private readonly float newValue = Buttons.GetForwardDirectionAngle();
    private readonly GeneratedElement? model = ForwardDirectionComputer.SelectedTop;
    private readonly Quaternion rotationBefore;
    private Quaternion rotationAfter;

    // Built before the slider's move turns the model.
    public SetForwardDirectionCommand()
        : base(ActionCommandType.SetForwardDirection, 0.8f) =>
        rotationBefore = model?.GameObject1.Transform.Rotation ?? Quaternion.Identity;

    private static GameSceneButtonsMB Buttons => ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB;

    public override bool Execute() => model is not null;

    public override void UnExecute()
    {
        if (Exists(model))
        {
            rotationAfter = model.GameObject1.Transform.Rotation;
            ForwardDirectionComputer.RotateTopElementWithoutMovingInnerElements(model, rotationBefore);
        }
        MoveSlider(previousValue);
    }

    public override void ReExecute()
    {
        if (Exists(model))
            ForwardDirectionComputer.RotateTopElementWithoutMovingInnerElements(model, rotationAfter);
        MoveSlider(newValue);
    }

    private static bool Exists([NotNullWhen(true)] GeneratedElement? element) =>
        element is not null && Registry.Elements.ContainsKey(element.Id);

    // Silently, since the model has already been turned to the exact pose that it had.
    private static void MoveSlider(float angle)
    {
        if (!ToolModeTester.Instance.IsInDefineForwardDirectionMode())
            return;
        Buttons.ForwardDirectionAngleSlider.SetSilently(angle);
        Buttons.SetAngleInfoLabelText(FloatHelpers.ToText(angle));
    }
}
