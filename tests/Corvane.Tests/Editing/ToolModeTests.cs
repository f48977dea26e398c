namespace Corvane.Tests.Editing;

public sealed class ToolModeTests : EditingTest
{
    [Fact]
    public void AWalkersModesAndTheHandlesLightTheToolButtonsOfTheModesTheyStandFor()
    {
        Game.ArriveAs("H_BoyHappy");
        bool IsLit(ToolModeType mode) => ButtonsManager.Instance.GetButton(mode)!.IsSelected;
        foreach (
            var (mode, lit, unlit) in new[]
            {
                (ToolModeType.CharacterCreate, ToolModeType.CreateElements, ToolModeType.MouseSelection),
                (ToolModeType.CharacterPaint, ToolModeType.Paint, ToolModeType.CreateElements),
                (ToolModeType.MoveOnX, ToolModeType.MouseSelection, ToolModeType.Paint),
            }
        )
        {
            ToolModeSelector.Instance.SetModeIfNotAlreadyInThatMode(mode);
            Game.Step(2);
            Assert.True(IsLit(lit) && !IsLit(unlit), $"{mode}");
        }
    }

    [Fact]
    public void ADragToThirtySevenDegreesTurnsThirty()
    {
        Game.Click("RotateViewButton");
        var (start, center) = (Cube.WorldAngle, Game.ScreenPointOf(Cube));
        var grip = Game.ScreenPointOf(GameDriver.PointOnHandle("RotateZButton"));

        Game.Drag(
            grip,
            center + Vector2.Transform(grip - center, Matrix3x2.CreateRotation(float.DegreesToRadians(37)))
        );

        Assert.Equal(30, Quaternion.Angle(start, Cube.WorldAngle), 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DraggingAFaceLeavesTheOppositeFaceOrWhenSymmetricTheCentre(bool isSymmetric)
    {
        Game.Click("ResizeViewButton");
        if (isSymmetric)
            ResizeTypeManager.Instance.SwitchResizeType();
        var (center, outward) = (Cube.GO2Position(), View.Right);

        Game.DragHandle("ResizeXRightButton", grip => grip + outward * 0.5f);

        AssertNear(new(isSymmetric ? 1.5f : 1, 0.5f, 0.5f), Cube.StandardWorldScale);
        AssertNear(center + outward * (isSymmetric ? 0 : 0.25f), Cube.GO2Position());
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    public void ANewShapeLiesFlushOnTheAimedFaceAsItsChild(float x, float y, float z)
    {
        var (normal, center) = (new Vector3(x, y, z), Cube.GO2Position());
        Game.LookAt(center, yaw: 215, pitch: 30);

        var created = Game.CreateAt(Game.ScreenPointOf(center + normal * 0.25f));

        AssertNear(center + normal * 0.375f, created.GO2Position());
        AssertNear(new(0.25f), created.StandardWorldScale);
        Assert.Same(Cube, created.GetParentElement());
        Assert.Equal([created], Game.Selection);
    }

    [Fact]
    public void AModelPreviewIsNeverSaved()
    {
        var before = new SavedElements();
        Game.ChooseTool(ToolModeType.CreateElements);

        PrefabsManager.Instance.UseModelAsAShape("A_Duck", true, true, true);
        Game.Run(1);

        Assert.Contains(GeneratedElementsManager.Instance.Elements.Values, each => each.IsADuplicate);
        before.AssertUnchanged("with a preview");
    }

    [Fact]
    public void TheRoundViewHidesTheInterfaceAndTurnsUntilAClick()
    {
        Game.Click("MenuButton");
        Game.Click("MenuPlay");
        Game.Click("View360Button");
        Game.Run(1.5f);
        var forward = View.Forward;
        Game.Run(1);

        Assert.InRange(Vector3.Angle(forward, View.Forward), 5, 90);
        Assert.Empty(Scene.FindAll<UiButton>().Where(each => each.IsLive).Select(each => each.Owner.Name));
        Assert.Empty(Game.Selection);

        Game.Click(new Vector2(400, 800));
        Game.Run(0.5f);

        Assert.Equal(ToolModeType.MouseSelection, Game.Tool);
        Assert.Equal([Cube], Game.Selection);
        Game.Click("RotateViewButton");
    }

    /// <summary>Painting brings back the colour picker that the change of tool closed, and that once left the paint tool.</summary>
    [Fact]
    public void ThePaintToolCanBeTakenFromTheDuplicateViewWithTheColoursOpen()
    {
        Game.Click("ColorParameterButtonR");
        Game.Click("DuplicateSelectedElementsButton");
        Game.Run(0.5f);
        Assert.True(ViewManager.Instance.IsDuplicateView());
        Assert.True(ColorPicker.isOpen);

        Game.Click("PaintModeButtonR");
        Game.Run(0.5f);

        Assert.Equal(ToolModeType.Paint, Game.Tool);
    }

    /// <summary>
    /// In help, the colour button's lesson (or the create button) lets the character go, which brings back the duplicate
    /// view that was shown before it was taken, and then takes its tool: that start brought back the colours that the
    /// change of tool closed, whose opening left the view for the select tool, with an error.
    /// </summary>
    [Theory]
    [InlineData("ColorParameterButtonR", ToolModeType.Paint)]
    [InlineData("CreateElementThenEditButtonR", ToolModeType.CreateElements)]
    public void AToolTakenInHelpWhenLettingTheCharacterGoBringsBackTheDuplicateViewIsTheOneGiven(
        string button,
        ToolModeType tool
    )
    {
        var boy = Game.Park("H_BoyHappy", -2, 0);
        Game.Select(boy);
        Game.Click("DuplicateSelectedElementsButton");
        Game.Click("TakeCharacterControlButton");
        Game.Run(1);
        Game.Click("ColorParameterButtonR");
        Game.Run(0.3f);
        Assert.Equal(ToolModeType.CharacterPaint, Game.Tool);
        Assert.Equal(ViewType.Duplicate, ViewManager.Instance.SavedViewType);

        Game.Click("HelpButtonBottomLeft");
        Game.Click(button);
        Game.Run(0.3f);

        Assert.Equal(tool, Game.Tool);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void EscapeEndsTheChoiceOfASideForACopyBeforeItOpensTheMenu()
    {
        Game.Click("DuplicateSelectedElementsButton");
        Game.Run(0.5f);
        Assert.True(ViewManager.Instance.IsDuplicateView());

        Game.Press(Key.Escape);
        Game.Run(0.5f);

        Assert.False(ViewManager.Instance.IsDuplicateView());
        Assert.False(SceneParts.Get<InGameMenu>().IsMenuPanelIsVisible);
        Game.Press(Key.Escape);
        Game.Run(0.5f);
        Assert.True(SceneParts.Get<InGameMenu>().IsMenuPanelIsVisible);
    }

    [Fact]
    public void ChoosingVaryingColoursInTheDuplicateViewPaints()
    {
        Game.Click("ColorParameterButtonR");
        Game.Click("DuplicateSelectedElementsButton");
        Game.Run(0.5f);
        Assert.True(ViewManager.Instance.IsDuplicateView());

        Game.Click("ColorModeDropdown");
        Game.Click("ValueVariation");
        Game.Run(0.5f);

        Assert.Equal(ToolModeType.Paint, Game.Tool);
        Assert.True(ColorPicker.isOpen);
    }

    /// <summary>The creation that serves as the shape was saved again with nothing in it.</summary>
    [Fact]
    public void AShapeWhoseCreationWasSavedEmptyGivesWayToTheCube()
    {
        Assert.True(Game.SaveDirectly("Mine"));
        Assert.True(PrefabsManager.Instance.UseModelAsAShape("Mine", false, true, false));
        Cube.SetElementAsRemoved();
        Game.Run(0.5f);
        Assert.True(Game.SaveDirectly("Mine"));

        Game.ChooseTool(ToolModeType.CreateElements);
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        Assert.Equal(QuestionTag.NoElementMessage, questions.CurrentQuestionTag);
        Assert.Equal(PrefabType.Cube, ParametersValuesManager.Instance.GetCurrentPrefabType());
        Game.Answer(AnswerSide.MiddleAnswer);
    }

    /// <summary>The file of the creation that serves as the shape is gone: nothing to tell, and the cube comes back.</summary>
    [Fact]
    public void AShapeWhoseCreationIsGoneGivesWayToTheCubeQuietly()
    {
        Assert.True(Game.SaveDirectly("Mine"));
        Assert.True(PrefabsManager.Instance.UseModelAsAShape("Mine", false, true, false));
        File.Delete(CreationFileNamesAccessor.GetCreationPath("Mine"));

        Game.ChooseTool(ToolModeType.CreateElements);

        Assert.False(ScenesManager.Instance.IsInMessageBox());
        Assert.Equal(PrefabType.Cube, ParametersValuesManager.Instance.GetCurrentPrefabType());
    }

    /// <summary>
    /// The shape last built with is taken up again as the game starts: the line said which shape comes next, and came
    /// back to it, while the select tool was on.
    /// </summary>
    [Fact]
    public void AfterARestartTheLineSaysWhatTheSelectToolDoes()
    {
        Game.ChooseTool(ToolModeType.CreateElements);
        Game.Click(FieldNames.ShowPrefabsButtonR);
        Game.Run(0.5f);
        Assert.True(PrefabsManager.Instance.GetShapeNormalizedPosition(PrefabType.Torus, out var place));
        Game.Click(place * new Vector2(Screen.Width, Screen.Height));
        Game.Run(0.5f);
        Assert.StartsWith("Next shape", InfoManagerMB.Instance.InfoTextFieldL.Text);
        Game.CreateAt(Game.ScreenPointOf(new Vector3(1, 0, 0)));
        Game.ChooseTool(ToolModeType.MouseSelection);

        Game.Restart();
        Game.ComeBack();
        Game.Run(7);

        Assert.Equal(ToolModeType.MouseSelection, Game.Tool);
        Assert.Equal(PrefabType.Torus, ParametersValuesManager.Instance.GetCurrentPrefabType());
        var title = InfoManager.ClearColor(InfoManager.Instance.GetMouseModeInfoText());
        Assert.Equal(title, InfoManagerMB.Instance.InfoTextFieldL.Text);
        Assert.Equal(title, InfoManager.Instance.SavedModeText);
    }

    [Fact]
    public void EveryHandleHasItsMode()
    {
        foreach (var mode in ToolModeTypeHelpers.ToolModes3D.Append(ToolModeType.MoveRotationCenterOnZ))
        {
            ToolModeSelector.Instance.SetToolType(mode);
            Assert.Equal(mode, Game.Tool);
            Game.Step(2);
            Assert.Equal(ToolModeType.MouseSelection, Game.Tool);
        }
    }

    /// <summary>
    /// The forward tool taken up while the view is still the forward one, as a romp that left the tool in the middle
    /// of an element's animation did, keeps that view: it has no other way of showing, and asking it again was told
    /// of as an unexpected switch.
    /// </summary>
    [Fact]
    public void TheForwardToolTakenUpOverTheForwardViewKeepsIt()
    {
        Game.Select(Cube);
        ViewManager.Instance.SetViewAsForwardView(false);
        Game.Click("MoreActionsButton");
        Game.Click("StartDefineForwardDirectionModeButton");
        Game.Run(0.1f);

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(ToolModeType.DefineForwardDirectionMode, Game.Tool);
        Assert.True(ViewManager.Instance.IsForwardView());
    }

    /// <summary>
    /// The forward tool turns the model that was selected. Linking was taken over it, as a lesson may, and the
    /// selection let go: putting the linking away, as a save's picture does, went back to the forward tool with no
    /// model to turn.
    /// </summary>
    [Fact]
    public void TheForwardToolIsNotTakenBackUpOnceItsModelIsLetGo()
    {
        Game.Select(Cube);
        Game.Click("MoreActionsButton");
        Game.Click("StartDefineForwardDirectionModeButton");
        ToolModeSelector.Instance.SetParentMode();
        Game.Run(0.1f);
        SelectedElements.Instance.ResetSelection();

        Game.Press(Key.Control, Key.Shift, Key.S);
        Game.Run(1);

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(ToolModeType.MouseSelection, Game.Tool);
    }

    /// <summary>
    /// A plate one millimetre thick, far out along the world's depth, was measured flat there: its invisible box was
    /// refused its size, and the forward tool told of it. The plate is given its front like any model, which its file
    /// keeps.
    /// </summary>
    [Fact]
    public void AThinPlateFarOutIsGivenAFrontThatItsFileKeeps()
    {
        var size = new Vector3(0.24f, 0.48f, 0.001f);
        ObjectGenerator.Instance.CreateGeneratedElement(
            PrefabType.Cube,
            Constants.TrunkId,
            new Vector3(-0.245f, 2.5f, 40_005.13f),
            Quaternion.Identity,
            size,
            KinematicType.Fix,
            needCheckIsReadyForInstantiation: false,
            out var plate
        );
        Game.Step();
        Game.Select(plate!);
        Game.Click("MoreActionsButton");
        Game.Click("StartDefineForwardDirectionModeButton");
        Game.Run(0.1f);
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.ForwardDirectionAngleSlider.Value = 90;
        Game.Run(0.1f);
        Game.Click(FieldNames.StopDefineForwardDirectionModeButton);
        Game.Run(0.5f);

        Assert.Empty(Game.TakeErrors());
        var box = plate!.GetParentElement()!;
        AssertNear(size, box.StandardWorldScale, 0.0002f);
        Assert.Equal(90, box.GameObject1.Transform.EulerAngles.Y, 0.5f);

        Assert.True(Game.SaveDirectly("Plate"));
        Assert.True(Game.OpenDirectly("Plate"));
        Assert.Empty(Game.TakeErrors());
        var loaded = Game.Elements.Single(element => element.IsInvisiblePrefab);
        AssertNear(size, loaded.StandardWorldScale, 0.0002f);
        Assert.Equal(90, loaded.GameObject1.Transform.EulerAngles.Y, 0.5f);
    }
}
