namespace Corvane.Dominos.Panel;

/// <summary>
/// Builds the dominos panel: a card of choices beside the creation, the chain's slider and the play buttons at the
/// bottom, and the speed of play while the dominos fall. Each choice is a button that shows what is chosen and opens
/// the pictures of the others.
/// </summary>
public static class DominosPanelLayout
{
    private const float OptionSize = Theme.MinTarget;
    private const float ChoicesWidth = 320;

    // The two columns of a long list are wider than the choices above them, as the names of some techniques are long
    // words, as Italian "Piattaforma" or Swahili "Mgawanyiko".
    private const float TwoColumnsWidth = 400;

    // A longer list than this takes the two columns even where its words would go two to a line: where two of them
    // are too wide for one line, as Vietnamese "Phía trước" and "Dựng đứng", the six directions stood one a line and
    // pushed the card out of the window.
    private const int MaxOptionsInLines = 4;
    private const int AngleSliderSteps = 14;
    private const float AngleFieldWidth = 88;

    // The longest general text of a 32-bit float, "-1.1754944E-38", fits.
    private const int AngleCharacterLimit = 16;
    private const float SlowestTimes10 = 1;
    private const float FastestTimes10 = 20;

    private static readonly (Icon Icon, string Key)[] Techniques =
    [
        (Icon.ArrowUpBold, "DominosTechnicForwards"),
        (Icon.CallSplit, "DominosTechnicSplits"),
        (Icon.StairsUp, "DominosTechnicStairs"),
        (Icon.ViewSequential, "DominosTechnicPlatforms"),
        (Icon.DoorOpen, "DominosTechnicCrossOvers"),
        (Icon.ChessRook, "DominosTechnicTowers"),
        (Icon.GestureTap, "DominosTechnicFree"),
    ];

    private static readonly (Icon Icon, string Key)[] Directions =
    [
        (Icon.ArrowUpBold, "DominosDirectionForward"),
        (Icon.ArrowDownBold, "DominosDirectionBackward"),
        (Icon.ArrowLeftBold, "DominosDirectionLeftward"),
        (Icon.ArrowRightBold, "DominosDirectionRightward"),
        (Icon.ArrowUpBoldCircle, "DominosDirectionUpward"),
        (Icon.ArrowDownBoldCircle, "DominosDirectionDownward"),
    ];

    private static readonly (Icon Icon, string Key)[] AngleDirections =
    [
        (Icon.ArrowULeftTop, "DominosTurnLeft"),
        (Icon.ArrowUpThick, "DominosTurnStraight"),
        (Icon.ArrowURightTop, "DominosTurnRight"),
    ];

    // A turn reads as how many dominos go round a corner.
    private static readonly (Icon Icon, string Key)[] AngleSteps =
    [
        (Icon.Rotate360, "DominosPerQuarter12"),
        (Icon.Rotate360, "DominosPerQuarter8"),
        (Icon.Rotate360, "DominosPerQuarter6"),
        (Icon.Rotate360, "DominosPerQuarter5"),
        (Icon.Rotate360, "DominosPerQuarter4"),
        (Icon.Rotate360, "DominosPerQuarter3"),
        (Icon.Rotate360, "DominosPerQuarter2"),
        (Icon.Rotate360, "DominosPerQuarter1"),
    ];

    private static readonly (Icon Icon, string Key)[] Splits =
    [
        (Icon.CallSplit, "DominosSplitTwo"),
        (Icon.AngleAcute, "DominosSplitTriangle"),
        (Icon.RectangleOutline, "DominosSplitLarge"),
    ];

    private static readonly (Icon Icon, string Key)[] CrossOvers =
    [
        (Icon.DoorOpen, "DominosCrossOver"),
        (Icon.Sitemap, "DominosCrossThrough"),
        (Icon.ViewGrid, "DominosCrossThroughTwo"),
    ];

