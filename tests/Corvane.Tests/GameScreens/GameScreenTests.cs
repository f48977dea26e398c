using System.Globalization;
using Corvane.Tests.Editing;

namespace Corvane.Tests.GameScreens;

public sealed class GameScreenTests : EditingTest
{
    private static QuestionsMessagesManager Questions => ScenesManager.Instance.QuestionsMessagesManager;

    // The figures follow the label as they do on the angle line: a blank after the bracket read as a gap before a minus.
    [Theory]
    [InlineData(LanguageType.en, 1, "(-1.00m, 2.00m, 3.00m)")]
    [InlineData(LanguageType.fr, -0.54f, "(0.54m, 2.00m, 3.00m)")]
    [InlineData(LanguageType.jp, 0.5f, "(-0.50m, 2.00m, 3.00m)")]
    [InlineData(LanguageType.ar, 1, "(-1.00m, 2.00m, 3.00m)")]
    public void TheInfoLineEndsWithThePositionOfWhatIsClicked(LanguageType language, float x, string figures)
    {
        LanguageManager.Instance.SetLanguage(language);
        var other = Game.Build.Cube(new(x, 2, 3));
        Game.LookAt(new(x, 2, 3), yaw: 0, pitch: 10);

        Game.Click(other);
        Game.Run(0.5f);

        var line = SceneParts.Get<InfoManagerMB>().InfoTextFieldL.Text.Replace("\u200E", "").Replace('\u00A0', ' ');
        Assert.EndsWith(InfoManager.Instance.GetText("PositionInfoLabel") + figures, line);
    }

    // In a tall window the info line of a part, with its place or its angle on its own and on its parent, takes two lines.
    // Amid words read from the right, each group of figures is read from the left, and one that the wrapping broke
    // showed its end first, at the start of the next line.
    [Theory]
    [InlineData(LanguageType.ar, 0)]
    [InlineData(LanguageType.fa, 1)]
    public void TheInfoLinesFiguresStayWholeAmidWordsReadFromTheRight(LanguageType language, int quarterTurns)
    {
        LanguageManager.Instance.SetLanguage(language);
        Game.Resize(720, 1280);
        var place = new Vector3(0, 2.25f, 3);
        var part = Game.Build.Cube(place, parent: Game.Build.Cube(place + Vector3.UnitX));
        Game.LookAt(place, yaw: 0, pitch: 10);
        Game.Click(part);
        Game.Click(part);
        if (quarterTurns > 0)
            Game.Click(FieldNames.RotateViewButton);
        for (int turn = 0; turn < quarterTurns; turn++)
            Game.Click(FieldNames.Rotate90Y);
        Game.Run(1);

        var info = SceneParts.Get<InfoManagerMB>().InfoTextFieldL;
        Assert.True(info.LineCount > 1, info.Text);
        var words = info.PlainText;
        for (int start = words.IndexOf('\u200E'); start >= 0; start = words.IndexOf('\u200E', start + 1))
        {
            int end = words.IndexOf('\u200E', start + 1);
            var (first, last) = (start + 1, end - 1);
            Assert.True(GameDriver.OnOneLine(info, first, last), words[first..end]);
            Assert.True(GameDriver.LeftOf(info, first) < GameDriver.LeftOf(info, last), words[first..end]);
            start = end;
        }
    }

    /// <summary>The menu's save entry names the creation between the quotes of its language, not straight ones.</summary>
    [Theory]
    [InlineData(LanguageType.ar, "احفظ «")]
    [InlineData(LanguageType.de, "Speichern „")]
    [InlineData(LanguageType.en, "Save “")]
    [InlineData(LanguageType.jp, "ほぞん「")]
    public void TheSaveEntryQuotesTheNameAsItsLanguageDoes(LanguageType language, string opening)
    {
        Game.SaveAs("Robot");
        LanguageManager.Instance.SetLanguage(language);

        Game.UseMenu();

        var words = ScenesManager.Instance.InGameMenu.SaveText.PlainText.Replace("\u200E", "");
        Assert.Equal(opening + "Robot" + LocalizationManager.Instance.GetLocalizedValue("SaveNamed")[^1], words);
    }

    /// <summary>
    /// Amid words read from the right, a Latin name that the save entry's width broke showed its closing quote first,
    /// after its first word, and its opening one on the next line.
    /// </summary>
    [Fact]
    public void TheSaveEntryKeepsItsQuotesRoundALatinNameAmidWordsReadFromTheRight()
    {
        Game.SaveAs("Square Hollow");
        LanguageManager.Instance.SetLanguage(LanguageType.ar);
        Game.Resize(1280, 720);

        Game.UseMenu();

        var entry = ScenesManager.Instance.InGameMenu.SaveText;
        var words = entry.PlainText;
        var (open, close) = (words.IndexOf('«'), words.LastIndexOf('»'));
        Assert.True(open >= 0 && close > open, words);
        Assert.True(GameDriver.OnOneLine(entry, open, close), words);
        var quotes = new[] { GameDriver.LeftOf(entry, open), GameDriver.LeftOf(entry, close) };
        foreach (int letter in Enumerable.Range(open, close - open).Where(i => char.IsLetter(words[i])))
            Assert.InRange(GameDriver.LeftOf(entry, letter), quotes.Min(), quotes.Max());
    }

