/*
 * Builds a new block in the scene from the inspector's description fields, writes the source file
 * of its instruction, and attaches an instruction component to a block. BuildAndInstantiateBlock
 * picks a whole-block template by blockType, empties it, then makes one section per line of
 * blockHeaderMarkup; Tokens cuts each line and AddItem turns each token into a label, field or
 * dropdown. AddBlockToSelectionMenu takes a finished block and hands it to the selection viewer in
 * a routine. CreateInstructionScript only writes text to disk, so TryAddInstructionToBlock can
 * find that class only once it is compiled and loaded.
 */
using System.Collections;

namespace Corvane.Blocks.Editor.Inspector;

// The authoring tool: a new block from the description fields, and the source file of its instruction. The game
// offers no control for it; it serves whoever builds new blocks.
public sealed partial class Tsl_Inspector
{
    /// <summary>
    /// Starts with a slash because it is joined to the data folder by plain concatenation;
    /// Path.Combine would take it as a rooted path and drop the folder.
    /// </summary>
    private const string TemplateFile = "/Tessel/Scripts/EditorScripts/InstructionScriptTemplate.txt";
    private static readonly Vector2 NewBlockPlace = new(219, -219);

    /// <summary>A type by its name alone, then by its name in every loaded module; none when no module has it.</summary>
    public static Type? TryGetType(string typeName) =>
        Type.GetType(typeName)
        ?? AppDomain
            .CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembly.GetModules())
            .Select(module => module.GetType(typeName))
            .FirstOrDefault(found => found is not null)
        ?? AppDomain
            .CurrentDomain.GetAssemblies()
            .SelectMany(SafeTypes)
            .FirstOrDefault(found => found.Name == typeName);

    /// <summary>
    /// Finds the class through TryGetType, which also accepts a bare class name without its
    /// namespace; the first match among the loaded assemblies then wins. The outcome is only
    /// logged, so a caller gets no sign of failure.
    /// </summary>
    public static void TryAddInstructionToBlock(string className, SceneObject blockGO)
    {
        // The base type is tested before an instance is made, so no constructor runs for a class
        // that is not a component. Activator needs a public parameterless constructor and throws
        // without one.
        if (
            TryGetType(className) is { } type
            && typeof(Component).IsAssignableFrom(type)
            && Activator.CreateInstance(type) is Component instruction
        )
        {
            blockGO.Add(instruction);
            Log.Info("+ Instruction added");
            return;
        }
        Log.Info("- Instruction not added");
    }

    /// <summary>The start of each non-overlapping occurrence, from left to right.</summary>
    public static List<int> AllIndexesOf(string text, string value)
    {
        List<int> found = [];
        // The search resumes after the whole match, so "aa" in "aaaa" is found at 0 and 2, not at
        // 1.
        for (
            int at = text.IndexOf(value, StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(value, at + value.Length, StringComparison.Ordinal)
        )
            found.Add(at);
        return found;
    }

    /// <summary>
    /// Cuts a header line into its tokens: a "$" word runs to the next space, a label to the next "$"; each is
    /// trimmed. A line that starts with "$" gives an empty label first, and the space between two "$" words an empty
    /// label between them.
    /// </summary>
    public static List<string> Tokens(string line)
    {
        List<string> tokens = line.StartsWith('$') ? [""] : [];
        int at = 0;
        while (at < line.Length)
        {
            // The character at the start of a token decides what ends it. "move $text steps" is
            // cut at 5 and 10 into "move", "$text" and "steps". Searching from at + 1 skips the
            // token's own first character, so each pass moves forward.
            int end = line.IndexOf(line[at] == '$' ? ' ' : '$', at + 1);
            end = end < 0 ? line.Length : end;
            tokens.Add(line[at..end].Trim());
            at = end;
        }
        return tokens;
    }

    /// <summary>
    /// Returns null, with nothing made, when the template for blockType is unset or the scene has
    /// no programming environment. The parameter hides the field of the same name and serves only
    /// for the block's name.
    /// </summary>
    public Transform? BuildAndInstantiateBlock(string instructionName)
    {
        var template = blockType switch
        {
            BlockTypeEnum.trigger => TriggerTemplate,
            BlockTypeEnum.operation => OperationTemplate,
            BlockTypeEnum.simple => SimpleTemplate,
            _ => BlockTemplate,
        };
        if (template is null || Scene.Find<Tsl_ProgrammingEnv>() is not { } env)
            return null;
        var block = template.Instantiate(env.Transform);
        Tsl_UIUtils.PlaceTopLeft(block.GetOrAdd<UiRect>(), NewBlockPlace.X, NewBlockPlace.Y);
        block.Name = "Block Cst " + instructionName;
        // Loops share BlockTemplate with conditions, and the inspector's parts build that one as a
        // condition, so the type has to be corrected here.
        if (blockType == BlockTypeEnum.loop && block.Get<Tsl_Block>() is { } made)
            made.Type = BlockTypeEnum.loop;
        if (block.Get<I_Tsl_BlockLayout>() is { } layout)
            layout.Color = blockColor;
        // The whole template's own sections give way to the described ones.
        foreach (var child in block.Transform.Children.ToArray())
            child.Owner.DestroyNow();
        var lines = blockHeaderMarkup.Split('\n');
        // Counts the inputs across all lines, so inputValues is one running list for the whole
        // block and does not restart with each section.
        int value = 0;
        bool hasBodies = blockType is BlockTypeEnum.condition or BlockTypeEnum.loop;
        foreach (var (index, line) in lines.Index())
        {
            var section = SectionTemplate?.Instantiate(block.Transform);
            if (section is null)
                continue;
            if ((index == 0 ? HeaderTemplate : HeaderMiddleTemplate)?.Instantiate(section.Transform) is { } header)
            {
                foreach (var token in Tokens(line))
                    AddItem(header, token, ref value);
            }
            // Only the last section gets the end body: three lines give middle, middle, end, and a
            // single line gives just the end.
            if (hasBodies)
                (index == lines.Length - 1 ? BodyEndTemplate : BodyMiddleTemplate)?.Instantiate(section.Transform);
        }
        if (hasBodies)
            OuterAreaTemplate?.Instantiate(block.Transform);
        // Runs after the sections, headers, bodies and outer area are in place, so that the layout
        // takes them all in.
        block.Get<I_Tsl_BlockLayout>()?.UpdateLayout();
        Log.Info("+ Block created");
        return block.Transform;
    }

    public void AddBlockToSelectionMenu(Transform blockTransform) => StartRoutine(AddToMenu(blockTransform));

    /// <summary>
    /// Returns the class name in every outcome: written, already there, template missing or I/O
    /// failure. The name alone therefore does not tell that a file was made.
    /// </summary>
    public string CreateInstructionScript(string instructionName)
    {
        Log.Info("+ Start creating instruction");
        string name = "Tsl_Cst_" + instructionName;
        string templatePath = Runtime.Host.DataFolder + TemplateFile;
        string folder = Tsl_Paths.TranslateMarkupPath(newInstructionPath);
        string path = Path.Combine(folder, name + ".cs");
        // An existing file is left as it is, which keeps code already written into it.
        if (File.Exists(path))
        {
            Log.Info("- Instruction already exists");
            return name;
        }
        if (!File.Exists(templatePath))
            return name;
        try
        {
            Directory.CreateDirectory(folder);
            var lines = File.ReadAllText(templatePath)
                .Split('\n')
                .Select(line => line.Replace("[instructionName]", name));
            File.WriteAllLines(path, lines);
        }
        catch (IOException failure)
        {
            Log.Error("Unexpected " + failure.Message);
        }
        return name;
    }

    private void AddItem(SceneObject header, string token, ref int value)
    {
        // Inputs beyond the end of inputValues get an empty text instead of an index error.
        string next = value < inputValues.Length ? inputValues[value] : "";
        switch (token)
        {
            case "$text":
                value++;
                if (InputFieldTemplate?.Instantiate(header.Transform).Get<UiInputField>() is { } field)
                    field.Text = next.Trim();
                break;
            case "$dropdown":
                // Counted before the template is tried, so a missing dropdown still uses up its
                // value and later inputs keep theirs. "red, blue" gives the options "red" and
                // "blue".
                value++;
                if (DropdownTemplate?.Instantiate(header.Transform).Get<UiDropdown>() is { } dropdown)
                    dropdown.SetOptions(next.Split(',', StringSplitOptions.TrimEntries));
                break;
            // Any other token becomes a label with its own text, including an unknown "$" word and
            // the empty tokens that Tokens puts around "$" words.
            default:
                if (LabelTextTemplate?.Instantiate(header.Transform).Get<UiText>() is { } label)
                    label.Text = token;
                break;
        }
    }

    private static IEnumerator AddToMenu(Transform blockTransform)
    {
        yield return Wait.EndOfFrame;
        if (Tsl_UI_BlocksSelectionViewer.Instance is not { } viewer)
            yield break;
        // The panels are refreshed before the list is read, since the block goes into the last
        // one; with no panels it is not added.
        viewer.UpdateSelectionPanels();
        if (viewer.selectionPanelsList.Count > 0)
            viewer.AddBlockToPanel(blockTransform, viewer.selectionPanelsList[^1]);
    }

    private static IEnumerable<Type> SafeTypes(System.Reflection.Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (System.Reflection.ReflectionTypeLoadException partial)
        {
            // Types holds null for each type that failed to load; OfType drops those, so one
            // partly loadable assembly does not end the search in TryGetType.
            return partial.Types.OfType<Type>();
        }
    }
}
