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
        var place = FreePlace(env, made);
        Tsl_UIUtils.PlaceTopLeft(made.Get<UiRect>()!, place.X, place.Y);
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
        Tsl_BlockUtils.UnloadPrefab();
        CreateSelectionFunction(items, definition);
    }

    /// <summary>
    /// Where a new definition goes: its usual place, or below each block already standing there, so that it never
    /// hides one made before it, such as another of the same name.
    /// </summary>
    private Vector2 FreePlace(I_Tsl_ProgrammingEnv env, SceneObject made)
    {
        var taken = env
            .Transform.Children.Where(child => child.Owner != made && child.Owner.Get<I_Tsl_Block>() is not null)
            .Select(child => child.Owner.GetOrAdd<UiRect>())
            .ToList();
        var place = positionToInstantiate;
        for (int step = 0; step < taken.Count; step++)
        {
            if (taken.FirstOrDefault(rect => Vector2.Distance(rect.AnchoredPosition, place) < 1) is not { } there)
                break;
            place = new(place.X, there.AnchoredPosition.Y - there.Size.Y - PlaceGap);
        }
        return place;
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