    [Theory]
    [InlineData("DeleteModeButtonR")]
    [InlineData("MoreActionsButton ParentParameterButtonR")]
    [InlineData("MoreActionsButton ParentParameterButtonR NameParts")]
    public void TheInfoLineSaysWhatAClickWillDoInEveryTool(string buttons)
    {
        foreach (var button in buttons.Split(' '))
        {
            Game.Click(button);
            Game.Run(0.5f);
        }

        var info = SceneParts.Get<InfoManagerMB>();
        Assert.True(info.Box.Owner.IsActiveInHierarchy);
        Assert.NotEqual("", info.InfoTextFieldL.Text);
    }

    /// <summary>
    /// While a handle is dragged only the handles and the info line stay: the models' chest stood on in its corner, where
    /// the menu, the undo and the light buttons beside it had gone.
    /// </summary>
    [Fact]
    public void TheCornerButtonsAllGoWhileAHandleIsDraggedAndComeBackAfter()
    {
        string[] corners =
        [
            FieldNames.ExportModelButton,
            FieldNames.LightingAndSkyColorPanelOpenerButton,
            FieldNames.MenuButton,
        ];
        Game.Step(2);
        Assert.All(corners, name => Assert.True(Game.FindButton(name).IsLive, name));
        var grip = Game.ScreenPointOf(GameDriver.PointOnHandle("MoveOnXButton"));

        Game.MoveTo(grip);
        Game.MouseDown();
        for (int step = 1; step <= 10; step++)
            Game.MoveTo(grip + new Vector2(step * 5, 0));
        Game.Step(2);
        Assert.True(ToolModeTester.Instance.IsInDragButtonMode());
        Assert.All(corners, name => Assert.False(IsShown(name), name));

        Game.MouseUp();
        Game.Step(2);
        Assert.All(corners, name => Assert.True(Game.FindButton(name).IsLive, name));

        static bool IsShown(string name) =>
            InGameUIHandler.Instance.UIelements[name].gameObject?.IsActiveInHierarchy == true;
    }

    [Fact]
    public void TheActionsButtonFollowsTheSelectionAndFoldsItsActions()
    {
        var button = Game.FindButton(FieldNames.SelectedElementsActionsButton);
        var other = Game.Build.Cube();
        Game.Select(other);
        AssertBeside(other);
        Game.Select(Cube);
        AssertBeside(Cube);
        Game.Resize(1024, 768);
        AssertBeside(Cube);

        var delete = Game.FindButton(FieldNames.DeleteSelectedElementsButton);
        Game.Click(button);
        Game.Step(2);
        Assert.False(delete.IsLive);

        void AssertBeside(GeneratedElement element)
        {
            Game.Step(4);
            var offset = (button.Rect.ScreenCenter - Game.ScreenPointOf(element)) / (Screen.Width + Screen.Height);
            Assert.InRange(offset.X, 0.05f, 0.12f);
            Assert.InRange(offset.Y, 0.05f, 0.12f);
        }
    }

    [Theory]
    [InlineData(1 / 60f, 3, 270)]
    [InlineData(0.32f, 1, 90)]
    public void QuickQuarterTurnsAddUpAtAnyFrameRate(float frameTime, int presses, float degrees)
    {
        Game.Click(FieldNames.RotateViewButton);
        Game.Click(FieldNames.Rotate90Y);
        Game.Run(1);
        var quarter = Cube.GameObject1!.Transform.Rotation;
        Assert.Equal(90, Quaternion.Angle(Quaternion.Identity, quarter), 0.1f);

        Game.FrameTime = frameTime;
        Game.Step();
        for (var i = 0; i < presses; i++)
            Game.FindButton(FieldNames.Rotate90Y).Click();
        Game.Run(2);

        var expected = Enumerable.Repeat(quarter, 1 + (int)degrees / 90).Aggregate((a, b) => a * b);
        Assert.Equal(0, Quaternion.Angle(expected, Cube.GameObject1.Transform.Rotation), 0.2f);
    }

    [Fact]
    public void NumberBoxesThatAPanelPushesAsideGoBackBesideTheirHandles()
    {
        var boxes = NumberBoxes();
        var beside = boxes.Select(box => box.Rect.ScreenRect).ToList();

        Game.Click("LightingAndSkyColorPanelOpenerButton");
        Game.Run(0.5f);
        var panel = Game.FindButton("CloseLightsButton").Transform.Parent!.Parent!.Owner.Require<UiRect>();
        Assert.All(boxes, box => Assert.False(box.Rect.ScreenRect.Overlaps(panel.ScreenRect), box.Owner.Name));
        Assert.NotEqual(beside, boxes.Select(box => box.Rect.ScreenRect));

        Game.Click("CloseLightsButton");
        Game.Run(0.5f);
        Assert.Equal(beside, boxes.Select(box => box.Rect.ScreenRect));
    }