    private static readonly (Icon Icon, string Key)[] Stairs =
    [
        (Icon.StairsUp, "DominosStairsUp"),
        (Icon.StairsDown, "DominosStairsDown"),
    ];

    private static readonly (Icon Icon, string Key)[] Orientations =
    [
        (Icon.ArrowUpBold, "DominosStandUp"),
        (Icon.ArrowLeftRightBold, "DominosStandSide"),
        (Icon.ArrowCollapseDown, "DominosLieFlat"),
        (Icon.AngleAcute, "DominosLeanBack"),
    ];

    private static readonly (Icon Icon, string Key)[] Kinematics =
    [
        (Icon.Pin, "DominosFixed"),
        (Icon.ArrowDownBold, "DominosFalling"),
    ];

    public static void Build(InGameManagerMB game)
    {
        var panel = SceneParts.Get<DominosMB>();
        List<UiRow> bottomRows = [];
        BuildChoices(panel, game.Screen, bottomRows);
        bottomRows.Add(BuildChain(panel, game.Screen.Dock));
        bottomRows.Add(BuildSpeed(panel, game.Screen.Dock));
    }

    private static void BuildChoices(DominosMB panel, GameScreen screen, List<UiRow> bottomRows)
    {
        var parent = screen.ToolPanels;
        var card = parent.Card(Theme.Gap / 2).Padded(Theme.Gap).Named("DominosChoices");
        // Its choices are the dominos game's fields; elsewhere the card would stand empty under the menu button.
        parent.EachFrame(() => card.Owner.SetActive(GamesManager.Instance.IsDominoGame));
        var row = card.Flow(Theme.Gap / 2).AtMost(ChoicesWidth);
        row.FollowsReadingSide = true;
        // The options of the choice that is open show under all the choices, so that none of them moves.
        var options = card.Column(Theme.Gap / 2);
        panel.TechnicsButtonComboBoxMB = Choice(
            row,
            options,
            FieldNames.DominoCurrentTechnicButton,
            Techniques,
            [
                panel.SetTechnicForwards,
                panel.SetTechnicSplits,
                panel.SetTechnicStairs,
                panel.SetTechnicPlatforms,
                panel.SetTechnicCrossOvers,
                panel.SetTechnicTowers,
                panel.SetTechnicFree,
            ],
            out _,
            out _
        );
        panel.DirectionsButtonComboBoxMB = Choice(
            row,
            options,
            FieldNames.DominoCurrentDirectionButton,
            Directions,
            [
                panel.SetForwardDirection,
                panel.SetBackwardDirection,
                panel.SetLeftwardDirection,
                panel.SetRightwardDirection,
                panel.SetUpwardDirection,
                panel.SetDownwardDirection,
            ],
            out var directionsPanel,
            out var directionButtons,
            keepOpen: true
        );
        panel.DominoDirectionsGO = directionsPanel;
        panel.DirectionsButton = [.. directionButtons.Select(button => (SceneObject?)button.Owner)];
        panel.OrientationsButtonComboBoxMB = Choice(
            row,
            options,
            FieldNames.DominoCurrentOrientationButton,
            Orientations,
            [panel.SetUpOrientation, panel.SetSideOrientation, panel.SetFlatOrientation, panel.SetSonimodOrientation],
            out _,
            out _
        );
        panel.SplitsButtonComboBoxMB = Choice(
            row,
            options,
            FieldNames.DominoCurrentSplitButton,
            Splits,
            [panel.SetSplitClassic2, panel.SetSplitTriangle, panel.SetSplitLargeDomino],
            out _,
            out _
        );
        panel.CrossOversButtonComboBoxMB = Choice(
            row,
            options,
            FieldNames.DominoCurrentCrossOverButton,
            CrossOvers,
            [panel.SetCrossOver1, panel.SetCrossThrough1, panel.SetCrossThrough2],
            out _,
            out _
        );
        panel.StairsButtonComboBoxMB = Choice(
            row,
            options,
            FieldNames.DominoCurrentUpDownDirectionButton,
            Stairs,
            [panel.SetStairUp, panel.SetStairDown],
            out _,
            out _
        );
        panel.KinematicsButtonComboBoxMB = Choice(
            row,
            options,
            FieldNames.CurrentKinematicButton,
            Kinematics,
            [panel.SetFixKinematicButtonAction, panel.SetFixToGravityKinematicButtonAction],
            out _,
            out _,
            initial: 1
        );
        var turnOptions = BuildAngle(panel, card);
        List<SceneObject> madeWay = [];
        UiColumn[] lists = [options, turnOptions];
        parent.EachFrame(() => MakeWayForOptions(card, lists, bottomRows, madeWay));
        // On the screen itself, which always shows: the tool panels hide while a side panel opens, and the view would
        // stay aside until they came back.
        var isFraming = false;
        screen.Root.EachFrame(() => isFraming = KeepTheDominoInSight(card, lists, screen, isFraming));
        row.IconButton(Icon.ArrowUpThick, panel.SetStraightAngleDirection, OptionSize)
            .Accented(Theme.Go)
            .Named(FieldNames.SetStraightAngleButton);
        panel.LinkComboBoxes();
    }

