namespace Corvane.Blocks.Operations;

/// <summary>"1" while the chosen key is held; a key outside the list (a value block can give any index) gives "0".</summary>
public sealed class Tsl_Op_KeyPressed : Tsl_OperationBase
{
    public Tsl_Dropdown? _dropdown;

    public override void OnStart()
    {
        if (FirstInput() is not { } input || Tsl_Dropdown.GetTslComponent(input.Transform) is not { } dropdown)
            return;
        _dropdown = dropdown;
        Tsl_Ins_WhenKeyPressed.PopulateDropdown(dropdown);
        dropdown.value = dropdown.GetIndexOf("A");
        input.UpdateValues();
    }

    public override string Operation()
    {
        var key = Tsl_InputManager.KeyAt(Read0().floatValue);
        return Tsl_Truth.Of(key is { } held && Keyboard.IsHeld(held));
    }
}
