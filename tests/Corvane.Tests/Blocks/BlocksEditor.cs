using Corvane.Tests.Dominos;

namespace Corvane.Tests.Blocks;

/// <summary>The dominos game with its block editor open, and the steps a player takes in it.</summary>
public sealed class BlocksEditor : IDisposable
{
    private readonly DominosTable table = new();

    /// <summary>A language is chosen before the editor opens, as the menu of languages lies under the editor.</summary>
    public BlocksEditor(LanguageType? language = null)
    {
        if (language is { } chosen)
        {
            LanguageManager.Instance.SetLanguage(chosen);
            Game.Step(3);
        }
        Game.Click(FieldNames.ShowProgUIButton);
        Game.Step(3);
    }

    public GameDriver Game => table.Game;

    public DominosTable Table => table;

    /// <summary>Presses the editor's play button once the stacks are settled.</summary>
    public void Play()
    {
        Programs.Settle(Game);
        Game.Click(Scene.Find(BlocksEditorLayout.PlayButton)!.Get<UiButton>()!);
        Game.Step();
    }

    public static Tsl_ExecutionManager Manager => Tsl_ExecutionManager.Existing!;

    public static Tsl_ProgrammingEnv Env => Scene.Find<Tsl_ProgrammingEnv>()!;

    public static Tsl_DragDropManager DragDrop => Tsl_DragDropManager.Instance!;

    /// <summary>The palette's picture of a template.</summary>
    public static UiRect PaletteEntry(string templateName) =>
        Scene
            .FindAll<Tsl_UI_SelectionBlock>(includeInactive: true)
            .First(entry => entry.prefabBlock?.Name == templateName)
            .Rect();

    /// <summary>The top-level blocks of the area.</summary>
    public static List<Tsl_Block> Loose =>
        [.. Env.Transform.Children.Select(child => child.Owner.Get<Tsl_Block>()).OfType<Tsl_Block>()];

    /// <summary>Drags with the mouse from one screen point to another, in small steps, and lets go.</summary>
    public void DragMouse(Vector2 from, Vector2 to, int steps = 12)
    {
        Game.MoveTo(from);
        Game.Step();
        Game.MouseDown();
        Game.Step();
        for (int i = 1; i <= steps; i++)
        {
            Game.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            Game.Step();
        }
        Game.MouseUp();
        Game.Step(2);
    }

    /// <summary>Drags a palette entry so that its top left lands on a screen point; returns the new block.</summary>
    public Tsl_Block DragFromPalette(string templateName, Vector2 topLeft, bool showCategory = true)
    {
        if (showCategory)
            ShowCategoryOf(templateName);
        var entry = PaletteEntry(templateName);
        var grip = entry.ScreenPosition + new Vector2(12, -12);
        var before = Scene.FindAll<Tsl_Block>().ToHashSet();
        DragMouse(grip, topLeft + new Vector2(12, -12));
        return Scene.FindAll<Tsl_Block>().Single(block => !before.Contains(block) && block.Owner.Name == templateName);
    }

    /// <summary>
    /// Drags a block by its top left corner so that the corner lands on a screen point. It is held below the strip at
    /// its top, which a block under another leaves to the foot of the one above.
    /// </summary>
    public void DragBlock(Tsl_Block block, Vector2 topLeft)
    {
        var grip = new Vector2(8, -(Tsl_BlockSectionBody.Overlap + 8));
        DragMouse(block.Owner.Get<UiRect>()!.ScreenPosition + grip, topLeft + grip);
    }

    public void ShowCategoryOf(string templateName)
    {
        var template = Tsl_BlockTemplates.Find(templateName)!;
        Game.Click(
            Scene
                .FindAll<Tsl_UI_SelectionButton>()
                .First(button => button.Owner.Name == template.Category)
                .Owner.Get<UiButton>()!
        );
        Game.Step(2);
    }

    public static Vector2 AreaPoint(float x, float y)
    {
        var viewport = Scene.Find<Tsl_SpotProgEnvViewport>()!.Owner.Get<UiRect>()!;
        var box = viewport.ScreenRect;
        return new(box.X + x, box.Y + box.Height - y);
    }

    public void Dispose() => table.Dispose();
}

internal static class BlockRects
{
    public static UiRect Rect(this Component component) => component.Owner.Get<UiRect>()!;
}

/// <summary>Programs put together in the area as drops would leave them, for the tests of how they run.</summary>
internal static class Programs
{
    /// <summary>A block of the catalogue lying loose in the area; a trigger's stack is registered as a drop does.</summary>
    public static Tsl_Block Loose(string templateName, float x = 40, float y = -40)
    {
        var env = BlocksEditor.Env;
        var made = Tsl_BlockTemplates.Find(templateName)!.Instantiate(env.Transform);
        Tsl_UIUtils.PlaceTopLeft(made.Get<UiRect>()!, x, y);
        var block = made.Get<Tsl_Block>()!;
        if (made.Get<Tsl_BlocksStack>() is { } stack)
            BlocksEditor.Manager.AddToBlocksStackArray(stack, env.TargetObject);
        return block;
    }

    /// <summary>A block of the catalogue put last into body <paramref name="section"/> of another.</summary>
    public static Tsl_Block Into(Tsl_Block parent, string templateName, int section = 0)
    {
        var block = Loose(templateName);
        int last = parent.Layout!.SectionsArray[section].Body!.RectTransform.Transform.Children.Count;
        block.Owner.Get<Tsl_DragBlock>()!.DropTo(parent, section, last);
        return block;
    }

    /// <summary>A value block of the catalogue dropped on input <paramref name="input"/> of another.</summary>
    public static Tsl_Block InInput(Tsl_Block parent, string templateName, int input = 0)
    {
        var block = Loose(templateName);
        block.Owner.Get<Tsl_DragOperation>()!.DropTo(parent, 0, input);
        return block;
    }

    /// <summary>Types into input <paramref name="input"/> of a block's first section.</summary>
    public static void Type(Tsl_Block block, string text, int input = 0)
    {
        var header = block.Layout!.SectionsArray[0].Header!;
        header.UpdateInputsArray();
        var field = ((Component)header.InputsArray[input]).Owner.Get<UiInputField>()!;
        field.Text = text;
        header.InputsArray[input].UpdateValues();
    }

    /// <summary>What every release ends with: stacks rebuilt, parents found again.</summary>
    public static void Settle(GameDriver game)
    {
        Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnPrimaryKeyUpEnd);
        game.Step(2);
    }

    public static Tsl_BlocksStack StackOf(Tsl_Block trigger) => trigger.Owner.Get<Tsl_BlocksStack>()!;

    /// <summary>Chooses the option of that text in the drop-down of input <paramref name="input"/>.</summary>
    public static void Choose(Tsl_Block block, string option, int input = 0)
    {
        var header = block.Layout!.SectionsArray[0].Header!;
        header.UpdateInputsArray();
        var dropdown = ((Component)header.InputsArray[input]).Owner.Get<UiDropdown>()!;
        int index = dropdown.Options.ToList().FindIndex(each => each.Text == option);
        Assert.True(index >= 0, $"{option} is not a choice of {block.Owner.Name}");
        dropdown.Value = index;
        header.InputsArray[input].UpdateValues();
    }

    /// <summary>A block of the catalogue with its first frame run, so that its drop-downs are filled.</summary>
    public static T Started<T>(GameDriver game, string templateName, float x = 40, float y = -40)
        where T : Tsl_InstructionBase
    {
        var block = Loose(templateName, x, y);
        game.Step();
        return block.Owner.Get<T>()!;
    }
}
