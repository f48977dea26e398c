using System.Globalization;

namespace Corvane.Dominos.Panel;

/// <summary>
/// The dominos panel: the choices of how the next dominos are laid, the angle, the progression slider that walks along
/// the chain, and the speed of play. It writes the choices into the settings and refreshes the preview.
/// </summary>
public sealed partial class DominosMB : BaseBehaviour
{
    /// <summary>The turns of the angle slider on one side of straight on, widest first.</summary>
    public static readonly float[] Values = [18, 15, 12.5f, 10, 7.5f, 5, 2.5f];

    private const float DefaultTimeScaleTimes10 = 10;
    private const int ShownAngleDecimals = 3;

    // Within this, in degrees, two angles are the same turn: less than the field shows.
    private const float SameAngle = 0.0005f;
    private static readonly int[] AngleSteps = [12, 8, 6, 5, 4, 3, 2, 1];

    private bool shouldUpdateCurrentElement = true;
    private float[] angles = [];

    public static DominosMB Instance => SceneParts.Get<DominosMB>();

    public UiInputField? AngleInputField { get; set; }

    private SceneObject? uiProg;
    private Action? buildUIProg;

    /// <summary>
    /// The block-programming interface, built the first time that it is asked for; none when the game has no block
    /// editor.
    /// </summary>
    public SceneObject? UIProgGO
    {
        get
        {
            if (uiProg is null && buildUIProg is { } build)
            {
                buildUIProg = null;
                build();
            }
            return uiProg;
        }
        set => uiProg = value;
    }

    /// <summary>The six direction buttons, by direction.</summary>
    public SceneObject?[] DirectionsButton { get; set; } = new SceneObject?[6];
    public SceneObject? DominoDirectionsGO { get; set; }
    public PressButton? ContraptionPressButton { get; set; }
    public UiSlider? DominosProgressionSlider { get; set; }
    public ButtonComboBoxMB? TechnicsButtonComboBoxMB { get; set; }
    public ButtonComboBoxMB? DirectionsButtonComboBoxMB { get; set; }
    public ButtonComboBoxMB? AngleDirectionsButtonComboBoxMB { get; set; }
    public ButtonComboBoxMB? AnglesButtonComboBoxMB { get; set; }
    public ButtonComboBoxMB? SplitsButtonComboBoxMB { get; set; }
    public ButtonComboBoxMB? CrossOversButtonComboBoxMB { get; set; }
    public ButtonComboBoxMB? StairsButtonComboBoxMB { get; set; }
    public ButtonComboBoxMB? OrientationsButtonComboBoxMB { get; set; }
    public ButtonComboBoxMB? KinematicsButtonComboBoxMB { get; set; }
    public UiSlider? AngleSlider { get; set; }
    public UiSlider? TimeScaleSlider { get; set; }
    public UiText? TimeScaleSliderText { get; set; }

    /// <summary>Whether the block-programming interface can be shown.</summary>
    public bool HasUIProg => uiProg is not null || buildUIProg is not null;

    /// <summary>Whether the block editor is open, covering the game. Asking does not build it.</summary>
    public static bool IsUIProgShown => Instance.uiProg is { IsActiveInHierarchy: true };

    private static DominoManager Manager => DominoManager.Instance;
    private static DominosDataMB Data => Manager.Data;
    private static NestingGuard Guard => field ??= new("Infinity loop");

    private IEnumerable<ButtonComboBoxMB> ComboBoxes =>
        new[]
        {
            TechnicsButtonComboBoxMB,
            DirectionsButtonComboBoxMB,
            AngleDirectionsButtonComboBoxMB,
            AnglesButtonComboBoxMB,
            SplitsButtonComboBoxMB,
            CrossOversButtonComboBoxMB,
            StairsButtonComboBoxMB,
            OrientationsButtonComboBoxMB,
            KinematicsButtonComboBoxMB,
        }.OfType<ButtonComboBoxMB>();

    /// <summary>
    /// Most games never open the block editor: <paramref name="build"/> makes it, hidden, when it is first asked for,
    /// and sets <see cref="UIProgGO"/>.
    /// </summary>
    public void BuildUIProgWhenNeeded(Action build) => buildUIProg = build;

    public void ShowUIProg() => ShowUIProg(true);

    public void HideUIProg() => ShowUIProg(false);

