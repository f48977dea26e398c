namespace Corvane.Tests.Colors;

public sealed class PickerTests : ColorTest
{
    [Fact]
    public void OnAFreshInstallSuccessiveCubesDiffer()
    {
        Game.CreateAt(new(500, 300));
        Game.CreateAt(new(800, 300));

        Assert.Equal(3, Game.Elements.DistinctBy(each => each.Color).Count());
    }

    [Fact]
    public void ATypedColourPaintsTheSelectionAndOneUndoRestoresIt()
    {
        var before = Cube.Color;
        OpenPicker();
        ChooseVariation(ColorVariatorType.FixedColor);

        TypeColor("ff8000");
        Assert.Equal("FF8000", Cube.Color.ToHex());

        Game.Undo();
        Assert.Equal(before.ToHex(), Cube.Color.ToHex());
    }

    /// <summary>
    /// A code is read as the digits it holds, padded on the left when it is finished; a field that was only emptied
    /// holds no colour, so the selection keeps its own and the field shows it again.
    /// </summary>
    [Theory]
    [InlineData("ab", "#0000AB", "0000AB")]
    [InlineData("zz", "#000000", "000000")]
    [InlineData("#ff8000cc", "#FF8000", "FF8000")]
    [InlineData("", "#3366CC", "3366CC")]
    public void AHexCodeIsTakenForWhatItHolds(string typed, string shown, string painted)
    {
        OpenPicker();
        ChooseVariation(ColorVariatorType.FixedColor);
        TypeColor("3366cc");

        TypeColor(typed);

        Assert.Equal((shown, painted), (Picker.HexInput.Text, Cube.Color.ToHex()));
    }

    /// <summary>
    /// The first of the last colours follows the picker until its colour is used; a colour taken back from further
    /// down is kept once when the list moves on.
    /// </summary>
    [Fact]
    public void AColourTakenBackFromTheLastColoursShowsOnce()
    {
        OpenPicker();
        ChooseVariation(ColorVariatorType.FixedColor);
        var panel = ColorPickersManager.Instance.ColorPanelMB2;
        var (red, yellow) = (Color.FromHex(0xFF0000), Color.FromHex(0xFFFF00));
        panel.SetColor(red, skipBottomPallet: false);
        panel.SetColor(yellow, skipBottomPallet: false);
        TypeColor("3366cc");
        TypeColor("33cc66");
        var slots = panel.LastColors;
        Assert.Equal(["33CC66", "FFFF00", "FF0000"], slots.Take(3).Select(slot => slot.Color.ToHex()));

        Game.Click(slots[2]);
        Assert.Equal("FF0000", Cube.Color.ToHex());
        TypeColor("8040c0");

        var shown = slots.Where(slot => slot.Color.A > 0).Select(slot => slot.Color.ToHex()).ToList();
        Assert.Equal(["8040C0", "FF0000", "FFFF00"], shown.Take(3));
        Assert.Equal(shown.Distinct(), shown);
    }

    /// <summary>
    /// A place of the last colours not used yet shows nothing and takes no press: with its ring it stood as a white
    /// circle, like a white kept there. It shows as soon as a colour moves into it.
    /// </summary>
    [Fact]
    public void APlaceOfTheLastColoursShowsOnlyOnceAColourIsKeptThere()
    {
        OpenPicker();
        ChooseVariation(ColorVariatorType.FixedColor);
        var panel = ColorPickersManager.Instance.ColorPanelMB2;
        var slots = panel.LastColors;
        panel.SetColor(Color.FromHex(0xFF8000), skipBottomPallet: false);
        string[] Shown() =>
            [
                .. slots.Select(slot =>
                    slot.Color.A > 0 && slot.BorderColor.A > 0 && UiHitTest.Reaches(slot.Owner.Require<UiButton>())
                        ? slot.Color.ToHex()
                    : slot.BorderColor.A == 0 && !slot.Owner.Require<UiButton>().IsInteractable ? ""
                    : "?"
                ),
            ];
        var fresh = Shown();
        Assert.DoesNotContain("?", fresh);
        Assert.Contains("", fresh);

        TypeColor("3366cc");
        var after = Shown();
        Assert.Equal(["3366CC", "FF8000"], after.Take(2));
        Assert.DoesNotContain("?", after);
    }

    /// <summary>Help lessons point at the hue bar where the marker stands; a grey keeps the hue it was given.</summary>
    [Theory]
    [InlineData("3366CC")]
    [InlineData("808080")]
    public void TheHueMarkerIsFoundWhereItStands(string hex)
    {
        OpenPicker();
        ChooseVariation(ColorVariatorType.FixedColor);
        TypeColor("33cc66");
        TypeColor(hex);
        var marker = Picker.Pickers.Single(picker => picker.Type == PickerType.H).Marker;

        var found = ColorPickersManager.Instance.GetHueMarkerPosition(Color.FromHex(Convert.ToInt32(hex, 16)));

        Assert.InRange(Vector2.Distance(found, marker.ScreenCenter), 0, 1);
    }

