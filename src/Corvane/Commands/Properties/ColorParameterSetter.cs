/*
 * Colours one element per change, with the base setter keeping PreviousValue for undo. Do works
 * out the touched position, then either paints directly or fires a ball whose Land callback paints
 * on arrival; both ways end in Paint. Since a ball lands later than Do, the command may be undone
 * in between, and wasUndone carries that fact to the callback. The time of the last accepted paint
 * is static, so it is shared by all instances.
 */
namespace Corvane.Commands.Properties;

/// <summary>Gives elements the current colour: at once, or in the paint modes when a paint ball reaches them.</summary>
public sealed class ColorParameterSetter(bool isPaintTouchedElement, Vector2 click2D)
    : ParameterSetter<Color>(ParameterType.Color)
{
    private const float PaintInterval = 0.3f;

    private static float previousColorize;
    private bool wasUndone;

    private static ToolModeTester Mode => ToolModeTester.Instance;

    public static void Paint(Color color, GeneratedElement element, Vector3 position)
    {
        // A ball may arrive after its element was removed, so this is checked at landing time and
        // not only when the shot is fired.
        if (element.isRemoved || !element.GameObject2.Exists())
            return;
        // While a colour game's puzzle is being played, its handler takes over: neither PaintColor
        // nor the change notice below runs.
        if (GamesManager.Instance.IsColorGame && PuzzleManager.Instance.IsPlaying)
        {
            new ColorGamePaintedElementHandeler().HandlePaintedElement(element, color, position);
            return;
        }
        element.PaintColor(color);

        // A ball can land after the save that followed its command.
        DataSaver.Instance.SomethingHasChanged();
    }

    public override bool ParameterShouldBeSkipped()
    {
        // Limits the rate in the paint modes. After a paint accepted at 10.0, a try at 10.2 is
        // skipped and one at 10.4 passes. A skipped try leaves the stored time alone, so steady
        // tries cannot push the next paint back.
        if (Mode.IsInPaintOrCharacterPaintMode() && GameTime.Now < previousColorize + PaintInterval)
            return true;
        previousColorize = GameTime.Now;
        return false;
    }

    public override GeneratedElement? GetChangedElement(GeneratedElement element) =>
        ShapeInside(element) is { } shape && isPaintTouchedElement && GamesManager.Instance.IsColorGame
            ? ColorGamePaintedElementHandeler.PieceUnderTouch(shape, click2D)
            : ShapeInside(element);

    public override void GetPreviousValue(GeneratedElement element) => PreviousValue = element.Color;

    public override bool GetNewValue(GeneratedElement element) =>
        Offer(ParametersValuesManager.Instance.GetColorValue());

    public override bool IsValidChange(GeneratedElement element) => true;

    public override void Do(Color newValue, GeneratedElement element)
    {
        ColorPickersManager.Instance.AssignerObjectsColorPickerHandler();
        DeleteParameterSetter.GetPosition(click2D, element, out var position);
        ShootPaintBulletOrPaintDirectly(newValue, element, position);
        if (isPaintTouchedElement)
            AnimationStepsRecorder.Instance.RecordAction(
                ActionType.TouchedElementPainted,
                ByRaycastElementGetterManager.Instance.TouchedWorldPosition,
                element.Id
            );

        if (HsvColorPicker.HasWrittenInfo)
            return;
        HsvColorPicker.SetHasWrittenInfo();
        InfoManager.Instance.SetTouchedElementColorUpdated();
    }

    public override void Undo(Color previousValue, GeneratedElement element)
    {
        // The flag stays set after a redo too, which does no harm to the result: ReDo paints at
        // once and needs no ball.
        wasUndone = true;
        element.PaintColor(previousValue);
    }

    public override void ReDo(Color newValue, GeneratedElement element) => element.PaintColor(newValue);

    private void ShootPaintBulletOrPaintDirectly(Color color, GeneratedElement element, Vector3 position)
    {
        ForShootingCharacterPreparer.Instance.MaybeRotateTowardShotTarget(position);
        if (Mode.IsInPaintOrCharacterPaintMode() || Mode.IsInAColorGameMode())
            ShooterManager.Instance.ShootBulletForPaint(position, Land, element);
        else
            Paint(color, element, position);

        void Land()
        {
            // Without this check, a ball still in flight at undo would put the new colour back
            // over the restored one.
            if (wasUndone)
                return;
            Paint(color, element, position);
            if (GamesManager.Instance.IsCorvaneGame)
                SoundsController.Instance.PlayPaintImpactSound();
        }
    }
}
