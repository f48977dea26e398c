using Corvane.Tests.Blocks;

namespace Corvane.Tests.GameScreens;

public sealed class NewBlockMenuTests
{
    /// <summary>
    /// The block being made scrolls sideways in its menu once its words and boxes are wider than it. Each word or box
    /// added stood at the block's end, past the menu's edge, cut off or out of sight, with the cursor in it: the strip
    /// shows that end, the new box and the block's round end after it.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.de, 720, 1280)]
    [InlineData(LanguageType.ar, 720, 1280)]
    [InlineData(LanguageType.de, 1280, 720)]
    [InlineData(LanguageType.fa, 1024, 768)]
    public void EachWordOrBoxAddedToANewBlockIsInSight(LanguageType language, int width, int height)
    {
        using var editor = new BlocksEditor(language);
        var game = editor.Game;
        game.Resize(width, height);
        game.Step(2);
        game.Click(BlocksMenusLayout.MakeBlockButton);
        game.Step(2);
        var area = Scene.Find("EditorBlockArea")!.Get<UiRect>()!;
        var block = Scene.Find("EditorBlock")!.Get<UiRect>()!;

        foreach (
            var button in (ReadOnlySpan<string>)
                [
                    BlocksMenusLayout.AddInputButton,
                    BlocksMenusLayout.AddLabelButton,
                    BlocksMenusLayout.AddInputButton,
                    BlocksMenusLayout.AddLabelButton,
                ]
        )
        {
            game.Click(button);
            game.Step(2);
            var added = Scene.FindAll<Tsl_UI_CreateFunctionItem>().Last(item => item.IsLive);
            Assert.Same(added.inputField, UiFocus.Selected);
            var (item, view, whole) = (added.Rect.ScreenRect, area.ScreenRect, block.ScreenRect);
            var place = $"{added.Owner.Name} at {item} of the block at {whole} in {view} after {button}";
            Assert.True(view.Contains(item.Min) && view.Contains(item.Max), place);
            Assert.True(
                UiLanguage.IsRightToLeft ? whole.Min.X >= view.Min.X - 1 : whole.Max.X <= view.Max.X + 1,
                place
            );
        }
    }
}
