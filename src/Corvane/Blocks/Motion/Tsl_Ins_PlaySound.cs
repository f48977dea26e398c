namespace Corvane.Blocks.Motion;

/// <summary>Plays one of the block engine's sounds, chosen by name; a name that is none of them plays nothing.</summary>
public sealed class Tsl_Ins_PlaySound : Tsl_InstructionBase
{
    public Tsl_Dropdown? _dropdown;
    public string _value = "";

    public override void OnStart()
    {
        if (FirstInput() is not { } input || Tsl_Dropdown.GetTslComponent(input.Transform) is not { } dropdown)
            return;
        _dropdown = dropdown;
        PopulateDropdown();
        input.UpdateValues();
    }

    /// <summary>Every sound of the audio manager; the first is chosen, and the choice is signalled.</summary>
    public void PopulateDropdown()
    {
        if (_dropdown is null)
            return;
        _dropdown.ClearOptions();
        _dropdown.AddOptions(Tsl_AudioManager.instance?.Options ?? []);
        _dropdown.value = 1;
        _dropdown.RefreshShownValue();
        _dropdown.value = 0;
    }

    public override void Function()
    {
        _value = FirstInput()?.StringValue ?? "";
        int index = _dropdown?.GetIndexOf(_value) ?? -1;
        Tsl_AudioManager.instance?.PlaySound(index);
        ExecuteNextInstruction();
    }
}