    // Showing the editor builds it if need be; hiding one not yet built leaves it unbuilt. A program left running behind
    // the closed editor could be neither seen nor stopped: leaving stops it first, as the stop button does.
    public void ShowUIProg(bool isVisible)
    {
        if (!isVisible && uiProg is { IsActiveInHierarchy: true })
            Tsl_ExecutionManager.Existing?.StopIfRunning();
        (isVisible ? UIProgGO : uiProg)?.SetActive(isVisible);
    }

    // Only what shows hears that the game ends: the closed editor's area does not, and the program that it holds, the
    // player's all the same, is kept from here.
    protected override void OnQuit()
    {
        if (
            uiProg is { IsActiveInHierarchy: false }
            && Scene.Find<Tsl_ProgrammingEnv>(includeInactive: true) is { } area
        )
            Tsl_UI_SaveLoadContextMenu.KeepUnsavedProgram(area);
    }

    /// <summary>Closes the open choices; outside the dominos game the panel is never shown, and nothing is touched.</summary>
    public void ClosePanels()
    {
        if (!GamesManager.Instance.IsDominoGame)
            return;
        foreach (var box in ComboBoxes)
            box.HidePanel();
    }

    /// <summary>Rebuilds the adder for the choices and shows the fields that suit them.</summary>
    public void Refresh()
    {
        AdderManager.Instance.InitAdder();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void Reset()
    {
        ResetAngle();
        SetDirection(DominoDirectionType.Forward);
        ResetTimeScaleButtonAction();
        StairsButtonComboBoxMB?.SetValueAndUpdateUI(0, skipHidePanel: true);
        SetKinematicType(KinematicType.FixToGravity);
        SetTechnic(DominoTechnicType.Forwards);
        SetAngleDirection(DominoAngleDirectionType.Straight);
    }

    public static void ReinitI() => Guard.Reset();

    public void SetTechnic(DominoTechnicType technicType)
    {
        Click();
        TechnicsButtonComboBoxMB?.SetValueAndUpdateUI((int)technicType, skipHidePanel: false);
        Data.SetDominoTechnic(technicType);
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        AdderManager.Instance.InitAdder();
    }

    public void SetTechnicForwards() => SetTechnic(DominoTechnicType.Forwards);

    public void SetTechnicSplits() => SetTechnic(DominoTechnicType.Splits);

    public void SetTechnicStairs() => SetTechnic(DominoTechnicType.Stairs);

    public void SetTechnicPlatforms() => SetTechnic(DominoTechnicType.Platforms);

    public void SetTechnicCrossOvers() => SetTechnic(DominoTechnicType.CrossOvers);

    public void SetTechnicTowers() => SetTechnic(DominoTechnicType.Towers);

    public void SetTechnicFree() => SetTechnic(DominoTechnicType.Free);

    public void SetDirection(DominoDirectionType dominoDirection)
    {
        Click();
        CurrentDirectionSwitcher.ForgetTheChainDirection();
        DirectionsButtonComboBoxMB?.SetValueAndUpdateUI((int)dominoDirection, skipHidePanel: true);
        Data.SetDominoDirection(dominoDirection);
        Refresh();
    }

    /// <summary>The direction's button shows the direction that the chain goes, if it shows another.</summary>
    public void ShowDirection()
    {
        var direction = (int)Data.CurrentDirectionType;
        if (DirectionsButtonComboBoxMB is { } directions && directions.GetSelectedIndex() != direction)
            directions.SetValueAndUpdateUI(direction, skipHidePanel: true);
    }

    public void SetForwardDirection() => SetDirection(DominoDirectionType.Forward);

    public void SetBackwardDirection() => SetDirection(DominoDirectionType.Backward);

    public void SetLeftwardDirection() => SetDirection(DominoDirectionType.Leftward);

    public void SetRightwardDirection() => SetDirection(DominoDirectionType.Rightward);

    public void SetUpwardDirection() => SetDirection(DominoDirectionType.Upward);

    public void SetDownwardDirection() => SetDirection(DominoDirectionType.Downward);

    /// <summary>Only the way of the turn changes; straight on makes the angle 0.</summary>
    public void SetAngleDirection(DominoAngleDirectionType dominoAngleDirection)
    {
        Click();
        Data.SetDominoAngleDirection(dominoAngleDirection);
        OpenOutASplit();
        ShowAngle();
        Refresh();
    }

    public void SetLeftAngleDirection() => TurnBy(DominoAngleDirectionType.Left);

    public void SetStraightAngleDirection() => SetAngleDirection(DominoAngleDirectionType.Straight);

    public void SetRightAngleDirection() => TurnBy(DominoAngleDirectionType.Right);

    /// <summary>
    /// A turn chosen on the panel while the chain goes straight on takes the size that the turn's button shows, which
    /// a turn of no size would belie by laying the chain straight on.
    /// </summary>
    private void TurnBy(DominoAngleDirectionType way)
    {
        if (Data.GetAngleMagnitude() == 0 && AnglesButtonComboBoxMB is { } steps)
            Data.SetAngleMagnitude(90f / AngleSteps[Math.Clamp(steps.GetSelectedIndex(), 0, AngleSteps.Length - 1)]);
        SetAngleDirection(way);
    }

    /// <summary>So many dominos make a quarter turn; a chain that went straight on turns right.</summary>
    public void SetAngleBy(int nbElementsPer90Degrees)
    {
        Click();
        AnglesButtonComboBoxMB?.SetValueAndUpdateUI(GetAngleIndex(nbElementsPer90Degrees), skipHidePanel: false);
        Data.SetAngleMagnitude(90f / nbElementsPer90Degrees);
        OpenOutASplit();
        ShowAngle();
        Refresh();
    }

    public void SetAngleBy12() => SetAngleBy(12);

    public void SetAngleBy8() => SetAngleBy(8);

    public void SetAngleBy6() => SetAngleBy(6);

    public void SetAngleBy5() => SetAngleBy(5);

    public void SetAngleBy4() => SetAngleBy(4);

    public void SetAngleBy3() => SetAngleBy(3);

    public void SetAngleBy2() => SetAngleBy(2);

    public void SetAngleBy1() => SetAngleBy(1);

    public void SetAngle(float angle)
    {
        Data.SetAngle(angle);
        OpenOutASplit();
        ShowAngle();
        Refresh();
    }

    public void ReverseAngle() => SetAngle(-Data.GetAngle());

    public void OnAngleSliderUpdate(float indexFloat)
    {
        if (angles.Length == 0)
            BuildAngles();
        var index = Math.Clamp((int)indexFloat, 0, angles.Length - 1);
        var angle = angles[index];
        SetAngle(angle);
        SetAngleDirection(angle < 0 ? DominoAngleDirectionType.Left : DominoAngleDirectionType.Right);
    }

    public void IncreaseAngleTowardLeftButtonAction() => AngleSlider?.Value -= 1;

    /// <summary>
    /// Right after a two-way split every turn opens the branches out, and the thumb stands on the left: a step to the
    /// right would only bring it back to straight on, and the next one out by the first turn again, so there it opens
    /// the branches further, as a step to the left does.
    /// </summary>
    public void IncreaseAngleTowardRightButtonAction() =>
        AngleSlider?.Value += Manager.CurrentElementsManager.AreASplitsTwoDominos() ? -1 : 1;

    /// <summary>
    /// Straight on, from the middle of the slider. The thumb may stand there already for a turn of less than half a
    /// step, which the slider's own change would then leave.
    /// </summary>
    public void ResetAngle()
    {
        if (AngleSlider is not { } slider)
            return;
        var middle = slider.Max / 2;
        slider.SetSilently(middle);
        OnAngleSliderUpdate(middle);
    }

    /// <summary>A number typed in the field; anything else, infinite ones too, changes nothing.</summary>
    public void OnUpdateAngleInputField(string text)
    {
        // The field shows the angle rounded: leaving it untouched keeps the angle whole.
        if (text == ShownAngle())
            return;
        if (
            !float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var angle)
            || !float.IsFinite(angle)
        )
        {
            Log.Info("Cannot parse '" + text + "'");
            return;
        }
        Data.SetAngle(angle);
        // The field shows what was typed, unless the turn had to be the other way.
        if (OpenOutASplit())
            AngleInputField?.Text = ShownAngle();
        ShowTurn();
        AdderManager.Instance.Regenerate();
    }

