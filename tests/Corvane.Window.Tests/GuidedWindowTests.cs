using System.Diagnostics;
using Corvane.Testing;

namespace Corvane.Window.Tests;

/// <summary>
/// The real window, played beside a headless game that goes each step first and tells where the button is and what it
/// looks like, so that a test knows when the window has caught up and does not depend on the layout.
/// </summary>
/// <param name="options">What the window is started with besides its data folder and size, such as the game to open.</param>
public abstract class GuidedWindowTests(params string[] options) : IDisposable
{
    protected readonly WindowDriver _window = new(RunningProgram.Game, options: options);
    protected readonly GameDriver _guide = new();

    public void Dispose()
    {
        _guide.Dispose();
        _window.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="language">Chosen on the language screen; the computer of the test speaks English.</param>
    protected void GoThroughTheFirstRun(LanguageType language = LanguageType.en)
    {
        if (language != LanguageType.en)
            ChooseLanguage(language);
        Click("ConfirmLanguage");
        TypeInto(ScenesManager.Instance.ProfileScene.AgeInputField, "9");
        Click("ProfileContinue");
        Click("ProfileAgree");
        Click(Answer.Middle);
        _guide.WaitUntilLoaded();
    }

    /// <summary>
    /// A first tap on a language marks it and a second one confirms it, so the window is tapped again only while it
    /// does not mark the choice: a tap that comes before the window takes taps is lost.
    /// </summary>
    private void ChooseLanguage(LanguageType language)
    {
        var choice = _guide.FindButton("Language_" + language);
        var center = WaitUntilTheWindowShows(choice, RunningProgram.Patience);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        _guide.Click(choice);
        _guide.Run(1);
        var (_, x, y, rgb) = LookAt(choice);
        for (var tap = 1; ; tap++)
        {
            _window.Click((int)center.X, Screen.Height - (int)center.Y);
            _window.MoveTo(0, Screen.Height - 1);
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(20))
            {
                if (_window.Capture().Shows(x, Screen.Height - 1 - y, rgb))
                    return;
                Thread.Sleep(100);
            }
            Assert.True(tap < 3, $"The window does not mark {language} as chosen.");
        }
    }

    /// <summary>A new model from the menu, as a newcomer begins one from the first world.</summary>
    protected void StartANewModel()
    {
        Click("MenuButton");
        Click("MenuNew");
        Click("MenuNewModel");
        // The first world, which the newcomer only walked in, asks nothing.
        _guide.WaitUntilLoaded();
        // A click in the view before the window has the new model would go to the world.
        WaitUntilTheWindowShowsTheTool();
    }

    /// <summary>The build tool's next shape, put on a shape.</summary>
    protected void AddAShapeOn(GeneratedElement shape)
    {
        if (!ToolModeTester.Instance.IsInCreateOrCharacterCreateMode())
            Click("CreateElementThenEditButtonR");
        ClickAt(_guide.ScreenPointOf(shape));
        Click("CreateElementButton");
        _guide.WaitUntil(() => !CreateLineExecutor.IsCreating);
        _guide.Run(1);
        // The next click in the view must find the shape in place in the window too.
        WaitUntilTheWindowShowsTheTool();
    }

    /// <summary>With the first colour of the palette, since new shapes come in surprise colours.</summary>
    protected Color PaintTheSideOf(GeneratedElement shape)
    {
        Click("PaintModeButtonR");
        // The colour button shows the next colour, a surprise that the window and the guide pick apart, and the brush
        // that the window marks tells instead that its card is the painting one: a click on the card before would
        // choose the colour of the shapes to come.
        WaitUntilTheWindowShowsTheTool();
        Tap(_guide.FindButton("ColorParameterButtonR"));
        var swatches = Scene.FindAll<UiButton>().FindAll(swatch => swatch.IsLive && swatch.Owner.Name == "Swatch");
        ClickOn(
            swatches
                .OrderByDescending(swatch => swatch.Rect.ScreenCenter.Y)
                .ThenBy(swatch => swatch.Rect.ScreenCenter.X)
                .First()
        );
        Click("CloseColorPickerPanelButton");
        var before = shape.Color;
        // Beside the shapes that stand on its middle.
        ClickAt(_guide.ScreenPointOf(shape.GO2Position() + shape.StandardWorldScale.X * 0.4f * Vector3.UnitX));
        _guide.WaitUntil(() => shape.Color != before);
        return shape.Color;
    }

    /// <summary>The window started again on its files, and the welcome back answered.</summary>
    protected void ComeBack()
    {
        _guide.Restart();
        _window.Relaunch();
        Click(Answer.Middle);
        _guide.WaitUntilLoaded();
        WaitUntilTheWindowShowsTheTool();
    }

    protected void ExpectNoErrors() =>
        Assert.DoesNotContain(_window.Program.Errors, line => line.StartsWith("error:", StringComparison.Ordinal));

    protected void TypeInto(UiInputField field, string text)
    {
        ClickOn(field);
        // Letters arrive only once a frame has given the field the focus, which its border shows.
        WaitUntilTheWindowShows(field, RunningProgram.Patience, at: Watched.Border);
        _window.Press("ctrl+a");
        _window.Type(text);
        _guide.Press(Key.Control, Key.A);
        _guide.Type(text);
        _guide.Run(0.2f);
    }

