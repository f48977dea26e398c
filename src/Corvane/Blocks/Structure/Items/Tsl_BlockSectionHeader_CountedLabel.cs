namespace Corvane.Blocks.Structure.Items;

/// <summary>
/// The words after a number box, kept in the form that agrees with the number typed there ("2 шага", "5 шагов");
/// with a value block in the box, or words that are no number, they take their last form.
/// </summary>
public sealed class Tsl_BlockSectionHeader_CountedLabel : Component
{
    private UiText? label;

    public Tsl_BlockSectionHeader_InputField? Input { get; set; }

    protected override void Awake() => label = Owner.Get<UiText>();

    protected override void Update()
    {
        if (label is null || Input is null)
            return;
        var values = Input.InputValues;
        label.Count = Input.Owner.IsActive && !values.isText ? values.floatValue : null;
    }
}