    /// <summary>
    /// A touch on the picture of all colours takes the colour under it, white along its foot; a second touch on the
    /// same place takes that colour again after another one was chosen in between.
    /// </summary>
    [Fact]
    public void ATouchOnTheColourSpaceTakesItsColourEachTime()
    {
        OpenPicker();
        ChooseVariation(ColorVariatorType.FixedColor);
        var space = Scene.FindAll<UiImage>().Single(each => each.Owner.Name == "ColorSpace");
        Game.Reach(space);
        var place = space.Rect.NormalizedToScreen(new(0.3f, 0.5f));

        Game.Click(place);
        var taken = Cube.Color.ToHex();
        Assert.NotEqual("FFFFFF", taken);
        TypeColor("3366cc");
        Game.Click(place);
        Assert.Equal(taken, Cube.Color.ToHex());

        Game.Click(space.Rect.NormalizedToScreen(new(0.5f, 0.005f)));
        Assert.Equal("FFFFFF", Cube.Color.ToHex());
    }

    [Fact]
    public void ADragOnTheHueBarIsOneStepOfHistory()
    {
        var before = Cube.Color;
        OpenPicker();

        Game.Drag(
            Picker.HueBar.NormalizedToScreen(new(0.1f, 0.5f)),
            Picker.HueBar.NormalizedToScreen(new(1 / 3f, 0.5f))
        );
        Assert.Equal(2, ColorHelpers.GetHue(Cube.Color), 0.05f);

        Game.Undo();
        Assert.Equal(before.ToHex(), Cube.Color.ToHex());
    }

    [Fact]
    public void AHueDragRecordedForHelpReplaysToTheColourPicked()
    {
        HelpButtonHighlighter.Instance.SetSelectedField(ButtonId.MouseModeButton);
        AnimationRecorder.Instance.StartRecording();
        Game.Run(1);
        OpenPicker();

        Game.Drag(
            Picker.HueBar.NormalizedToScreen(new(0.1f, 0.5f)),
            Picker.HueBar.NormalizedToScreen(new(0.43f, 0.5f))
        );
        var picked = Picker.Color;
        var step = AnimationStepsRecorder
            .Instance.RecordedActions.OfType<ActionRecordedAction>()
            .Last(each => each.ActionType == ActionType.ColorUpdated);
        AnimationRecorder.Instance.StopRecording();
        Game.TakeErrors();

        var replayed = step.GetColorFromAmountX();
        Assert.All(
            (float[])[replayed.R - picked.R, replayed.G - picked.G, replayed.B - picked.B],
            difference => Assert.InRange(MathF.Abs(difference), 0, 1e-6f)
        );
    }

    [Fact]
    public void SixHuesStepByASixthOfTheCircleAndSurviveARestart()
    {
        OpenPicker();
        ChooseVariation(ColorVariatorType.HueVariation);
        Picker.SetColorVariatorNbColors(6);
        ClosePicker();

        AssertSixthsApart(
            Enumerable
                .Range(0, 4)
                .Select(_ =>
                {
                    Game.Click(Cube);
                    Game.Run(0.6f);
                    return Cube.Color;
                })
        );
        AssertSixthsApart(((float[])[400, 500, 800]).Select(x => Game.CreateAt(new(x, 300)).Color));

        Game.Restart();
        Assert.Equal((ColorVariatorType.HueVariation, 6), (Picker.ColorPicker.ColorVariationType, Picker.NbColors()));

        static void AssertSixthsApart(IEnumerable<Color> colors)
        {
            var hues = colors.Select(ColorHelpers.GetHue).ToList();
            Assert.All(
                hues.Zip(hues.Skip(1)),
                pair => Assert.Equal(1, Scalar.Repeat(pair.Second - pair.First, 6), 0.02f)
            );
        }
    }

