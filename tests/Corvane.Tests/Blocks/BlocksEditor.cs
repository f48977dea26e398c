using Corvane.Tests.Dominos;

namespace Corvane.Tests.Blocks;

/// <summary>The dominos game with its block editor open, and the steps a player takes in it.</summary>
public sealed class BlocksEditor : IDisposable
{
    private readonly DominosTable table = new();

    public BlocksEditor()
    {
        Game.Click(FieldNames.ShowProgUIButton);
        Game.Step(3);
    }

    public GameDriver Game => table.Game;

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

    /// <summary>Drags a block by its top left corner so that the corner lands on a screen point.</summary>
    public void DragBlock(Tsl_Block block, Vector2 topLeft) =>
        DragMouse(block.Owner.Get<UiRect>()!.ScreenPosition + new Vector2(8, -8), topLeft + new Vector2(8, -8));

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
