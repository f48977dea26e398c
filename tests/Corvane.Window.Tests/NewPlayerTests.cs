using Corvane.App.Screens;
using Corvane.Engine.Platform;
using Corvane.Engine.UI;
using Corvane.Testing;

namespace Corvane.Window.Tests;

/// <summary>
/// A newcomer's first visit, in the real window. A headless game goes each step first and tells where the button is and
/// what it looks like, so that the test knows when the window has caught up and does not depend on the layout.
/// </summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void FromTheFirstScreenToACreationThatIsThereNextTime()
    {
        using var window = new WindowDriver(RunningProgram.Game);
        using var guide = new GameDriver();
        guide.Launch();

        Click("ConfirmLanguage");
        ClickOn(ScenesManager.Instance.ProfileScene.AgeInputField);
        // Letters arrive only once a frame has given the field the focus.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        window.Type("9");
        guide.Type("9");
        Click("ProfileContinue");
        Click("ProfileAgree");
        guide.WaitUntil(ScenesManager.Instance.IsInMessageBox);
        Click("MiddleAnswer");
        guide.WaitUntilLoaded();
        window.Hold("Up", seconds: 1);

        Click("MenuButton");
        Click("MenuNew");
        Click("MenuNewModel");
        if (ScenesManager.Instance.IsInMessageBox())
            Click("RightAnswer");
        Click("CreateElementThenEditButtonR");
        Click("CreateElementButton");
        Thread.Sleep(TimeSpan.FromSeconds(4));
        Assert.Equal(0, window.Close());

        Assert.DoesNotContain(window.Program.Errors, line => line.StartsWith("error:", StringComparison.Ordinal));
        File.Copy(Path.Combine(window.DataFolder, "Creations/Data.vk3"), guide.DataPath("Creations/Window.vk3"));
        Assert.True(guide.OpenDirectly("Window"));
        Assert.Equal(2, guide.Elements.Count(element => !element.IsInvisiblePrefab));

        void Click(string name) => ClickOn(guide.FindButton(name));

        void ClickOn(UiComponent widget)
        {
            // Out of the way, since a button under the pointer is lighter.
            window.MoveTo(0, Screen.Height - 1);
            guide.MoveTo(default);
            guide.Run(1);
            var (center, box) = (guide.Reach(widget), widget.Rect.ScreenRect);
            // Just inside the top edge there is neither icon nor text.
            var (x, y) = ((int)center.X, (int)box.Max.Y - 7);
            var color = guide.DrawInterface().GetPixel(x, y);
            var rgb = (int)(color.R * 255) << 16 | (int)(color.G * 255) << 8 | (int)(color.B * 255);
            window.WaitUntil(() => window.Capture().Shows(x, Screen.Height - 1 - y, rgb), $"{widget} shows");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            window.Click(x, Screen.Height - (int)center.Y);
            guide.Click(widget);
            guide.Run(1);
        }
    }
}