    public static int GetAngleIndex(int nbElementsPer90Degrees)
    {
        var index = Array.IndexOf(AngleSteps, nbElementsPer90Degrees);
        if (index >= 0)
            return index;
        Log.Info("not defined for " + nbElementsPer90Degrees);
        return 0;
    }

    public void SetSplitType(SplitType splitType)
    {
        Click();
        AdderManager.Instance.InitAdder();
        SplitsButtonComboBoxMB?.SetValueAndUpdateUI((int)splitType, skipHidePanel: false);
        Data.SetSplitType(splitType);
        Refresh();
    }

    public void SetSplitClassic2() => SetSplitType(SplitType.Classic2);

    public void SetSplitTriangle() => SetSplitType(SplitType.Triangle);

    public void SetSplitLargeDomino() => SetSplitType(SplitType.LargeDomino);

    public void SetCrossOver(CrossOverType crossOverType)
    {
        Click();
        CrossOversButtonComboBoxMB?.SetValueAndUpdateUI((int)crossOverType, skipHidePanel: false);
        Data.SetCrossOverType(crossOverType);
        Refresh();
    }

    public void SetCrossOver1() => SetCrossOver(CrossOverType.CrossOver1);

    public void SetCrossThrough1() => SetCrossOver(CrossOverType.CrossThrough1);