    /// <summary>
    /// Black keeps the hue and the saturation that it was picked with, and a cycle of values goes on from them: from a
    /// black picked at full saturation the next cubes are shades of red, not greys. Sliding along the black edge changes
    /// no colour, and still moves the saturation that the cycle starts from.
    /// </summary>
    [Fact]
    public void AValueCycleFromBlackKeepsTheSaturationPickedWithIt()
    {
        OpenPicker();
        ChooseVariation(ColorVariatorType.ValueVariation);
        Picker.SetColorVariatorNbColors(4);
        TypeColor("#CC3333");
        var field = Picker.Pickers.First(picker => picker.Type == PickerType.Main).Image;
        Game.Reach(field);
        Game.MoveTo(field.Rect.NormalizedToScreen(new(0.01f, 0.01f)));
        Game.MouseDown();
        Game.MoveTo(field.Rect.NormalizedToScreen(new(0.01f, -0.5f)));
        Game.MoveTo(field.Rect.NormalizedToScreen(new(0.99f, -0.5f)));
        Game.MouseUp();
        Game.Run(0.2f);
        Assert.Equal("000000", Picker.Color.ToHex());
        ClosePicker();

        var made = Game.CreateAt(new(500, 300)).Color;
        var hsv = ColorHelpers.ToHSV(made);
        Assert.True(hsv.Y > 0.9f && hsv.Z is > 0.2f and < 0.3f, $"{made}");
    }

    /// <summary>
    /// The field of saturation and value shows one hue: a colour of the same hue leaves it as it was drawn, and one of
    /// another hue draws it again.
    /// </summary>
    [Fact]
    public void TheFieldIsDrawnAgainOnlyForAColourThatChangesIt()
    {
        OpenPicker();
        var field = Picker.Pickers.First(picker => picker.Type == PickerType.Main).Image;
        TypeColor("#CC3333");
        var drawn = field.Texture!.Version;

        TypeColor("#882222");
        Assert.Equal(drawn, field.Texture!.Version);

        TypeColor("#33CC33");
        Assert.NotEqual(drawn, field.Texture!.Version);
        Assert.True(
            field.Texture.GetPixel(31, 31).IsNear(new Color(0, 1, 0), 0.01f),
            $"{field.Texture.GetPixel(31, 31)}"
        );
    }

    [Fact]
    public void SelectByColourIsOfferedOnlyWithAMatchAndStaysWithinTheModel()
    {
        var top = Game.Build.Cube(new(1, 0.25f, 0));
        var (twin, blue) = (Game.Build.Cube(new(1, 1, 0), top), Game.Build.Cube(new(1, 2, 0), top));
        var stranger = Game.Build.Cube(new(-1, 0.25f, 0));
        Array.ForEach([top, twin, stranger], each => each.SetColor(Color.Red));
        blue.SetColor(Color.Blue);
        var button = FieldNames.SelectBasedOnSelectedColorButtonBG;

        Game.Select(blue);
        Assert.Throws<InvalidOperationException>(() => Game.FindButton(button));

        Game.Select(twin);
        Game.Click(button);
        Assert.Equal([top, twin], Game.Selection.OrderBy(each => each.Id));
    }

    [Fact]
    public void APatternCoversTheSelectionAndItsTilingTakesOnlyRealNumbers()
    {
        OpenPicker();
        Game.Click("TexturesButton");
        Game.Click("Bricks");
        var field = Scene.FindAll<UiInputField>().First(each => each.Owner.Name == "TilingValue");

        foreach (string text in (string[])["7", "NaN", "Infinity"])
        {
            Game.Type(field, text);
            Game.Press(Key.Enter);
        }

        var material = Cube.GameObject2.Get<MeshView>()!.Material;
        Assert.Equal(("Bricks", new Vector2(7, 1)), (material.Texture?.Name, material.Tiling));
    }

    /// <summary>
    /// In a window with room below it, the paint tool's picker grows to show its body; in a tall one the last colours
    /// stood cut at the card's foot, to be reached only by the wheel.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, LanguageType.en)]
    [InlineData(720, 1280, LanguageType.ar)]
    [InlineData(1024, 768, LanguageType.de)]
    public void ThePaintToolsPickerShowsItsLastColoursWhereTheWindowHasRoom(
        int width,
        int height,
        LanguageType language
    )
    {
        LanguageManager.Instance.SetLanguage(language);
        Game.Resize(width, height);
        Game.ChooseTool(ToolModeType.Paint);
        Game.Run(0.5f);
        Game.Click(FieldNames.ColorParameterButtonR);
        Game.Run(0.5f);
        Assert.Equal(ToolModeType.Paint, Game.Tool);

        var slots = ColorPickersManager.Instance.ColorPanelMB2.LastColors;
        var view = slots[0].Owner.GetInParent<UiScrollView>()!;
        Assert.True(view.IsLive);
        Assert.Equal(0, view.Offset);
        var shown = view.Rect.ScreenRect;
        foreach (var slot in slots)
            Assert.True(
                shown.Contains(slot.Rect.ScreenRect.Min) && shown.Contains(slot.Rect.ScreenRect.Max),
                $"{slot.Rect.ScreenRect} out of {shown}"
            );
        if (height > width)
            Assert.True(
                view.Content.Rect.Height <= view.Rect.Height + 0.5f,
                $"{view.Content.Rect.Height} of body in {view.Rect.Height}"
            );
    }
}
