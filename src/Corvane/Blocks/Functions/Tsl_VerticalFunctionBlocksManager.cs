namespace Corvane.Blocks.Functions;

/// <summary>The function maker of the editor whose blocks stack from top to bottom.</summary>
public sealed class Tsl_VerticalFunctionBlocksManager : Tsl_FunctionBlocksManager
{
    /// <summary>Puts a new definition in the visible environment, with a header made of the items, in order.</summary>
    public override void CreateFunctionBlock(List<DefineItem> items)
    {
        var env = Tsl_ExecutionManager.Instance?.ProgrammingEnvsList.FirstOrDefault(env => env.Visible);
        if (env is null || DefineFunctionBlockTemplate is null)
        {
            Log.Error("Unexpected function without a place to go");
            return;
        }
        var made = DefineFunctionBlockTemplate.Instantiate(env.Transform);
        made.Name = DefineFunctionBlockTemplate.Name;
        var definition = made.Get<Tsl_Ins_DefineFunction>()!;
        if (definition.Header is { } header)
        {
            var holder = header.RectTransform.Transform;
            List<string> names = [];
            foreach (var item in items)
            {
                if (item.type == DefineItem.LabelType)
                {
                    Tsl_FunctionItems.Label(holder, item.value);
                    continue;
                }
                int earlier = names.Count(name => name == item.value);
                names.Add(item.value);
                Tsl_FunctionItems.LocalVariable(holder, earlier > 0 ? $"{item.value} ({earlier})" : item.value);
            }
            header.UpdateItemsArray();
            header.UpdateInputsArray();
        }
        // Placed at its full width: its words and boxes make it wider than the bare block, and it must clear what
        // stands beside its place as well. A pass sizes the block from its parts before it lays them out: two passes.
        for (int pass = 0; pass < 2; pass++)
            definition.Block.Layout?.UpdateLayout();
        PlaceClear(env, made);
        Tsl_BlockUtils.UnloadPrefab();
        CreateSelectionFunction(items, definition);
    }

    /// <summary>
    /// A new definition goes to its usual place, or below each block that it would cover there, so that it never hides
    /// one made before it, such as another of the same name, nor one the player moved a little.
    /// </summary>
    private void PlaceClear(I_Tsl_ProgrammingEnv env, SceneObject made)
    {
        var rect = made.Get<UiRect>()!;
        Tsl_UIUtils.PlaceTopLeft(rect, positionToInstantiate.X, positionToInstantiate.Y);
        // Every block of each stack, not the stack's first block alone: a wide block under a hat reaches out past it.
        var taken = env
            .Transform.Children.Where(child => child.Owner != made && child.Owner.Get<I_Tsl_Block>() is not null)
            .SelectMany(child => child.Owner.GetAllInChildren<Tsl_Block>())
            .Select(block => block.Owner.GetOrAdd<UiRect>().ScreenRect)
            .ToList();
        // The gap is kept in the area's own units, whatever its zoom.
        var box = rect.ScreenRect;
        float gap = rect.Size.Y > 0 ? PlaceGap * box.Height / rect.Size.Y : PlaceGap;
        for (int step = 0; step < taken.Count; step++)
        {
            if (taken.FirstOrDefault(other => other.Overlaps(box)) is not { Height: > 0 } there)
                break;
            // Screen points go up from the bottom: below the block is under its lowest point.
            rect.ScreenPosition += new Vector2(0, there.Y - gap - box.Max.Y);
            box = rect.ScreenRect;
        }
    }

    private const float PlaceGap = 20;

    /// <summary>Adds the function's call block to the palette: its words, and an empty box for each parameter.</summary>
    public override void CreateSelectionFunction(List<DefineItem> items, Tsl_Ins_DefineFunction defineBlockIns)
    {
        if (functionBlocksPanel is null || templateSelectionBlock is null)
            return;
        bool wasActive = functionBlocksPanel.IsActive;
        functionBlocksPanel.SetActive(true);
        var entry = templateSelectionBlock.Instantiate(functionBlocksPanel.Transform);
        if (Tsl_FunctionItems.HeaderOf(entry.Transform) is { } holder)
        {
            foreach (var item in items)
            {
                if (item.type == DefineItem.LabelType)
                    Tsl_FunctionItems.Label(holder, item.value);
                else
                    Tsl_FunctionItems.EmptyField(holder);
            }
        }
        Tsl_FunctionItems.MakePicture(entry);
        if (entry.Get<Tsl_DragSelectionFunction>() is { } drag)
            drag.defineFunctionInstruction = defineBlockIns;
        functionBlocksPanel.Get<Tsl_UI_SelectionPanel>()?.UpdateLayout();
        functionBlocksPanel.SetActive(wasActive);
    }
}