    // In a tall window help's panel takes the whole width beside the tools: the boxes under it go below it, and a box
    // that the tools and the panel push onto another, with the shape half behind the tools, goes below that one.
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1024, 768, 1)]
    [InlineData(720, 1280, 1)]
    [InlineData(2560, 1440, 2)]
    public void HelpsPanelLeavesTheNumberBoxesInSightAndInReach(int width, int height, float density)
    {
        Game.Resize(width, height, density);
        Game.Click(FieldNames.ResizeViewButton);
        Game.Run(0.5f);
        Game.Click(FieldNames.HelpButtonL);
        Game.Run(0.5f);
        var panel = Game.FindButton(FieldNames.CloseHelpButton).Transform.Parent!.Parent!.Owner.Require<UiRect>();
        Assert.True(panel.Owner.IsActiveInHierarchy);

        foreach (var shift in (ReadOnlySpan<float>)[-0.5f, 0, 0.5f])
        {
            Game.LookAt(Cube.GO2Position() - Vector3.Right * shift, yaw: 15, pitch: 20);
            Game.Run(0.3f);
            var shown = NumberBoxes().Where(box => box.IsLive).ToList();
            Assert.NotEmpty(shown);
            foreach (var box in shown)
            {
                var top = UiHitTest.Top(box.Rect.ScreenCenter)?.Name;
                var place = $"{box.Owner.Name} at {box.Rect.ScreenRect} under {top}, {shift} m aside";
                Assert.False(box.Rect.ScreenRect.Overlaps(panel.ScreenRect), place);
                Assert.True(UiHitTest.Reaches(box), place);
            }
        }
    }

    [Fact]
    public void InASmallWindowOnlyTheBoxesThatPanelsReachAreMoved()
    {
        Game.Resize(1024, 768);
        Game.Run(0.5f);
        var boxes = NumberBoxes();
        var beside = boxes.Select(box => box.Rect.ScreenRect).ToList();

        // The light panel opens on the right and the poses on the left.
        Game.Click("LightingAndSkyColorPanelOpenerButton");
        Game.Run(0.5f);
        Game.Click(FieldNames.ShowAnimatorPanelButton);
        Game.Run(0.5f);
        Rect[] panels =
        [
            Game.FindButton("CloseLightsButton").Transform.Parent!.Parent!.Owner.Require<UiRect>().ScreenRect,
            ScenesManager.Instance.InGameManagerMB.Screen.ToolPanels.Rect.ScreenRect,
        ];

        foreach (var (box, before) in boxes.Zip(beside))
        {
            var now = box.Rect.ScreenRect;
            Assert.DoesNotContain(panels, now.Overlaps);
            Assert.DoesNotContain(boxes, other => other != box && other.Rect.ScreenRect.Overlaps(now));
            if (!panels.Any(before.Overlaps))
                Assert.Equal(before, now);
        }
    }

    [Fact]
    public void TheColourPanelKeepsTheNumberBoxesAwayWhenTheWindowChanges()
    {
        var boxes = NumberBoxes();
        Game.Click(FieldNames.ColorParameterButtonR);
        Game.Run(0.5f);
        Assert.DoesNotContain(boxes, box => box.IsLive);

        Game.Resize(1024, 768);
        Game.Run(0.5f);
        Assert.DoesNotContain(boxes, box => box.IsLive);

        Game.Click(FieldNames.ColorParameterButtonR);
        Game.Run(0.5f);
        Assert.All(boxes, box => Assert.True(box.IsLive, box.Owner.Name));
    }

    [Fact]
    public void ANumberIsNotRewrittenWhileItIsTyped()
    {
        var box = InputFieldsMB.Instance.GetInputField(1);
        Game.Click(box);
        box.SelectAll();

        foreach (var character in "1.05")
            Game.Type($"{character}");
        Assert.Equal("1.05", box.Text);
        Game.Press(Key.Enter);
        Game.Run(0.5f);

        Assert.Equal("1.05", box.Text);
    }

    [Fact]
    public void AHopThatIsCutShortPutsTheShapeDownAndLetsPressesThrough()
    {
        var place = Cube.GO1Position();
        ElementDuplicatedAnimationMB.Instance.InitElementDuplicatedAnimation();
        Game.Step(5);
        Assert.True(Cube.GO1Position().Y > place.Y);

        ElementDuplicatedAnimationMB.Instance.TerminateDuplicateAnimationDirectly();
        Game.ChooseTool(ToolModeType.Paint);

        AssertNear(place, Cube.GO1Position());
        Assert.Equal(ToolModeType.Paint, Game.Tool);
    }

    [Theory]
    [InlineData(FieldNames.PositionViewButton, 1920, 1080)]
    [InlineData(FieldNames.ResizeViewButton, 1920, 1080)]
    [InlineData(FieldNames.ResizeViewButton, 1280, 720)]
    [InlineData(FieldNames.ResizeViewButton, 720, 1280)]
    public void NearTheWindowsEdgeANumberBoxStaysInTheWindowAndOffTheArrowHeads(string view, int width, int height)
    {
        Game.Resize(width, height);
        Game.Click(view);
        Game.Run(0.5f);
        var anchors =
            view == FieldNames.ResizeViewButton ? GameDriver.Gizmo.SizeAnchors : GameDriver.Gizmo.PositionAnchors;
        var window = new Rect(Vector2.Zero, Screen.Size);

        foreach (var shift in Enumerable.Range(-10, 21).Select(i => i / 4f))
        {
            Game.LookAt(Cube.GO2Position() - Vector3.Right * shift, yaw: 15, pitch: 20);
            Game.Run(0.3f);
            var tips = anchors.Select(anchor => Game.ScreenPointOf(anchor.Position)).Where(window.Contains).ToList();
            foreach (var (box, anchor) in NumberBoxes().Zip(anchors))
            {
                var (tip, back) = (Game.ScreenPointOf(anchor.Position), Game.ScreenPointOf(anchor.Parent!.Position));
                var rect = box.Rect.ScreenRect;
                var place = $"{box.Owner.Name} at {rect} beside {tip} with the camera {shift} m aside";
                Assert.True(window.Contains(rect.Min) && window.Contains(rect.Max), place);
                Assert.DoesNotContain(tips, rect.Contains);
                if (window.Contains(tip))
                    Assert.False(rect.Contains(tip + (back - tip) / 4), place);
            }
        }
    }

    // A shape high on the screen, as the lid of a model rebuilt piece by piece, takes the upward arrow under the
    // tools at the top: its box, pushed down from under them, stood on the arrow and hid what was left of it.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ABoxPushedFromUnderTheToolsLeavesTheArrowsInSight(int width, int height)
    {
        Game.Resize(width, height);
        Game.Run(0.5f);
        var anchors = GameDriver.Gizmo.PositionAnchors;
        var window = new Rect(Vector2.Zero, Screen.Size);

        // From just below the tools to the upward arrow's head under them.
        foreach (var lift in Enumerable.Range(4, 4).Select(i => i / 4f))
        {
            Game.LookAt(Cube.GO2Position() - Vector3.Up * lift, yaw: 15, pitch: 10, distance: 6);
            Game.Run(0.3f);
            var shafts = anchors
                .SelectMany(anchor =>
                {
                    var (tip, back) = (
                        Game.ScreenPointOf(anchor.Position),
                        Game.ScreenPointOf(anchor.Parent!.Position)
                    );
                    return ((float[])[0.4f, 0.55f, 0.7f]).Select(along => tip + (back - tip) * along);
                })
                .Where(window.Contains)
                .ToList();
            Assert.True(NumberBoxes()[1].IsLive, $"the upward arrow's box shows with the view {lift} m lower");
            foreach (var box in NumberBoxes().Where(box => box.IsLive))
                Assert.False(
                    shafts.Exists(box.Rect.ScreenRect.Contains),
                    $"{box.Owner.Name} at {box.Rect.ScreenRect} over an arrow with the view {lift} m lower"
                );
        }
    }

    // The introduction pulses the shapes panel's way to the models to almost twice its size: at its largest it leaves
    // the panel's title and its close button uncovered, stays on the card, and is not cut off by the shapes view.
    [Theory]
    [InlineData(1280, 720, LanguageType.en)]
    [InlineData(720, 1280, LanguageType.de)]
    public void TheModelsButtonPulsesClearOfTheShapesTitle(int width, int height, LanguageType language) =>
        InLanguage(
            language,
            () =>
            {
                Game.Resize(width, height);
                Game.Click(FieldNames.ShowPrefabsButtonR);
                Game.Run(0.5f);
                var panel = ScenesManager.Instance.InGameManagerMB.PrefabsPanel;
                var heading = LocalizationManager.Instance.GetLocalizedValue("ShapesTitle");
                var title = panel.GetAllInChildren<UiText>().Single(text => text.Text == heading).Rect;
                var close = SceneFields.Find(FieldNames.CloseShapesPanelButton)!.Require<UiRect>();
                var models = SceneFields.Find(FieldNames.ShowInventoryButton)!.Require<UiRect>();

                var atRest = models.ScreenRect;
                RectTransformHelpers.HighLightButton(models);
                var view = ScenesManager.Instance.InGameManagerMB.PrefabsPanelInner1.Require<UiRect>().ScreenRect;
                var largest = atRest;
                SceneObject? overView = null;
                for (var frame = 0; frame < 40; frame++)
                {
                    Game.Step();
                    if (models.ScreenRect.Width > largest.Width)
                    {
                        largest = models.ScreenRect;
                        var below = largest.Intersection(view);
                        overView = below.Height > 0 ? UiHitTest.Top(below.Center) : null;
                    }
                }

                // Where it reaches over the shapes view, the button lies in front of it.
                Assert.NotNull(overView);
                Assert.True(overView == models.Owner || overView.Transform.IsChildOf(models.Transform), overView.Name);

                Assert.True(largest.Width > atRest.Width * 1.5f, $"{largest}");
                Assert.False(largest.Overlaps(title.ScreenRect), $"{largest} over {title.ScreenRect}");
                Assert.False(largest.Overlaps(close.ScreenRect), $"{largest} over {close.ScreenRect}");
                var card = panel.Require<UiRect>().ScreenRect;
                var inside = largest.Intersection(card);
                Assert.Equal(largest.Width * largest.Height, inside.Width * inside.Height, 1f);
            }
        );

    // A notice or a lesson's caption often speaks of the panel that has just opened: it leaves the panel's heading in
    // sight, beside the panel where there is room, else below it, and comes back to the middle once the panel closes.
    // Below the panel it leaves the tools in sight, which in an upright window reach down beside it.
    [Theory]
    [InlineData(FieldNames.ColorParameterButtonR, 1280, 720)]
    [InlineData(FieldNames.ShowPrefabsButtonR, 1280, 720)]
    [InlineData(FieldNames.ShowPrefabsButtonR, 1920, 1080)]
    [InlineData(FieldNames.ColorParameterButtonR, 720, 1280)]
    [InlineData(FieldNames.ShowPrefabsButtonR, 720, 1280)]
    public void NoticesAndCaptionsLeaveAnOpenPanelsHeadingInSight(string opener, int width, int height)
    {
        Game.Resize(width, height);
        Game.Click(opener);
        Game.Run(0.5f);
        var panel =
            opener == FieldNames.ShowPrefabsButtonR
                ? ScenesManager.Instance.InGameManagerMB.PrefabsPanel.Require<UiRect>()
                : ScenesManager.Instance.InGameManagerMB.ColorPickerPanel.Transform.Children[0].Owner.Require<UiRect>();
        Assert.True(panel.Owner.IsActiveInHierarchy);
        var notice = SceneParts.Get<InfoManagerMB>().Popups[2].Card.Rect;
        var player = SceneParts.Get<AnimationPlayerMB>();
        var caption = player.AnimHelpTextGO!.Require<UiRect>();

        PopupManager.Instance.DisplayPopupMessage(
            "Try this:\nTap a colour, or a shape, to take it, and then click where it goes and press the plus.",
            10,
            2
        );
        player.DisplayHelpAnimationText("Tap the colour that you like.");
        Game.Run(0.2f);

        var window = new Rect(Vector2.Zero, Screen.Size);
        var tools = ScenesManager
            .Instance.InGameManagerMB.Screen.Right.Owner.GetAllInChildren<UiButton>()
            .Where(button => button.Owner.IsActiveInHierarchy)
            .ToList();
        Assert.NotEmpty(tools);
        foreach (var shown in (UiRect[])[notice, caption])
        {
            var place = $"{shown.Owner.Name} at {shown.ScreenRect} by {panel.ScreenRect}";
            Assert.False(shown.ScreenRect.Overlaps(panel.ScreenRect), place);
            Assert.True(window.Contains(shown.ScreenRect.Min) && window.Contains(shown.ScreenRect.Max), place);
            Assert.DoesNotContain(tools, tool => tool.Rect.ScreenRect.Overlaps(shown.ScreenRect));
        }

        Game.Click(opener == FieldNames.ShowPrefabsButtonR ? FieldNames.CloseShapesPanelButton : opener);
        Game.Run(0.2f);
        Assert.False(panel.Owner.IsActiveInHierarchy);
        foreach (var shown in (UiRect[])[notice, caption])
            Assert.Equal(Screen.Size.X / 2, shown.ScreenRect.Center.X, 1);
        player.HideHelpAnimationText();
    }

    // The saved notice shows a moment after the save, when the bag may have been opened already. It shows as well
    // while a model is in hand, whose way back to building stands on a second row at the top of an upright window,
    // and its actions on the row below.
    [Theory]
    [InlineData(true, 2, "Try this:\nOpen your bag and collect a model.", 1280, 720)]
    [InlineData(true, 2, "Try this:\nOpen your bag and collect a model.", 1024, 768)]
    [InlineData(true, 2, "Try this:\nOpen your bag and collect a model.", 720, 1280)]
    [InlineData(true, 0, "“Farm” is saved!", 1280, 720)]
    [InlineData(true, 0, "“Farm” is saved!", 1920, 1080)]
    [InlineData(true, 0, "“Farm” is saved!", 720, 1280)]
    [InlineData(false, 0, "“Farm” is saved!", 720, 1280)]
    [InlineData(false, 2, "Try this:\nOpen your bag and collect a model.", 720, 1280)]
    [InlineData(false, 0, "“Farm” is saved!", 1280, 720)]
    [InlineData(false, 0, "“Farm” is saved!", 1024, 768)]
    public void NoticesLeaveTheButtonsAndCountsUnderThemInSight(
        bool inBag,
        int slot,
        string text,
        int width,
        int height
    )
    {
        Game.Resize(width, height);
        var shown = inBag ? OpenTheBag() : TakeAModelInHand();
        var notice = SceneParts.Get<InfoManagerMB>().Popups[slot].Card.Rect;

        PopupManager.Instance.DisplayPopupMessage(text, 10, slot);
        Game.Run(0.2f);

        var window = new Rect(Vector2.Zero, Screen.Size);
        foreach (var part in shown)
            Assert.False(
                notice.ScreenRect.Overlaps(part.ScreenRect),
                $"{notice.ScreenRect} by {part.Owner.Name} at {part.ScreenRect}"
            );
        Assert.True(
            window.Contains(notice.ScreenRect.Min) && window.Contains(notice.ScreenRect.Max),
            $"{notice.ScreenRect}"
        );
        if (!inBag)
            return;
        // It stands low, rising no higher than what is below it asks.
        Assert.True(notice.ScreenRect.Max.Y < Screen.Size.Y / 2, $"{notice.ScreenRect}");

        // Back in the game, it stands at the top again.
        Game.Click(FieldNames.CloseInventoriesButton);
        Game.Run(0.2f);
        Assert.True(notice.ScreenRect.Max.Y > Screen.Size.Y / 2, $"{notice.ScreenRect}");
    }

    private List<UiRect> OpenTheBag()
    {
        Game.Click(FieldNames.ShowPrefabsButtonR);
        Game.Run(0.5f);
        Game.Click(FieldNames.ShowInventoryButton);
        Game.Run(0.5f);
        Assert.True(InventoryManager.Instance.IsInventoryDisplayed());
        var widgets = SceneParts.Get<InventoryMB>().Widgets;
        var headings = ((UiText[])[widgets.YourCreationsHeaderLabelText, widgets.CollectedModelsHeaderLabelText])
            .Where(heading => heading.Owner.IsActiveInHierarchy)
            .Select(heading => heading.Rect);
        var buttons = ScenesManager
            .Instance.InGameManagerMB.InventoryPanel.GetAllInChildren<UiButton>()
            .Select(button => button.Rect);
        var shown = headings.Concat(buttons).ToList();
        Assert.Contains(widgets.StartNewCreationButton.Rect, shown);
        return shown;
    }

    // The buttons and boxes at the top, with the model's actions open below its name.
    private List<UiRect> TakeAModelInHand()
    {
        ViewManager.Instance.TakeCharacterControl();
        Game.Run(1);
        Game.Click("CharacterActionsButton");
        Game.Run(0.5f);
        var top = ScenesManager.Instance.InGameManagerMB.Screen.TopCenter.Owner;
        var shown = top.GetAllInChildren<UiButton>()
            .Select(button => button.Rect)
            .Concat(top.GetAllInChildren<UiInputField>().Select(field => field.Rect))
            .Where(part => part.Owner.IsActiveInHierarchy)
            .ToList();
        Assert.Contains(Scene.Find(FieldNames.EditButton)!.Require<UiRect>(), shown);
        Assert.Contains(Scene.Find("AutoNavigationButton")!.Require<UiRect>(), shown);
        return shown;
    }

    /// <summary>
    /// A notice that the rows at the top push down goes just below a button that it would stand on. For this foot and
    /// height the sums left it a hair over the button, which pushed it below again and again: the game stood still.
    /// </summary>
    [Fact]
    public void ANoticePushedBelowAButtonAtTheTopStopsThere()
    {
        var button = new Rect(new Vector2(300, 600.07f), new Vector2(100, 40));
        float bottom = 0;
        // Apart, so that a notice that never stops fails the test rather than stopping the run.
        var pushing = new Thread(() => bottom = GameScreen.Clear([button], 200, 600, 620, 40.03f, rising: false))
        {
            IsBackground = true,
        };

        pushing.Start();

        Assert.True(pushing.Join(TimeSpan.FromSeconds(5)), "the notice is still being pushed");
        Assert.Equal(600.07f - Theme.Gap - 40.03f, bottom);
    }

    /// <summary>In Persian the creation's name starts at the right of its box, where the pencil stood on its last letters.</summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.fa)]
    public void TheCreationsNameLeavesItsPencilInSightReadFromEitherSide(LanguageType language)
    {
        LanguageManager.Instance.SetLanguage(language);
        var name = Scene.Find(FieldNames.CreationNameInputField)!.Require<UiInputField>();
        name.Text = "Box Loop";
        Game.Step(2);

        var pencil = name
            .Owner.Transform.Children.Select(child => child.Owner.Get<UiImage>())
            .Single(image => image is { Icon: Icon.Pencil })!;
        Assert.True(pencil.IsLive);
        Assert.False(
            pencil.Rect.ScreenRect.Overlaps(name.Label.Rect.ScreenRect),
            $"{pencil.Rect.ScreenRect} on {name.Label.Rect.ScreenRect}"
        );
    }

    /// <summary>
    /// The creation's name turns white or dark to suit the background, but a model can stand behind it in the corner: a
    /// dark car, seen close in the dominos game, left dark words on a card that let the car through, which no child
    /// could read. Whatever stands behind, the words keep the contrast of every text of the game.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFF)]
    [InlineData(0xBFE3FF)]
    [InlineData(0x1A1A40)]
    [InlineData(0x000000)]
    public void TheCreationsNameReadsOverWhateverStandsBehindIt(int background)
    {
        ColorPickersManager.Instance.BackgroundPickerColorHandler.SetCreationNameColor(Color.FromHex(background));
        Game.Step(2);
        var name = Scene.Find(FieldNames.CreationNameInputField)!.Require<UiInputField>();
        var (words, card) = (name.Label.Color, name.Owner.Require<UiImage>().Color);

        Assert.True(card.A < 1, "the card hides the scene");
        foreach (var behind in new[] { Color.Black, Color.White, Color.FromHex(0x808080) })
            Assert.True(NameCard.Reads(words, card, behind), $"{words} on {card} over {behind}");
    }

    // A shape low on the left of the view brings its boxes down to the creation's name in the corner.
    [Fact]
    public void NumberBoxesStayOffTheCreationsName()
    {
        Game.Click(FieldNames.ResizeViewButton);
        Game.Run(0.5f);
        var name = ScenesManager.Instance.InGameManagerMB.Screen.Caption.Rect;

        foreach (var yaw in Enumerable.Range(0, 24).Select(i => i * 15f))
        foreach (var pitch in (ReadOnlySpan<float>)[40, 55, 70])
        {
            var camera = Quaternion.FromEuler(pitch, yaw, 0);
            Game.LookAt(Cube.GO2Position() + camera * new Vector3(2, 1, 0), yaw, pitch);
            Game.Run(0.1f);
            foreach (var box in NumberBoxes().Where(box => box.IsLive))
                Assert.False(
                    box.Rect.ScreenRect.Overlaps(name.ScreenRect),
                    $"{box.Owner.Name} with the camera turned {yaw}° and {pitch}° above"
                );
        }
    }

    // A shape low in the view brings its boxes down to the line that says what was clicked, one high up to the bars of
    // tools at the top.
    [Theory]
    [InlineData(FieldNames.PositionViewButton, 1280, 720)]
    [InlineData(FieldNames.ResizeViewButton, 1920, 1080)]
    [InlineData(FieldNames.ResizeViewButton, 1024, 768)]
    [InlineData(FieldNames.PositionViewButton, 720, 1280)]
    public void NumberBoxesStayOffTheInfoLineAndTheTopBars(string view, int width, int height)
    {
        Game.Resize(width, height);
        Game.Click(view);
        Game.Run(0.5f);
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        var line = SceneParts.Get<InfoManagerMB>().Box.Rect;

        foreach (var drop in Enumerable.Range(-12, 25).Select(i => i * 0.25f))
        foreach (var yaw in (ReadOnlySpan<float>)[0, 30, 60])
        {
            Game.LookAt(Cube.GO2Position() + new Vector3(0, drop, 0), yaw, pitch: 20);
            SceneParts.Get<InfoManagerMB>().Write("1 shape selected. Position ( 0.00m, 0.60m, -1.06m)");
            Game.Run(0.1f);
            Assert.True(line.Owner.IsActiveInHierarchy);
            UiRect[] bars = [line, .. TopBars(screen.TopCenter.Transform)];
            Assert.True(bars.Length > 2, "the selection's bar and the tool's switches are shown");
            foreach (var box in NumberBoxes().Where(box => box.IsLive))
            foreach (var bar in bars)
                Assert.False(
                    box.Rect.ScreenRect.Overlaps(bar.ScreenRect),
                    $"{box.Owner.Name} at {box.Rect.ScreenRect} over {bar.Owner.Name} at {bar.ScreenRect}, view {drop} m up"
                );
        }
    }

    private static IEnumerable<UiRect> TopBars(Transform parent) =>
        parent
            .Children.Where(child => child.Owner.IsActiveInHierarchy)
            .SelectMany(child => child.Owner.Get<Tray>() is null ? TopBars(child) : [child.Owner.Require<UiRect>()]);

    // A diagonal of a box is often such a number; typed, it is shown the same way once the typing ends.
    [Theory]
    [InlineData("10.3923", 10.3923f, 0.0005f)]
    [InlineData("-123.4567", -123.4567f, 0.05f)]
    [InlineData("1.5", 1.5f, 0)]
    public void ANumberBoxShowsAsManyDecimalsAsFitIt(string value, float shown, float precision)
    {
        Game.Resize(1280, 720);
        Game.Click(FieldNames.PositionViewButton);
        Game.Run(0.5f);
        var box = NumberBoxes()[0];
        var room = box.Label.Rect.Parent!.Size.X;

        InputFieldsMB.Instance.SetValue(box, value);
        Game.Step();

        Assert.True(box.Label.PreferredWidth <= room, $"\"{box.Text}\" is {box.Label.PreferredWidth} wide in {room}");
        Assert.Equal(shown, float.Parse(box.Text, CultureInfo.InvariantCulture), precision);
        InputFieldsMB.Instance.SetValueIfDifferent(box, value);
        Assert.Equal(shown, float.Parse(box.Text, CultureInfo.InvariantCulture), precision);
    }

    // As a new shape is first seen, the arrow towards the viewer is short and its head wide.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    public void ANumberBoxBesideAnArrowThatPointsAtTheViewerLeavesItsHeadInSight(int width, int height)
    {
        Game.Resize(width, height);
        Game.Click(FieldNames.PositionViewButton);
        Game.Run(0.5f);

        foreach (var (box, anchor) in NumberBoxes().Zip(GameDriver.Gizmo.PositionAnchors))
        {
            var head = anchor.Parent!.Children.Single(part => part.Owner.Name == "Head");
            var rim = Enumerable
                .Range(0, 16)
                .Select(step => step * MathF.Tau / 16)
                .Select(angle => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * HandleBuilder.HeadOutlineRadius)
                .Select(point => Game.ScreenPointOf(head.TransformPoint(point)));
            Assert.DoesNotContain(rim, box.Rect.ScreenRect.Contains);
        }
    }

    private static UiInputField[] NumberBoxes() =>
        [.. Enumerable.Range(1, 3).Select(InputFieldsMB.Instance.GetInputField)];

    [Fact]
    public void EscapeClosesTheNewsInsteadOfOpeningTheMenuBehindThem()
    {
        Game.UseMenu("MenuOptions", "WhatsNewTitle");
        var news = ScenesManager.Instance.InGameManagerMB.WhatsNewPanelGO;
        Assert.True(news.IsActiveInHierarchy);

        Game.Escape();

        Assert.False(news.IsActiveInHierarchy);
        Assert.False(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
    }

    [Fact]
    public void QuittingWithChangesAsksToSave()
    {
        Game.CreateAt(new(700, 400));

        Game.UseMenu("MenuQuit");
        if (Questions.CurrentQuestionTag == QuestionTag.AskToQuitTheGame)
            Game.Answer(AnswerSide.LeftAnswer);

        Assert.Equal(QuestionTag.SaveBeforeQuit, Questions.CurrentQuestionTag);
        Game.Click(Questions.QuestionUIManager.Dialog.CloseButton);
        Assert.True(ScenesManager.Instance.IsInGame());
    }

    [Fact]
    public void AfterGoodbyeAShortcutNoLongerLeadsBackIntoTheGame()
    {
        Game.UseMenu("MenuQuit");
        while (ScenesManager.Instance.IsInMessageBox())
            Game.Answer(
                Questions.CurrentQuestionTag == QuestionTag.AskToQuitTheGame
                    ? AnswerSide.LeftAnswer
                    : AnswerSide.RightAnswer
            );
        Assert.Equal(SceneType.LastMessagePanel, ScenesManager.Instance.CurrentSceneType);

        Game.Press(Key.Control, Key.K);
        Game.WaitUntil(() => Runtime.HasQuit);

        Assert.Equal(SceneType.LastMessagePanel, ScenesManager.Instance.CurrentSceneType);
    }

    [Fact]
    public void ASaveAskedDuringTheQuitsSaveKeepsTheGoodbyeUp()
    {
        Game.CreateAt(new(700, 400));
        Game.SaveAs("house");
        Game.CreateAt(new(500, 400));

        Game.UseMenu("MenuQuit");
        if (Questions.CurrentQuestionTag == QuestionTag.AskToQuitTheGame)
            Game.Answer(AnswerSide.LeftAnswer);
        Assert.Equal(QuestionTag.SaveBeforeQuit, Questions.CurrentQuestionTag);
        Game.Answer(AnswerSide.LeftAnswer);
        Game.Press(Key.Control, Key.S);
        while (!Runtime.HasQuit)
        {
            Game.WaitUntil(() => Runtime.HasQuit || ScenesManager.Instance.IsInMessageBox());
            if (!Runtime.HasQuit)
                Game.Answer(AnswerSide.MiddleAnswer);
        }

        Assert.Equal(SceneType.LastMessagePanel, ScenesManager.Instance.CurrentSceneType);
        Assert.False(DataSaver.Instance.HasSomethingChanged);
    }

    /// <summary>
    /// A quit that waited for its save says so in the log as every quit that the player asks for does, also in the
    /// games that close without the goodbye panel, and the creation is saved before the game closes.
    /// </summary>
    [Theory]
    [InlineData(GameType.Corvane)]
    [InlineData(GameType.Racing)]
    public void AQuitThatWaitedForItsSaveSaysSo(GameType gameType)
    {
        Game.CreateAt(new(700, 400));
        GamesManager.Instance.SetGameType(gameType);
        // The racing game's editor has no menu button: the key opens the menu.
        if (gameType != GameType.Corvane)
            Game.Escape();
        var logged = new List<string>();
        void Note(LogMessage message) => logged.Add(message.Text);
        Log.MessageLogged += Note;
        try
        {
            Game.UseMenu("MenuQuit");
            if (Questions.CurrentQuestionTag == QuestionTag.AskToQuitTheGame)
                Game.Answer(AnswerSide.LeftAnswer);
            Assert.Equal(QuestionTag.SaveBeforeQuit, Questions.CurrentQuestionTag);
            Game.Answer(AnswerSide.LeftAnswer);
            Game.Type(Game.Inventory.FilenameInputField, "Last");
            Game.Click(Game.Inventory.SaveButton);
            Game.WaitUntil(() => Runtime.HasQuit);
        }
        finally
        {
            Log.MessageLogged -= Note;
        }

        Assert.Contains("Quit", logged);
        Assert.False(DataSaver.Instance.HasSomethingChanged);
    }

    [Fact]
    public void ALanguageIsTakenUpAtOnceAndKept()
    {
        Game.UseMenu("MenuOptions", "MenuLanguage");
        var confirm = Game.FindButton("ConfirmLanguage").Label!;
        var english = confirm.Text;

        Game.Click(ScenesManager.Instance.LanguageSelectionScene.LanguageButtons[LanguageType.fr]);
        Assert.NotEqual(english, confirm.Text);
        Game.Click("ConfirmLanguage");
        // Also what is put together in code, such as the question that names the topic.
        Game.Escape();
        Game.UseMenu("MenuCreation", "CornerModelButton");
        Assert.StartsWith("Veux-tu", ScenesManager.Instance.PictureModelSelectionScene.TitleText.Text);
        Game.Restart();

        Assert.Equal(LanguageType.fr, LanguageManager.Instance.CurrentLanguage);
    }
}