    /// <summary>
    /// While a choice shows its options, the panels under the card step aside until it closes: squeezed into what
    /// was left of the window, the card would lay its options over its other buttons. So do the rows at the bottom
    /// that the longer card reaches down to, whose buttons it would otherwise cover.
    /// </summary>
    private static void MakeWayForOptions(
        UiColumn card,
        UiColumn[] lists,
        List<UiRow> bottomRows,
        List<SceneObject> madeWay
    )
    {
        if (ShowsAList(card, lists))
        {
            var panels = card.Owner.Transform.Parent!.Children;
            for (var below = card.Owner.Transform.SiblingIndex + 1; below < panels.Count; below++)
                if (panels[below].Owner is { IsActive: true } panel)
                {
                    panel.SetActive(false);
                    madeWay.Add(panel);
                }
            var box = card.Rect.ScreenRect;
            foreach (var row in bottomRows)
                if (row.Owner.IsActive && row.Rect.ScreenRect.Overlaps(box))
                {
                    row.Owner.SetActive(false);
                    madeWay.Add(row.Owner);
                }
        }
        else if (madeWay.Count > 0)
        {
            foreach (var panel in madeWay.Distinct())
                panel.SetActive(true);
            madeWay.Clear();
        }
    }

    private static bool ShowsAList(UiColumn card, UiColumn[] lists) =>
        card.Owner.IsActiveInHierarchy
        && lists.Any(list => list.Owner.Transform.Children.Any(choice => choice.Owner.IsActive));

    // How far round the domino being laid stays clear of the card: the domino, and the one to be laid beside it.
    private const float DominoReach = 1.5f * Theme.MinTarget;

    /// <summary>
    /// The view keeps the domino being laid in the middle of the window, where in a tall window the card with a list
    /// open stands over it: while the list shows, the view moves the domino into the room that the card leaves, and
    /// brings it back when the list closes.
    /// </summary>
    /// <returns>Whether the view still stands aside.</returns>
    private static bool KeepTheDominoInSight(UiColumn card, UiColumn[] lists, GameScreen screen, bool isFraming)
    {
        var point = ShowsAList(card, lists) ? screen.RoomBesideCard(card.Rect, DominoReach) : null;
        if (point is null && !isFraming)
            return false;
        var view = VirtualCameraManager.Instance;
        view.FrameFollowedAt(point);
        return view.FramingShift != Vector2.Zero;
    }