    public void SetCrossThrough2() => SetCrossOver(CrossOverType.CrossThrough2);

    public void SetOrientationType(DominoOrientationType orientationType)
    {
        Click();
        OrientationsButtonComboBoxMB?.SetValueAndUpdateUI((int)orientationType, skipHidePanel: false);
        Data.SetDominoOrientation(orientationType);
        Refresh();
    }

    public void SetUpOrientation() => SetOrientationType(DominoOrientationType.Up);

    public void SetSideOrientation() => SetOrientationType(DominoOrientationType.Side);

    public void SetFlatOrientation() => SetOrientationType(DominoOrientationType.Flat);

    public void SetSonimodOrientation() => SetOrientationType(DominoOrientationType.Sonimod);

    public void SetStairUpDown(DominoStairDirection stairType)
    {
        ShowStairType(stairType);
        Refresh();
    }

    public void SetStairUp() => SetStairUpDown(DominoStairDirection.Up);

    /// <summary>
    /// Turns the stairs upward for the stair adder, in the middle of the step that it is working out. The adder goes
    /// on with the new direction: a new one, as a Refresh makes, would drop the step half laid, and the follow-up of
    /// the creation would find no domino to make current.
    /// </summary>
    public void TurnStairsUpWhileLaying()
    {
        ShowStairType(DominoStairDirection.Up);
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void SetStairDown() => SetStairUpDown(DominoStairDirection.Down);

    private void ShowStairType(DominoStairDirection stairType)
    {
        Click();
        StairsButtonComboBoxMB?.SetValueAndUpdateUI((int)stairType, skipHidePanel: false);
        Data.SetStairsType(stairType);
    }

    public void SwitchStairTypeUpDown() =>
        SetStairUpDown(Data.IsStairUp() ? DominoStairDirection.Down : DominoStairDirection.Up);

    public void SetKinematicType(KinematicType kinematicType)
    {
        Click();
        var index = kinematicType switch
        {
            KinematicType.Fix => 0,
            KinematicType.FixToGravity => 1,
            _ => Unexpected(kinematicType),
        };
        KinematicsButtonComboBoxMB?.SetValueAndUpdateUI(index, skipHidePanel: false);
        Data.SetKinematicType(kinematicType);
        Refresh();

        static int Unexpected(KinematicType type)
        {
            Log.Error("Unexpected: " + type);
            return 1;
        }
    }

    public void SetFixKinematicButtonAction() => SetKinematicType(KinematicType.Fix);

    public void SetFixToGravityKinematicButtonAction() => SetKinematicType(KinematicType.FixToGravity);

    public void SwitchKinematicType() =>
        SetKinematicType(Data.IsKinematicTypeFixToGravity() ? KinematicType.Fix : KinematicType.FixToGravity);

    public static void SetSize(Vector3 newSize)
    {
        ParametersValuesManager.Instance.GetSizeParameter().UpdateValue(newSize);
        PrecisionPanelMB.Instance.UpdateSize();
    }

    public void UpdateDirectionButtonsVisibility() =>
        new CurrentDirectionButtonsVisibilitySetter().UpdateDirectionButtonsVisibility();

    public static void NoElementCase()
    {
        VirtualCameraManager.Instance.DetachCamera(-1);
        NavigationSwitcher.Instance.SetRotateAroundTargetNavigation(false);
    }

    /// <summary>Opening one choice closes the others.</summary>
    public void LinkComboBoxes()
    {
        var boxes = ComboBoxes.ToList();
        foreach (var box in boxes)
            box.OtherButtonComboBoxes.AddRange(boxes.Where(other => other != box));
    }

    public bool IsDirectionsPanelVisible() => DominoDirectionsGO is { IsActiveInHierarchy: true };

    public SceneObject? GetDirectionButtonGO(DominoDirectionType directionType) =>
        DirectionsButton.ElementAtOrDefault((int)directionType);

    protected override void Start()
    {
        base.Start();
        BuildAngles();
        if (ContraptionPressButton is { } press)
        {
            press.SetStartPressingExecutor(() => ContraptionsManager.Instance.IsContraptionButtonPressed = true);
            press.SetReleaseExecutor(() => ContraptionsManager.Instance.IsContraptionButtonPressed = false);
        }
    }

    protected override void PhysicsUpdate() => ContraptionsManager.Instance.UpdateMotors();

    private static void Click() => SoundsController.Instance.PlayClickSound();

    // Negated turns, straight on, then the turns the other way: the middle of the slider is straight on.
    private void BuildAngles() => angles = [.. Values.Select(value => -value), 0, .. Values.Reverse()];

    // The two dominos of a split stand a hair apart, so branches turned towards each other would go on into one another:
    // a turn chosen before they go on opens them out, as a turn that was chosen before the split does.
    // The way's button shows the option clicked once its own click is over, so it is shown the way again after that.
    private bool OpenOutASplit()
    {
        if (!Data.IsCurrentDirectionRight() || !Manager.CurrentElementsManager.AreASplitsTwoDominos())
            return false;
        Data.SetAngle(-Data.GetAngle());
        ExecutorMB.Instance.EnqueueAction(ShowTurn);
        return true;
    }

    // Rounded as the game's other number fields are: 90 / 21 reads 4.286, and 11.25 stays whole.
    private string ShownAngle() => FloatHelpers.ToText(MathF.Round(Data.GetAngle(), ShownAngleDecimals));

    private void ShowAngle()
    {
        AngleInputField?.Text = ShownAngle();
        ShowTurn();
    }

    // The way of the turn also changes without its buttons (a new chain, a block, the angle's field), and its button
    // must not go on showing a turn that is gone. Only a change is shown, so that a second click on the chosen option
    // still closes the options.
    // The slider's thumb goes to the turn nearest the angle, wherever the angle was chosen (so many dominos a corner,
    // the field, a block), so that its plus and minus step on from that turn.
    // A way with no turn, as the middle of the slider leaves, is straight on to the player.
    private void ShowTurn()
    {
        int way = (int)(
            Data.IsCurrentDirectionStraight() ? DominoAngleDirectionType.Straight : Data.CurrentAngleDirectionType
        );
        if (AngleDirectionsButtonComboBoxMB is { } turns && turns.GetSelectedIndex() != way)
            turns.SetValueAndUpdateUI(way, skipHidePanel: true);
        AngleSlider?.SetSilently(NearestAngleIndex(Data.GetAngle()));
        ShowDominosPerCorner();
    }

    // The choice of so many dominos a corner shows the one that gives the angle, and none for an angle that none gives
    // (from the slider, the field or a block), where it went on showing a turn that was gone. Straight on, it shows
    // the one that a turn chosen next takes.
    private void ShowDominosPerCorner()
    {
        if (AnglesButtonComboBoxMB is not { } steps)
            return;
        var magnitude = Data.GetAngleMagnitude();
        if (magnitude < SameAngle)
        {
            if (steps.IsNoneShown)
                steps.UpdateButtonsUI();
            return;
        }
        var index = Array.FindIndex(AngleSteps, perCorner => MathF.Abs(90f / perCorner - magnitude) < SameAngle);
        if (index < 0)
            steps.ShowNoneChosen();
        else if (index != steps.GetSelectedIndex() || steps.IsNoneShown)
            steps.SetValueAndUpdateUI(index, skipHidePanel: true);
    }

    private int NearestAngleIndex(float angle)
    {
        if (angles.Length == 0)
            BuildAngles();
        var nearest = 0;
        for (var index = 1; index < angles.Length; index++)
            if (MathF.Abs(angles[index] - angle) < MathF.Abs(angles[nearest] - angle))
                nearest = index;
        return nearest;
    }
}
