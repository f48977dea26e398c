namespace Corvane.Blocks.Flow;

/// <summary>
/// Runs its stack while its key is held, also without play: let go, it stops where it is, and the next press goes
/// on from there. A key that is not in the list (a value block can give any index) runs nothing.
/// </summary>
public sealed class Tsl_Ins_WhenKeyPressed : Tsl_InstructionBase
{
    public Tsl_Dropdown? _dropdown;
    public Key? _key;

    public override void Function() => ExecuteSection(0);

    public override void OnStart()
    {
        if (FirstInput() is not { } input || Tsl_Dropdown.GetTslComponent(input.Transform) is not { } dropdown)
            return;
        _dropdown = dropdown;
        PopulateDropdown(dropdown);
        dropdown.value = dropdown.GetIndexOf("A");
        input.UpdateValues();
        ParseKeyCode();
        dropdown.AddValueChangedListener(OnKeyChosen);
    }

    public override void OnEnableInstruction() => Tsl_ExecutionManager.Instance?.AddToUpdate(OnUpdate);

    public override void OnDisableInstruction() => Tsl_ExecutionManager.Existing?.RemoveFromUpdate(OnUpdate);

    /// <summary>The key at the index that the first input gives.</summary>
    public void ParseKeyCode() => _key = Tsl_InputManager.KeyAt(FirstInput()?.FloatValue ?? -1);

    /// <summary>Every key name, in the order of the input manager's list, with the shown value refreshed.</summary>
    public static void PopulateDropdown(Tsl_Dropdown dropdown)
    {
        dropdown.ClearOptions();
        dropdown.AddOptions(Tsl_InputManager.KeyNames);
        dropdown.RefreshShownValue();
    }

    public void OnUpdate()
    {
        if (BlocksStack is null)
            return;
        // A value block in the input may change the key at any time; the drop-down tells when it changes.
        if (FirstInput() is not Tsl_BlockSectionHeader_Dropdown)
            ParseKeyCode();
        if (_key is not { } key)
            return;
        if (Keyboard.WasPressed(key))
            BlocksStack.IsActive = true;
        else if (Keyboard.WasReleased(key))
            BlocksStack.IsActive = false;
    }

    private void OnKeyChosen(int _)
    {
        FirstInput()?.UpdateValues();
        ParseKeyCode();
    }
}