    protected void Click(string name) => ClickOn(_guide.FindButton(name));

    protected void Click(Answer answer)
    {
        _guide.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 30);
        _guide.Run(0.5f);
        Click($"{answer}Answer");
    }

    /// <param name="at">Where the window is watched for the widget before the click.</param>
    protected void ClickOn(UiComponent widget, Watched at = Watched.TopEdge)
    {
        WaitUntilTheWindowShows(widget, RunningProgram.Patience, at: at);
        Tap(widget);
    }

    /// <summary>
    /// Clicks a widget in both without watching it: for one that the window draws unlike the guide all over, once the
    /// window has shown by another sign that it is there.
    /// </summary>
    protected void Tap(UiComponent widget)
    {
        var center = _guide.Reach(widget);
        // As a hand does: a press the moment that a button shows may come before the window takes presses.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        _window.Click((int)center.X, Screen.Height - (int)center.Y);
        _guide.Click(widget);
        _guide.Run(1);
    }

    /// <summary>Waits for the window to draw the widget as the guide does, and answers where its middle is.</summary>
    /// <param name="isPressable">False for what a press goes through, such as a reading, whose middle is not reached.</param>
    protected Vector2 WaitUntilTheWindowShows(
        UiComponent widget,
        TimeSpan patience,
        bool isPressable = true,
        Watched at = Watched.TopEdge
    )
    {
        var (center, x, y, rgb) = LookAt(widget, isPressable, at);
        _window.WaitUntil(() => _window.Capture().Shows(x, Screen.Height - 1 - y, rgb), patience, $"{widget} shows");
        return center;
    }

    /// <summary>
    /// Waits for the window to mark the tool that the guide has chosen: a chosen tool's button is filled with its
    /// colour, which no loading screen, list or question shows there, so the window has then come back to the scene
    /// and is where the guide is.
    /// </summary>
    protected void WaitUntilTheWindowShowsTheTool()
    {
        string[] tools = ["CreateElementThenEditButtonR", "MouseModeButtonR", "PaintModeButtonR", "DeleteModeButtonR"];
        var chosen = Scene
            .FindAll<UiButton>()
            .Where(button => button.IsLive && button.IsSelected && tools.Contains(button.Owner.Name))
            .ToList();
        var tool = Assert.Single(chosen);
        WaitUntilTheWindowShows(tool, RunningProgram.Patience);
    }

    /// <summary>The widget's middle, and a point of it with the colour that the guide draws there.</summary>
    protected (Vector2 Center, int X, int Y, int Rgb) LookAt(
        UiComponent widget,
        bool isPressable = true,
        Watched at = Watched.TopEdge
    )
    {
        // Out of the way, since a button under the pointer is lighter.
        _window.MoveTo(0, Screen.Height - 1);
        _guide.MoveTo(default);
        _guide.Run(1);
        var box = widget.Rect.ScreenRect;
        var center = isPressable ? _guide.Reach(widget) : box.Center;
        var y = at switch
        {
            Watched.TopEdge => (int)box.Max.Y - 7,
            Watched.Border => (int)box.Max.Y - 2,
            _ => (int)box.Min.Y + 2,
        };
        var x = (int)center.X;
        return (center, x, y, Rgb(_guide.DrawInterface().GetPixel(x, y)));
    }

    /// <summary>A colour of the guide's drawing as a pixel of a picture of the window.</summary>
    protected static int Rgb(Color color) =>
        (int)(color.R * 255) << 16 | (int)(color.G * 255) << 8 | (int)(color.B * 255);

    /// <summary>A click in the 3D view, where the window cannot be watched for a sign that it is ready.</summary>
    protected void ClickAt(Vector2 point)
    {
        Thread.Sleep(TimeSpan.FromSeconds(2));
        _window.Click((int)point.X, Screen.Height - (int)point.Y);
        _guide.Click(point);
        _guide.Run(1);
    }

    /// <summary>The pixels of a widget's box in a picture of the window.</summary>
    protected static int[] Pixels(Screenshot picture, UiComponent widget)
    {
        var box = widget.Rect.ScreenRect;
        var (left, top, width, height) = (
            (int)box.Min.X,
            Screen.Height - (int)box.Max.Y,
            (int)box.Size.X,
            (int)box.Size.Y
        );
        return
        [
            .. Enumerable.Range(0, width * height).Select(index => picture[left + index % width, top + index / width]),
        ];
    }

    /// <summary>Where the window is watched for a widget, at a point that it draws as the guide does.</summary>
    protected enum Watched
    {
        /// <summary>Just inside the top edge, where there is neither icon nor text.</summary>
        TopEdge,

        /// <summary>On the border along the top, which a field draws in another colour while it has the focus.</summary>
        Border,

        /// <summary>
        /// On the lip along the foot of a button whose picture only the window draws, such as a file's: the lip is
        /// drawn alike, and the list behind it is not.
        /// </summary>
        Lip,
    }

    protected enum Answer
    {
        Left,
        Middle,
        Right,
    }
}