    /// <returns>Where the options of the turn's choices show.</returns>
    private static UiColumn BuildAngle(DominosMB panel, UiColumn card)
    {
        var group = card.Column(Theme.Gap / 2).Named(FieldNames.DominoAngleSlider);
        // Two rows, so that the card keeps to the width of the tool panels.
        var turns = group.Row(Theme.Gap / 2);
        var steps = group.Row(Theme.Gap / 2);
        // Read as words: the turn's badge before its choice, the choice before its number. The slider below goes
        // left and right in the scene, and keeps its sides.
        (turns.FollowsReadingSide, steps.FollowsReadingSide) = (true, true);
        var turnOptions = group.Column(Theme.Gap / 2);
        turns.Badge(Icon.RotateRight, Theme.Orange, 40);
        panel.AngleDirectionsButtonComboBoxMB = Choice(
            turns,
            turnOptions,
            "DominosAngleDirectionButton",
            AngleDirections,
            [panel.SetLeftAngleDirection, panel.SetStraightAngleDirection, panel.SetRightAngleDirection],
            out _,
            out _,
            initial: 1
        );
        panel.AnglesButtonComboBoxMB = Choice(
            steps,
            turnOptions,
            "DominosAnglesButton",
            AngleSteps,
            [
                panel.SetAngleBy12,
                panel.SetAngleBy8,
                panel.SetAngleBy6,
                panel.SetAngleBy5,
                panel.SetAngleBy4,
                panel.SetAngleBy3,
                panel.SetAngleBy2,
                panel.SetAngleBy1,
            ],
            out _,
            out _
        );
        // A block can give any angle, -90 / 7 (seven dominos a quarter turn) as readily as 15: the field holds what
        // is typed and shows the angle rounded, "-12.857", without cutting it off.
        var field = steps
            .Field(kind: UiFieldKind.Decimal, characterLimit: AngleCharacterLimit)
            .Sized(AngleFieldWidth, Theme.MinTarget);
        field.Owner.Add<Tsl_InputFieldDynamicResize>(resize => resize.minWidth = AngleFieldWidth);
        field.EditEnded += panel.OnUpdateAngleInputField;
        panel.AngleInputField = field;
        field.SetSilently("0");

        var slide = group.Row(Theme.Gap / 2);
        slide.IconButton(Icon.MinusThick, panel.IncreaseAngleTowardLeftButtonAction, OptionSize);
        panel.AngleSlider = slide
            .Slider(0, AngleSliderSteps, AngleSliderSteps / 2, panel.OnAngleSliderUpdate, true)
            .Wide(160);
        slide.IconButton(Icon.PlusThick, panel.IncreaseAngleTowardRightButtonAction, OptionSize);
        slide.IconButton(Icon.Restore, panel.ResetAngle, OptionSize).Flat();
        return turnOptions;
    }

    private static UiRow BuildChain(DominosMB panel, UiColumn dock)
    {
        var row = dock.Row(Theme.Gap);
        // The chain's bar keeps its room while it hides, as it does for a chain of fewer than three dominos, so that
        // play and the buttons beside it stay where they were as the chain grows: they moved along under the finger.
        var room = row.Area(
            2 * (Theme.WideGap + Theme.Gap) + 2 * OptionSize + ProgressionWidth,
            2 * Theme.Gap + OptionSize
        );
        // The chain reads from its first domino to its last, from the side where reading starts, and each end's
        // button points to its end.
        var chain = room.Bar().At(Anchor.Center, 0, 0).Named(FieldNames.DominoProgressionSlider);
        chain.FollowsReadingSide = true;
        chain
            .IconButton(Icon.SkipPrevious, panel.SetFirstElementButtonAction, OptionSize)
            .Flat()
            .PointingTheReadingWay();
        panel.DominosProgressionSlider = chain
            .Slider(0, 1, 0, panel.OnProgressionSliderUpdated, true)
            .Wide(ProgressionWidth);
        panel.DominosProgressionSlider.FollowsReadingSide = true;
        chain.IconButton(Icon.SkipNext, panel.SetLastDominoButtonAction, OptionSize).Flat().PointingTheReadingWay();

        var play = row.GameButton(ButtonId.ReactionPlayStopButton, Icon.Play, PlayControlsSize)
            .Tinted(Theme.Go)
            .Rounded();
        // Where play does not show, in the other games, the row takes no room.
        row.EachFrame(() => room.Visible = play.Owner.IsActive || chain.Owner.IsActive);
        row.GameButton(ButtonId.ReactionResetButton, Icon.Restore, PlayControlsSize).Accented(Theme.Orange);
        panel.ContraptionPressButton = row.HoldButton("ContraptionPressButton", Icon.HandBackRight, PlayControlsSize)
            .Hidden()
            .Owner.Get<PressButton>();
        row.IconButton(Icon.Puzzle, panel.ShowUIProg, PlayControlsSize).Named(FieldNames.ShowProgUIButton).Hidden();
        return row;
    }

