namespace Corvane.Blocks.Data;

/// <summary>
/// The drop-down of a list or variable block: it offers every name the manager holds, follows the player's choice by
/// name, and is rebuilt whenever a list or a variable is added or removed.
/// </summary>
public sealed class Tsl_NamesDropdown(
    I_Tsl_BlockSectionHeaderInput input,
    Tsl_Dropdown dropdown,
    Func<IEnumerable<string>> names
)
{
    public Tsl_Dropdown Dropdown { get; } = dropdown;

    /// <summary>The text of the option last chosen; none until the player or a loaded program chooses one.</summary>
    public string? LastValue { get; private set; }

    /// <summary>
    /// Fills the names drop-down of a block that is to become a still picture, before its parts have started, and
    /// without following the names afterwards.
    /// </summary>
    public static void ShowInPicture(SceneObject block, Func<IEnumerable<string>> names)
    {
        foreach (
            var input in block
                .GetAllInChildren<Component>(includeInactive: true)
                .OfType<I_Tsl_BlockSectionHeaderInput>()
        )
        {
            if (Tsl_Dropdown.GetTslComponent(input.Transform) is not { } dropdown)
                continue;
            new Tsl_NamesDropdown(input, dropdown, names).PopulateDropdown();
            return;
        }
    }

    /// <summary>Starts following the choice and the managers' names.</summary>
    public void Bind()
    {
        // When the chosen name goes, the drop-down shows nothing rather than another list's or variable's name.
        if (Dropdown.Control is { } control)
            control.AllowsNoChoice = true;
        Dropdown.AddValueChangedListener(OnChosen);
        Tsl_MainEventsManager.Instance.StartListening(TslEventTypes.OnAnyVariableAddedOrRemoved, PopulateDropdown);
        PopulateDropdown();
    }

    public void Unbind()
    {
        Dropdown.RemoveValueChangedListener(OnChosen);
        Tsl_MainEventsManager.Instance.StopListening(TslEventTypes.OnAnyVariableAddedOrRemoved, PopulateDropdown);
    }

    /// <summary>One option per name, in the manager's order, with the last choice selected again by its text.</summary>
    public void PopulateDropdown()
    {
        Dropdown.ClearOptions();
        Dropdown.AddOptions(names());
        Dropdown.RefreshShownValue();
        // A block that was never given a name shows the first one, and from then on keeps that one.
        Dropdown.value = LastValue is null ? 0 : Dropdown.GetIndexOf(LastValue);
        if (LastValue is null && Dropdown.value >= 0 && Dropdown.GetOptionsCount() > 0)
            LastValue = Dropdown.GetSelectedOptionText();
        input.UpdateValues();
    }

    private void OnChosen(int index)
    {
        // None chosen (the name went away): the name is kept, so the choice comes back if the name does.
        if (index >= 0)
            LastValue = Dropdown.GetOptionTextAtIndex(index);
        input.UpdateValues();
    }
}
