namespace Corvane.Blocks.Editor.Variables;

/// <summary>What the variable and list rows share: where a new row goes, and where its name is written.</summary>
public static class Tsl_VariableRows
{
    /// <summary>
    /// Makes a row from its template just after the creation panel, with the name on its block; the panel's parent
    /// is shown meanwhile, and whether it was shown before is given back.
    /// </summary>
    public static SceneObject Place(Tsl_PartTemplate template, Transform creationPanel, string name, out bool wasActive)
    {
        var parent = creationPanel.Parent!;
        wasActive = parent.Owner.IsActive;
        parent.Owner.SetActive(true);
        var row = template.Instantiate(parent);
        row.Transform.SiblingIndex = creationPanel.SiblingIndex + 1;
        row.Transform.LocalRotation = Quaternion.Identity;
        Rename(row, name);
        return row;
    }

    /// <summary>
    /// Writes the name on the row's block. The block's picture is still, so it is made again around the name, in
    /// the same place, for its size to fit.
    /// </summary>
    public static void Rename(SceneObject row, string name)
    {
        if (row.GetInChildren<Tsl_UI_SelectionBlock>(includeInactive: true) is not { prefabBlock: { } template } old)
            return;
        var holder = old.Transform.Parent!;
        int index = old.Transform.SiblingIndex;
        old.Owner.DestroyNow();
        var picture = Tsl_VariablesLayout.Picture(holder, template, name);
        picture.Transform.SiblingIndex = index;
    }

    /// <summary>The name label of the row's block, in the place that a block in a program keeps it.</summary>
    public static Tsl_Text? NameLabel(SceneObject row) =>
        row.GetInChildren<Tsl_UI_SelectionBlock>(includeInactive: true) is { } block
            ? Tsl_BlockUtils.NameLabelUnder(block.Transform)
            : null;

    public static void RebuildPalette() => Tsl_UI_BlocksSelectionViewer.Instance?.ForceRebuildLayout();

    /// <summary>Hides a row, rebuilds the palette around the gap, and destroys the row.</summary>
    public static void Remove(SceneObject row)
    {
        row.SetActive(false);
        RebuildPalette();
        row.Destroy();
    }
}