    private const float PlayControlsSize = GameScreen.ButtonSize;
    private const float ProgressionWidth = 240;

    private static UiRow BuildSpeed(DominosMB panel, UiColumn dock)
    {
        var row = dock.Row(Theme.Gap);
        // From slow to fast, and then the speed's number, from the side where reading starts.
        var speed = row.Bar().Named(FieldNames.TimeScaleSlider);
        speed.FollowsReadingSide = true;
        speed.Symbol(Icon.Snail).Tinted(Theme.Accent);
        panel.TimeScaleSlider = speed
            .Slider(SlowestTimes10, FastestTimes10, 10, panel.OnTimeScaleSliderUpdated, true)
            .Wide(200);
        panel.TimeScaleSlider.FollowsReadingSide = true;
        speed.Symbol(Icon.Rabbit).Tinted(Theme.Orange);
        panel.TimeScaleSliderText = speed.Words("1.0").Bolded().Wide(48);
        // The reset button has its room whether it shows or not, so that the slider stays under the finger.
        speed
            .Area(OptionSize, OptionSize)
            .IconButton(Icon.Restore, panel.ResetTimeScaleButtonAction, OptionSize)
            .Flat()
            .Fill()
            .Named(FieldNames.TimeScaleResetButton);
        return row;
    }

    /// <summary>A button that shows the chosen option, and a row of all the options that it opens.</summary>
    private static ButtonComboBoxMB Choice(
        UiComponent parent,
        UiComponent optionsArea,
        string name,
        (Icon Icon, string Key)[] options,
        Action[] actions,
        out SceneObject optionsPanel,
        out List<UiButton> optionButtons,
        bool keepOpen = false,
        int initial = 0
    )
    {
        var holder = parent.Column(Theme.Gap / 2).Named(name);
        var main = holder.Button(options[initial].Icon, options[initial].Key).Accented(Theme.Teal);
        // A long list takes two columns, so that the card stays within the window.
        UiComponent row =
            options.Length > MaxOptionsInLines
                ? optionsArea
                    .Grid((TwoColumnsWidth - Theme.Gap / 2) / 2, Theme.ControlHeight, columns: 2, gap: Theme.Gap / 2)
                    .With(grid => grid.FollowsReadingSide = true)
                : optionsArea.Flow(Theme.Gap / 2).AtMost(ChoicesWidth).With(flow => flow.FollowsReadingSide = true);
        row.Named(name + "Options");
        optionButtons = [];
        foreach (var ((icon, key), action) in options.Zip(actions))
            optionButtons.Add(row.Button(icon, key, action));
        optionsPanel = row.Owner;
        var box = holder.Owner.Add(
            new ButtonComboBoxMB(main, row.Owner, optionButtons)
            {
                InitialIndex = initial,
                HidePanelOnlyIfSameValue = keepOpen,
            }
        );
        if (options.Length == 2)
            holder.Owner.Add(new TwoWayChoice(main, box, actions));
        return box;
    }
}
